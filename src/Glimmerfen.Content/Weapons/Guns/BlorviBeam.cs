/*
 * Defines a weapon whose beam starts 0.4 seconds into the attack. Describe builds the model and
 * names its moving part Belly and its muzzle Tip. Animate ties the beam, its sounds and its
 * particles to that muzzle, and the three clips find the belly by the same string. FiresAt and
 * BeamSeconds are shared by Animate and Attack, which keeps light, sound and motion in step.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>A little cousin of the creature's, who takes a deep breath and is sick in a straight line.</summary>
internal sealed class BlorviBeam : WeaponDesign
{
    /// <summary>
    /// The charge glow, the beam, two of the sounds and the peak of the belly's swelling all take
    /// this time, so changing it moves them together.
    /// </summary>
    private const float FiresAt = 0.4f;
    private const float BeamSeconds = 0.45f;

    private static readonly Vector3 Belly = new(0, 0.3f, 0.15f);
    private static readonly Paint Skin = Palette.Plum.Lighter(0.1f).RisingTo(Palette.Violet.Lighter(0.2f)).Glossy();
    private static readonly Template Splatter =
        WeaponBursts.Scorch("Acid splatter", Palette.Acid, Particles.Droplets(Palette.Acid));

    public override int Ticks => EquipmentAnimation.BurstTicks;

    /// <summary>
    /// Positions are offsets from Belly, so the mouth at 0.72 lies at z 0.87 and Tip at 0.95, just
    /// clear of the lips. Upright shapes are moved first and turned by Forward last, so the teeth's
    /// 0.73 becomes distance along the barrel and their 0.17 distance from its axis.
    /// </summary>
    protected override Model Describe() => new Model()
        .Add(
            Shapes.Tube(new(Belly, new(0, 0.05f, 0), new(0, -0.16f, 0.02f), new(0, -0.2f, 0.16f)), 0.11f, 0.03f, sides: 6),
            Skin)
        .Add(Barrel(10, (0.17f, 0.1f), (0.1f, 0.4f), (0.1f, 0.55f), (0.19f, 0.72f)), Skin, at: Belly)
        .Add(Collar(0.19f, 0.045f, z: 0.72f), Palette.Tongue.Glossy(), at: Belly)
        .Add(Collar(0.11f, 0.03f, z: 0.42f), Brass, at: Belly)
        .Add(Shapes.Disc(0.18f, sides: 10).Moved(0, 0.71f, 0).Forward(), Palette.Acid.Glowing(), at: Belly)
        .Add(
            Shapes.Cone(0.035f, 0.13f, sides: 4).Turned(-25, 0, 0).Moved(0, 0.73f, 0.17f).Around(6).Forward(),
            Palette.Bone,
            at: Belly)
        .Part("Belly", pivot: Belly)
        .Add(Shapes.Egg(0.24f, 0.23f, 0.3f), Skin, at: Belly)
        .Add(Profile(0.04f, (0, 0.2f), (-0.16f, 0.36f), (-0.2f, 0.2f), (-0.38f, 0.2f), (-0.28f, 0)), Palette.Tongue, at: Belly)
        .BothSides(side => side
            .Add(
                Shapes.Ball(0.12f, sides: 8),
                Palette.Acid.Glowing(0.8f).Glossy(),
                at: Belly + new Vector3(0.18f, -0.05f, -0.08f))
            .Add(Shapes.Rod(new(0.08f, 0.15f, 0.1f), new(0.14f, 0.33f, 0.15f), 0.035f, sides: 5), Skin, at: Belly)
            .Add(Eye(0.095f), at: Belly + new Vector3(0.14f, 0.37f, 0.16f), turn: new(0, 35, 0)))
        .Part(Tip, pivot: Belly + new Vector3(0, 0, 0.8f));

    protected override EquipmentAnimation Animate(WeaponRig rig) => rig
        .Beam(Palette.Acid, width: 0.24f, FiresAt)
        .Sounds("acid", pitch: 1.3f)
        .Sounds("beam", FiresAt, pitch: 0.8f)
        .Sounds("acid", FiresAt)
        .Swivelled(gun => new BlorviBeamAnimation
        {
            Gun = gun,
            LaserOrigin = rig.Tip.Transform,
            ParticleGlow = rig.Emitter(WeaponBursts.Charge(Palette.Acid, FiresAt)),
            ParticleSystem = rig.Emitter(WeaponBursts.MuzzleFire(Palette.Acid)),
            ParticleHit = Splatter,
            LaserDuration = BeamSeconds,
            FadeDuration = BeamSeconds,
            EffectTime = BeamSeconds,
            Offset = 0.12f,
        });

    /// <summary>
    /// The opposite signs make the belly narrow in one direction as it widens in the other, which
    /// reads as gulping rather than growing.
    /// </summary>
    protected override Clip Show() => Flourishes.Brandish().Wave("Belly", Channel.Scale, new(0.2f, -0.2f, 0), cycles: 4);

    protected override Clip Idle(Clip hover) => hover.Wave("Belly", Channel.Scale, new(0.06f), cycles: 2);

    /// <summary>
    /// The belly swells to 1.5 by 0.4 seconds, is squeezed to 0.8 by 1.1 and springs back to its
    /// resting size as the clip ends. The shaking spans 0.4 to 0.85, the same as the beam.
    /// </summary>
    protected override Clip Attack() => new Clip(1.5f)
        .Scale("Belly", (FiresAt, 1.5f), (1.1f, 0.8f), (1.5f, 1, Ease.OutElastic))
        .Shuddering(FiresAt, FiresAt + BeamSeconds);
}
