/*
 * Defines a blaster that sends four overlapping bolts. Ticks is both the number of hits and the
 * number of bolts: it bounds the loop in Animate that schedules each bolt's sound, flash and mark,
 * and it is passed to the BlasterAnimation that fires the Bolt template. FlightSeconds gives the
 * spacing of that loop and the travel time, and the clips pulse the Rings part while the string
 * goes out.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>A cherry-red ray gun that fires a quick string of bolts through its rings.</summary>
internal sealed class SparkBlaster : WeaponDesign
{
    private const float FlightSeconds = 0.24f;

    private static readonly Vector3 Bore = new(0, 0.28f, 0);
    private static readonly Model BoltModel = new Model()
        .Add(Shapes.Pill(0.05f, 0.4f, sides: 6).Forward(), Palette.Plasma.Lighter(0.5f).Glowing())
        .Halo(Palette.Plasma, size: 0.7f, at: default, strength: 0.9f);

    /// <summary>
    /// The turn undoes the yaw named by BoltGunAnimation.BoltYaw, so the long pill lies along its
    /// path.
    /// </summary>
    private static readonly Template Bolt = new("Spark bolt", root => BoltModel
        .Build(root.Child("Bolt", turn: new(0, -BoltGunAnimation.BoltYaw, 0)), isActor: false)
        .Emit(WeaponBursts.Trail(Particles.Twinkles(Palette.Plasma), 0.16f)));

    private static readonly Template Zap = WeaponBursts.Blow("Zap", Palette.Plasma, WeaponBursts.Sparks(Palette.Plasma));

    public override int Ticks => 4;

    /// <summary>
    /// The three rings shrink from 0.17 to 0.11 toward the muzzle. Their pivot is behind them at
    /// 0.45, so scaling along the barrel slides them to and fro as well as flattening them. Tip is
    /// at 1.05, just past the gold ball that ends at 1.04.
    /// </summary>
    protected override Model Describe() => new Model()
        .With(PistolGrip)
        .Add(
            Barrel(14, (0, -0.24f), (0.13f, -0.18f), (0.21f, 0), (0.21f, 0.2f), (0.13f, 0.42f), (0, 0.46f)),
            Palette.Cherry.Darker(0.15f).RisingTo(Palette.Cherry.Lighter(0.15f)).Glossy(),
            at: Bore)
        .Add(Collar(0.21f, 0.028f, z: 0.1f), Gold, at: Bore)
        .Add(
            Shapes.Slab(0.035f, (0.12f, -0.16f), (0.32f, -0.34f), (0.33f, -0.12f), (0.19f, 0.08f))
                .Turned(0, 90, 0).Around(3).Forward(),
            Silver,
            at: Bore)
        .Add(Shapes.Ball(0.07f, sides: 6).Moved(0.17f, 0, 0.24f).Paired(), Palette.Plasma.Glowing(), at: Bore)
        .Add(Shapes.Rod(new(0, 0, 0.4f), new(0, 0, 0.92f), 0.045f, sides: 6), Steel, at: Bore)
        .Add(Shapes.Ball(0.08f, sides: 8), Gold, at: Bore + new Vector3(0, 0, 0.96f))
        .Part("Rings", pivot: Bore + new Vector3(0, 0, 0.45f))
        .Add(
            Collar(0.17f, 0.035f, 0.54f) + Collar(0.14f, 0.035f, 0.67f) + Collar(0.11f, 0.035f, 0.8f),
            Palette.Plasma.Glowing(),
            at: Bore)
        .Halo(Palette.Plasma, size: 0.9f, at: Bore + new Vector3(0, 0, 0.68f), strength: 0.3f)
        .Part(Tip, pivot: Bore + new Vector3(0, 0, 1.05f));

    protected override EquipmentAnimation Animate(WeaponRig rig)
    {
        // One emitter is made before the loop and replayed for each bolt.
        var flash = rig.Emitter(Particles.Impact(Palette.Plasma, 0.5f));
        for (var bolt = 0; bolt < Ticks; bolt++)
        {
            // Bolts leave half a flight apart, at 0, 0.12, 0.24 and 0.36 seconds, so a new one
            // starts while the last is still in the air.
            var at = bolt * FlightSeconds / 2;
            // The pitch climbs from 1 to 1.18 over the string. Each mark lands 0.168 seconds after
            // its bolt leaves, at 70 percent of the flight, so the last comes at about 0.53.
            rig.Sounds("blaster", at, pitch: 1 + (bolt * 0.06f)).At(at, flash.Play).Marks(Zap, at + (FlightSeconds * 0.7f));
        }

        return rig.Swivelled(gun => new BlasterAnimation
        {
            Gun = gun,
            LaserOrigin = rig.Tip.Transform,
            LaserPrefab = Bolt,
            CountOfLasers = Ticks,
            TimeForReachEnemy = FlightSeconds,
            Offset = 0.15f,
        });
    }

    protected override Clip Show() => Flourishes.Twirl(turns: 2).Wave("Rings", Channel.Scale, new(0.3f, 0.3f, 0), cycles: 4);

    protected override Clip Idle(Clip hover) => hover.Wave("Rings", Channel.Scale, new(0.08f, 0.08f, 0), cycles: 3);

    /// <summary>
    /// The negative last value draws the rings back as they widen. The shaking outlasts the final
    /// launch at 0.36 seconds and stops at 0.45, leaving the gun steady before the clip ends at
    /// 0.6.
    /// </summary>
    protected override Clip Attack() =>
        new Clip(0.6f).Wave("Rings", Channel.Scale, new(0.35f, 0.35f, -0.2f), cycles: 5).Shuddering(0, 0.45f);
}
