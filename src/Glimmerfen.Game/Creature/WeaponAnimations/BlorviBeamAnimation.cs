namespace Glimmerfen.Game;

/// <summary>A beam gun whose glow is switched off until it first charges.</summary>
public sealed class BlorviBeamAnimation : BeamGunAnimation
{
    private const float BarrelSkew = 90 + 175;

    public override Vector3 AimAngles(Vector3 look) => new(-90, 0, look.Y + BarrelSkew);

    protected override void PlayGlow() => SwitchOn(ParticleGlow);
}
