namespace Glimmerfen.Desktop;

/// <summary>Where a picture is taken from, and how the left-handed world maps to OpenGL's clip space.</summary>
internal sealed class Viewpoint
{
    /// <summary>OpenGL's depth runs from -1, where the standard library's projections start at 0.</summary>
    private static readonly Matrix4x4 WidenDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly Vector4[] _sides = new Vector4[6];

    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    /// <summary>The picture's width over its height.</summary>
    public float Aspect { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>From a point of the picture, -1 to 1 each way with a z of 1, to the direction in which it lies.</summary>
    public Matrix4x4 ScreenToRay { get; private set; }

    public void Look(Camera camera, float aspect)
    {
        var top = camera.HalfViewSlope;
        var corner = new Vector2(top * aspect, top);
        Look(camera.Transform.Position, camera.Transform.Rotation, new(-corner, corner), camera.Range);
    }

    /// <summary>Looks through a window that stands one unit in front of the eye.</summary>
    public void Look(Vector3 eye, Quaternion rotation, Area window, Interval range)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        var (min, max) = (window.Min * range.Min, window.Max * range.Min);
        (Eye, Right, Up, Forward) = (eye, turn.X.AsVector3(), turn.Y.AsVector3(), turn.Z.AsVector3());
        Aspect = window.Size.X / window.Size.Y;
        ScreenToRay = Matrix4x4.CreateScale(new Vector3(window.Size / 2, 1)) * turn;
        ViewProjection = Matrix4x4.CreateTranslation(-eye)
            * Matrix4x4.Transpose(turn)
            * Matrix4x4.CreatePerspectiveOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, range.Min, range.Max)
            * WidenDepth;

        var columns = Matrix4x4.Transpose(ViewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            (_sides[axis * 2], _sides[(axis * 2) + 1]) = (columns.W + columns[axis], columns.W - columns[axis]);
        }
    }

    public bool Sees(Bounds bounds)
    {
        var (centre, extents) = (new Vector4(bounds.Centre, 1), new Vector4(bounds.Extents, 0));
        foreach (var side in _sides)
        {
            if (Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), extents) < 0)
            {
                return false;
            }
        }

        return true;
    }
}
