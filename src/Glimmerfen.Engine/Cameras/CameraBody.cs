namespace Glimmerfen.Engine;

/// <summary>A way of placing a rig by its follow target.</summary>
public abstract class CameraBody
{
    /// <summary>The seconds that the rig takes to catch up; 0 follows exactly.</summary>
    public float Damping { get; set; }

    internal abstract Vector3 Place(CameraRig rig, Transform target);
}

/// <summary>Stands exactly at the target.</summary>
public sealed class LockedBody : CameraBody
{
    internal override Vector3 Place(CameraRig rig, Transform target) => target.Position;
}

/// <summary>Stands at an offset that turns with the target, drawn back from it along the way that the target faces.</summary>
public sealed class ShoulderBody : CameraBody
{
    public Vector3 ShoulderOffset { get; set; }

    /// <summary>How far beyond the shoulder offset the camera stands, along the target's own forward.</summary>
    public float CameraDistance { get; set; }

    internal override Vector3 Place(CameraRig rig, Transform target) =>
        target.Position + (ShoulderOffset + (Vector3.UnitZ * CameraDistance)).Rotated(target.Rotation);
}

/// <summary>Stands at an offset that is fixed when the target is assigned, so turning the target moves nothing.</summary>
public sealed class OffsetBody : CameraBody
{
    public Vector3 FollowOffset { get; set; }

    internal override Vector3 Place(CameraRig rig, Transform target) => target.Position + FollowOffset.Rotated(rig.FollowFrame);
}
