namespace Glimmerfen.Engine;

/// <summary>
/// A camera as it stands at one moment, taken once to bring many points into its picture: the same sums as
/// <see cref="Camera.ToScreen"/>, without asking the camera's transform again for every point.
/// </summary>
public readonly struct CameraView
{
    private readonly Vector3 _eye;
    private readonly Quaternion _toView;
    private readonly Vector3 _forward;
    private readonly float _near;
    private readonly float _unitsPerSlope;
    private readonly Vector2 _middle;

    public CameraView(Camera camera)
    {
        (_eye, _toView, _forward) =
            (camera.Transform.Position, Quaternion.Conjugate(camera.Transform.Rotation), camera.Transform.Forward);
        (_near, _unitsPerSlope, _middle) = (camera.Range.Min, camera.UnitsPerSlope, Display.Current.Size / 2);
    }

    /// <summary>Where a point of the world is on the screen; null if it is behind the camera.</summary>
    public Vector2? ToScreen(Vector3 worldPoint) => Project(worldPoint - _eye, _toView, _unitsPerSlope, _middle);

    /// <summary>Nearer than the camera draws, a point is not in the picture.</summary>
    public bool IsInFront(Vector3 worldPoint) => Vector3.Dot(worldPoint - _eye, _forward) >= _near;

    /// <summary>Where a point, given from the eye, is on the screen; null if it is behind the eye.</summary>
    internal static Vector2? Project(Vector3 fromEye, Quaternion toView, float unitsPerSlope, Vector2 middle)
    {
        var seen = fromEye.Rotated(toView);
        return seen.Z > 0 ? (seen.AsVector2() / seen.Z * unitsPerSlope) + middle : null;
    }
}
