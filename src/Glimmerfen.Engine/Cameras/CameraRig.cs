namespace Glimmerfen.Engine;

/// <summary>A virtual camera. Its body places its transform and its aim turns it; without them it stays as it is put.</summary>
public sealed class CameraRig : Listed<CameraRig>
{
    public Transform? Follow
    {
        get => field.OrNull();
        set
        {
            field = value;
            FollowFrame = value?.Rotation ?? Quaternion.Identity;
        }
    }

    public Transform? LookAt { get => field.OrNull(); set; }

    public CameraBody? Body { get; set; }

    public FramingAim? Aim { get; set; }

    public CameraShake Shake { get; } = new();

    public float FieldOfView { get; set; } = 60;

    /// <summary>Where the picture is taken from, when something frames it more finely than the body and the aim do.</summary>
    public (Vector3 Position, Quaternion Rotation)? Eye { get; set; }

    /// <summary>The field of view of the picture, when that differs from the one that the rig's owner works with.</summary>
    public float? EyeFieldOfView { get; set; }

    /// <summary>Where the body is taking the rig in this frame.</summary>
    public Vector3 Destination => Follow is { } follow && Body is { } body ? body.Place(this, follow) : Transform.Position;

    /// <summary>The follow target's rotation at the moment it was assigned.</summary>
    internal Quaternion FollowFrame { get; private set; } = Quaternion.Identity;

    internal override Phase? EnginePhase => Phase.Rigs;

    private protected override void Advance()
    {
        if (Follow is not null && Body is { } body)
        {
            Transform.Position = Vector3.Lerp(Transform.Position, Destination, CatchUp(body.Damping));
        }

        if (LookAt is { } target && Aim is { } aim && aim.Direction(this, target) is var direction && direction.Length() > 0.01f)
        {
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Rotations.Look(direction), CatchUp(aim.Damping));
        }
    }

    /// <summary>
    /// The share of the gap to close in this frame so that all but a hundredth is closed in <paramref name="seconds"/>.
    /// </summary>
    private static float CatchUp(float seconds) => seconds > 0 ? 1 - MathF.Pow(0.01f, Time.Delta / seconds) : 1;
}
