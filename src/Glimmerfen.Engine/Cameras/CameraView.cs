using System.Runtime.CompilerServices;

namespace Glimmerfen.Engine;

/// <summary>
/// A camera as it stands at one moment, taken once to bring many points into its picture. A point is carried into the
/// camera's own space, where it looks along +z, by one matrix; a part's points by that matrix joined to the part's pose.
/// </summary>
public readonly struct CameraView
{
    private readonly Matrix4x4 _fromWorld;
    private readonly float _near;
    private readonly float _unitsPerSlope;
    private readonly Vector2 _middle;

    public CameraView(Camera camera)
    {
        _fromWorld = Matrix4x4.CreateTranslation(-camera.Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Transform.Rotation));
        (_near, _unitsPerSlope, _middle) = (camera.Range.Min, camera.UnitsPerSlope, Display.Current.Size / 2);
    }

    /// <summary>Where a point of the world is on the screen; null if it is behind the camera.</summary>
    public Vector2? ToScreen(Vector3 worldPoint) =>
        Vector3.Transform(worldPoint, _fromWorld) is { Z: > 0 } seen ? OnScreen(seen) : null;

    /// <summary>
    /// The rectangle round the points, given in a pose's space, that lie in front of the camera, no nearer than it draws;
    /// null if none does.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Area? Around(in Matrix4x4 pose, ReadOnlySpan<Vector3> points)
    {
        var toView = pose * _fromWorld;
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
        {
            if (Vector3.Transform(point, toView) is var seen && seen.Z >= _near)
            {
                var at = OnScreen(seen);
                (least, most) = (Vector2.Min(least, at), Vector2.Max(most, at));
            }
        }

        return least.X <= most.X ? new Area(least, most) : null;
    }

    private Vector2 OnScreen(Vector3 seen) => (seen.AsVector2() / seen.Z * _unitsPerSlope) + _middle;
}
