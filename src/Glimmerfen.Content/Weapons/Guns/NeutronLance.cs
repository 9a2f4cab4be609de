/*
 * Defines a slow beam weapon whose two rails open like jaws around a glowing core. Describe calls
 * Rail once for each jaw, and the part names passed there are the ones Opening turns in both Show
 * and Attack. Animate delays the beam until FiresAt, which is also when Opening has the rails
 * fully apart during an attack.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>Two long rails and a row of coils, which charge slowly and then bore through anything.</summary>
internal sealed class NeutronLance : WeaponDesign
{
    private const float FiresAt = 0.8f;
    private const float BeamSeconds = 0.6f;

    private static readonly Vector3 Bore = new(0, 0.3f, 0);
    private static readonly Paint Core = Palette.Azure.Lighter(0.45f).Glowing();
    private static readonly Paint Shell = Palette.Silver.RisingTo(Palette.Eyeball).Glossy();

    private static readonly Template Boring = WeaponBursts.Scorch(
        "Neutron spray", Palette.Azure, Particles.Twinkles(Palette.Ice) with { Speed = (4, 8), Lifetime = 0.4f });

    public override int Ticks => EquipmentAnimation.BurstTicks;

    /// <summary>
    /// The body, core and coils come before the rails because each Rail call starts a new part, and
    /// whatever follows would swing with it. Tip, at 1.25 along the bore, is clear of the core's
    /// end at 1.15 but still between the rails, which run to 1.42.
    /// </summary>
    protected override Model Describe() => new Model()
        .With(PistolGrip)
        .Add(Barrel(10, (0, -0.3f), (0.13f, -0.26f), (0.19f, -0.1f), (0.19f, 0.2f), (0.1f, 0.34f)), Shell, at: Bore)
        .Add(Collar(0.19f, 0.03f, z: -0.08f) + Collar(0.19f, 0.03f, z: 0.18f), Palette.Azure.Glossy(), at: Bore)
        .Add(Shapes.Pill(0.065f, 0.34f, sides: 6).Forward().Moved(0.18f, 0.04f, 0.05f).Paired(), Core, at: Bore)
        .Add(Shapes.Ball(0.08f, sides: 6), Core, at: Bore + new Vector3(0, 0, -0.28f))
        .Add(Shapes.Rod(new(0, 0, 0.3f), new(0, 0, 1.15f), 0.05f, 0.025f, sides: 6), Core, at: Bore)
        .Add(
            Band(0.085f, 0.028f, sides: 8).Forward().Row(4, new(0, 0, 0.14f)).Moved(0, 0, 0.66f),
            Copper,
            at: Bore)
        .Halo(Palette.Azure, size: 1.1f, at: Bore + new Vector3(0, 0, 0.8f), strength: 0.35f)
        .With(model => Rail(model, "Upper", up: 1))
        .With(model => Rail(model, "Lower", up: -1))
        .Part(Tip, pivot: Bore + new Vector3(0, 0, 1.25f));

    protected override EquipmentAnimation Animate(WeaponRig rig) => rig
        .Beam(Palette.Azure.Lighter(0.2f), width: 0.36f, FiresAt)
        .Sounds("laser_charge", pitch: 1.6f)
        .Sounds("beam", FiresAt, pitch: 1.15f)
        .Swivelled(gun => new NeutronPenetratorAnimation
        {
            Gun = gun,
            LaserOrigin = rig.Tip.Transform,
            ParticleGlow = rig.Emitter(WeaponBursts.Charge(Palette.Plasma, FiresAt)),
            ParticleSystem = rig.Emitter(WeaponBursts.MuzzleFire(Palette.Plasma)),
            ParticleHit = Boring,
            LaserDuration = BeamSeconds,
            FadeDuration = BeamSeconds,
            Offset = 0.22f,
        });

    protected override Clip Show() => Opening(Flourishes.Roll(), at: 0.8f);

    /// <summary>
    /// The rails are open from 0.8 to 1.7 seconds and shut at 2.1. Shaking starts at 0.4, halfway
    /// through the charge, and stops with the beam at 1.4, so the rails close only after the light
    /// has gone.
    /// </summary>
    protected override Clip Attack() => Opening(new(2.1f), FiresAt).Shuddering(FiresAt / 2, FiresAt + BeamSeconds);

    /// <summary>
    /// Opens both rails by the given time, holds them, and shuts them over the clip's last 0.4
    /// seconds. The time must come before that stretch, or the keys run out of order: Roll lasts
    /// 1.6 seconds, so in Show the rails hold from 0.8 to 1.2. The signs are opposite because a
    /// negative turn tips the front upward.
    /// </summary>
    private static Clip Opening(Clip clip, float at) => clip
        .Turn("Upper", (at, -16, 0, 0), (clip.Length - 0.4f, -16, 0, 0), (clip.Length, 0))
        .Turn("Lower", (at, 16, 0, 0), (clip.Length - 0.4f, 16, 0, 0), (clip.Length, 0));

    /// <summary>
    /// Takes 1 for the upper rail and -1 for the lower. The sign mirrors the outline and flips the
    /// heights of the hinge and the light strip, so one set of points serves both jaws. The model
    /// is changed in place, since nothing is returned.
    /// </summary>
    private static void Rail(Model model, string name, float up) => model
        .Part(name, pivot: Bore + new Vector3(0, 0.15f * up, 0.2f))
        .Add(
            Profile(0.11f, (0.2f, 0.13f), (1, 0.12f), (1.42f, 0.06f), (1.05f, 0.2f), (0.4f, 0.24f), (0.05f, 0.32f))
                .Scaled(1, up, 1),
            Shell,
            at: Bore)
        .Add(Shapes.Block(0.125f, 0.035f, 0.6f), Core, at: Bore + new Vector3(0, 0.17f * up, 0.68f));
}
