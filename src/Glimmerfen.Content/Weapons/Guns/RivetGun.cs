/*
 * Defines a rapid-fire gun whose whole burst is paced by ShotSeconds. The constant sets the rate
 * of tracers and spent cases, the spacing of the hit marks, the animation's attack speed and the
 * length of the shaking. Describe names the Barrels part that all three clips spin, and Animate
 * gathers the muzzle particles under one object for the GunAnimation.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>A crank-driven gun with five barrels that spits hot rivets.</summary>
internal sealed class RivetGun : WeaponDesign
{
    private const float ShotSeconds = 0.08f;

    private static readonly Vector3 Bore = new(0, 0.26f, 0);

    /// <summary>
    /// Two tracers per shot, or 25 a second. Without gravity or drag they fly straight, covering
    /// about 3.5 units in their 0.16 seconds.
    /// </summary>
    private static readonly ParticleStyle Tracers = Particles.Sparks(Palette.Gold, 1) with
    {
        Rate = 2 / ShotSeconds,
        Direction = Vector3.UnitZ,
        Spread = 4,
        Speed = 22,
        Lifetime = 0.16f,
        Gravity = 0,
        Drag = 0,
    };

    private static readonly ParticleStyle Cases =
        Particles.Debris(Palette.Brass, 1) with { Rate = 1 / ShotSeconds, Size = 0.09f, Speed = (2, 3.5f) };

    public override int Ticks => EquipmentAnimation.BurstTicks;

    public override float AimYaw => GunAnimation.AimYaw;

    /// <summary>
    /// Each barrel is shifted by 0.1 while still upright, so Around spreads the five in a ring of
    /// that radius and Forward then lays them along the bore. Shifting after Forward, as the two
    /// iron discs do, moves a shape along the gun instead.
    /// </summary>
    protected override Model Describe() => new Model()
        .With(PistolGrip)
        .Add(
            Barrel(12, (0, -0.2f), (0.12f, -0.18f), (0.19f, -0.06f), (0.19f, 0.32f), (0, 0.34f)),
            Palette.Verdigris.Glossy(),
            at: Bore)
        .Add(Collar(0.19f, 0.03f, z: -0.02f) + Collar(0.19f, 0.03f, z: 0.3f), Brass, at: Bore)
        .Add(Shapes.Cylinder(0.17f, 0.13f).Sideways(), Copper, at: new(0, 0.55f, 0.14f))
        .Add(Shapes.Pill(0.025f, 0.2f, sides: 4).Moved(0, 0, 0.11f).Around(6).Sideways(), Gold, at: new(0, 0.55f, 0.14f))
        .Add(Shapes.Ball(0.06f, sides: 6), Palette.Ember.Glowing(), at: Bore + new Vector3(0, 0, -0.2f))
        .Part("Barrels", pivot: Bore)
        .Add(Shapes.Lathe(6, (0.045f, 0.3f), (0.045f, 1), (0, 0.97f)).Moved(0, 0, 0.1f).Around(5).Forward(), Steel, at: Bore)
        .Add(
            Shapes.Cylinder(0.165f, 0.06f, sides: 10).Forward().Row(2, new(0, 0, 0.3f)).Moved(0, 0, 0.73f),
            Palette.Iron,
            at: Bore)
        .Part(Tip, pivot: Bore + new Vector3(0, 0, 1.1f));

    protected override EquipmentAnimation Animate(WeaponRig rig)
    {
        // Marks every second shot, one each 0.16 seconds, rather than every tick.
        for (var shot = 0; shot < Ticks; shot += 2)
        {
            rig.Marks(WeaponBursts.Grinding, at: shot * ShotSeconds);
        }

        rig.Elevating().Sounds("gunfire").Sounds("gunfire", at: 0.42f);
        // Begins inactive, so nothing is emitted until the object is switched on.
        var fire = rig.Tip.Child("Fire").SetActive(false).Emit(WeaponBursts.MuzzleFire(Palette.Gold), Tracers, Cases);
        return new GunAnimation { ParticleSystem = fire, AttackSpeed = ShotSeconds, Offset = rig.Kick(-0.06f) };
    }

    protected override Clip Show() => Flourishes.Brandish().Spin("Barrels", new(0, 0, 3));

    /// <summary>
    /// A fifth of a turn carries each of the five barrels onto its neighbour, so the loop restarts
    /// without a jump. Keep it matched to the count in Describe.
    /// </summary>
    protected override Clip Idle(Clip hover) => hover.Spin("Barrels", new(0, 0, 1 / 5f));

    protected override Clip Attack() => new Clip(1).Spin("Barrels", new(0, 0, 3)).Shuddering(0, Ticks * ShotSeconds);
}
