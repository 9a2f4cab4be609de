namespace Glimmerfen.Engine;

/// <summary>Makes the camera on its entity see what the running rig sees. With no rig running, the camera stays put.</summary>
public sealed class CameraDirector : Component
{
    internal override Phase? EnginePhase => Phase.Cameras;

    private protected override void Advance()
    {
        if (Running<CameraRig>.Latest is not { } rig)
        {
            return;
        }

        var (position, rotation) = rig.Eye ?? (rig.Transform.Position, rig.Transform.Rotation);
        var (offset, tilt) = rig.Shake.Sample();
        Transform.Position = position + offset.Rotated(rotation);
        Transform.Rotation = rotation * Rotations.Euler(tilt);
        Entity.Get<Camera>().FieldOfView = rig.EyeFieldOfView ?? rig.FieldOfView;
    }
}
