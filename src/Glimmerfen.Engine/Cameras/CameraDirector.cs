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

        var (offset, tilt) = rig.Shake.Sample();
        Transform.Position = rig.Transform.Position + offset.Rotated(rig.Transform.Rotation);
        Transform.Rotation = rig.Transform.Rotation * Rotations.Euler(tilt);
        Entity.Get<Camera>().FieldOfView = rig.FieldOfView;
    }
}
