/*
 * Defines a beam weapon with a ring of three prongs that spins and spreads around its lens.
 * Describe lays out the body, then the Prongs part and the Tip from which the beam leaves; Animate
 * sets up the beam, sounds and particles around that tip. The clips move the prongs by name, and
 * Attack takes its times from the same two constants as Animate.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>A piece of Morvek himself: two furious eyes over a pronged lens.</summary>
internal sealed class MorvekGun : WeaponDesign
{
    private const float FiresAt = 0.4f;
    /// <summary>
    /// Sets the laser's duration, its fade, the effect time and the end of the shaking. Attack
    /// holds the prongs open until a fixed 0.9 seconds, so FiresAt plus this, now 0.75, should stay
    /// below that.
    /// </summary>
    private const float BeamSeconds = 0.35f;

    private static readonly Vector3 Bore = new(0, 0.3f, 0);
    private static readonly Paint Furnace = Palette.Cherry.RisingTo(Palette.Ember).Glowing();
    private static readonly Template Burn = WeaponBursts.Scorch("Glare", Palette.Cherry, Particles.Sparks(Palette.Ember));

    public override int Ticks => EquipmentAnimation.BurstTicks;

    /// <summary>
    /// The prongs are drawn from Bore, but their pivot lies on the same axis at z 0.45; a pivot off
    /// that axis would make them wobble as they spin. Tip, 0.9 along the bore, is just beyond the
    /// lens, whose surface ends at 0.84, and still between the prongs, which reach 1.1.
    /// </summary>
    protected override Model Describe() => new Model()
        .With(PistolGrip)
        .Add(
            Shapes.Box(0.36f, 0.32f, 0.6f, bevel: 0.08f),
            Palette.Iron.RisingTo(Palette.Slate).Glossy(),
            at: Bore + new Vector3(0, 0, 0.1f))
        .Add(Shapes.Block(0.38f, 0.15f, 0.04f).Row(4, new(0, 0, 0.09f)), Furnace, at: Bore + new Vector3(0, -0.02f, 0.1f))
        .Add(Shapes.Cog(0.19f, 0.06f, teeth: 7), Brass, at: Bore + new Vector3(0, 0, -0.23f))
        .Add(Shapes.Ball(0.07f, sides: 6), Furnace, at: Bore + new Vector3(0, 0, -0.25f))
        .Add(Barrel(10, (0.1f, 0.38f), (0.1f, 0.55f), (0.16f, 0.66f), (0, 0.68f)), Brass, at: Bore)
        .Add(Shapes.Ball(0.12f, sides: 8), Furnace, at: Bore + new Vector3(0, 0, 0.72f))
        .Halo(Palette.Cherry, size: 0.9f, at: Bore + new Vector3(0, 0, 0.8f))
        .BothSides(side => side
            .Add(Shapes.Pill(0.11f, 0.34f, sides: 8).Forward(), Brass, at: Bore + new Vector3(0.13f, 0.23f, 0.2f))
            .Add(Shapes.Ball(0.09f, sides: 8), Furnace, at: Bore + new Vector3(0.14f, 0.23f, 0.33f))
            .Add(
                Shapes.Box(0.24f, 0.05f, 0.18f),
                Palette.Ink,
                at: Bore + new Vector3(0.14f, 0.33f, 0.34f),
                turn: new(10, 0, 22)))
        .Part("Prongs", pivot: Bore + new Vector3(0, 0, 0.45f))
        .Add(
            Shapes.Slab(0.06f, (0.1f, 0.42f), (0.3f, 0.6f), (0.26f, 0.86f), (0.1f, 1.1f), (0.19f, 0.8f), (0.19f, 0.64f))
                .Around(3).Forward(),
            Steel,
            at: Bore)
        .Part(Tip, pivot: Bore + new Vector3(0, 0, 0.9f));

    protected override EquipmentAnimation Animate(WeaponRig rig) => rig
        .Beam(Palette.Cherry, width: 0.3f, FiresAt)
        .Sounds("laser_charge", pitch: 2)
        .Sounds("laser", FiresAt, pitch: 1.8f)
        .Swivelled(gun => new GunMorvekAnimation
        {
            Gun = gun,
            LaserOrigin = rig.Tip.Transform,
            ParticleGlow = rig.Emitter(WeaponBursts.Charge(Palette.Cherry, FiresAt)),
            ParticleSystem = rig.Emitter(WeaponBursts.MuzzleFire(Palette.Ember)),
            ParticleHit = Burn,
            LaserDuration = BeamSeconds,
            FadeDuration = BeamSeconds,
            EffectTime = BeamSeconds,
            Offset = 0.18f,
        });

    protected override Clip Show() => Flourishes.Brandish().Spin("Prongs", new(0, 0, 2));

    /// <summary>
    /// A third of a turn brings three equal prongs back onto one another, so the hover loop can
    /// restart without a visible jump. The fraction has to follow the count given to Around in
    /// Describe.
    /// </summary>
    protected override Clip Idle(Clip hover) => hover.Spin("Prongs", new(0, 0, 1 / 3f));

    /// <summary>
    /// The 1080 degrees are three full turns, so the prongs finish exactly as they lie at rest. Two
    /// equal scale keys, at 0.4 and 0.9, hold them wide and slightly shortened through the whole
    /// beam before they close again.
    /// </summary>
    protected override Clip Attack() => new Clip(1.3f)
        .Turn("Prongs", (1.3f, 0, 0, 1080))
        .Scale("Prongs", (FiresAt, 1.5f, 1.5f, 0.9f), (0.9f, 1.5f, 1.5f, 0.9f), (1.3f, 1))
        .Shuddering(FiresAt, FiresAt + BeamSeconds);
}
