namespace Glimmerfen.Game;

/// <summary>The one beam gun that tilts up and down to its target as well as turning.</summary>
public sealed class GunMorvekAnimation : BeamGunAnimation
{
    private static readonly Vector3 BarrelSkew = new(20, 12, -180);

    public override Vector3 AimAngles(Vector3 look) => look + BarrelSkew;
}
