namespace Glimmerfen.Engine;

/// <summary>Turns a rig toward a point near its look-at target.</summary>
public sealed class FramingAim
{
    /// <summary>From the target to the point looked at, in the target's own frame.</summary>
    public Vector3 TrackedOffset { get; set; }

    /// <summary>
    /// Takes the offset in the frame of an <see cref="OffsetBody"/> instead, so turning the target moves nothing.
    /// </summary>
    public bool KeepsFrame { get; init; }

    /// <summary>The seconds that the rig takes to catch up; 0 follows exactly.</summary>
    public float Damping { get; set; }

    internal Vector3 Direction(CameraRig rig, Transform target) =>
        target.Position + TrackedOffset.Rotated(KeepsFrame ? rig.FollowFrame : target.Rotation) - rig.Transform.Position;
}
