namespace Glimmerfen.Game;

/// <summary>A beam gun with a slow charge and a long beam.</summary>
public sealed class NeutronPenetratorAnimation : BeamGunAnimation
{
    public NeutronPenetratorAnimation() => (EffectTime, LaserDuration) = (0.5f, 1);

    protected override float AimSeconds => SlowAimSeconds;

    public override Vector3 AimAngles(Vector3 look) => new(-90, look.Y - 90, look.Z);
}
