/*
 * Defines a mortar that throws the star out of its own cage. Describe places the Star model in the
 * Cradle, and the Projectile template builds the same model again for the flight. Animate hands
 * the projectile and the blast to a QuantumNukeAnimation, while Attack makes the caged star vanish
 * at FiresAt, so the two never seem to exist together. FlightSeconds times both the animation's
 * reach and the tweens inside the projectile.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>A small star kept in a gyroscope, on the end of a mortar that lobs it.</summary>
internal sealed class QuantumNuke : WeaponDesign
{
    private const float FiresAt = 0.8f;

    // As long as the animation waits for its tick, so that the blast and the damage come together.
    private const float FlightSeconds = 0.8f;

    private static readonly Vector3 Bore = new(0, 0.32f, 0);
    /// <summary>
    /// Pivot for the cage and the star and also the place of Tip, so the thrown star appears
    /// exactly where the caged one disappears.
    /// </summary>
    private static readonly Vector3 Cradle = Bore + new Vector3(0, 0, 0.72f);

    private static readonly Model Star = new Model()
        .Add(Shapes.Ball(0.17f, sides: 10), Palette.Pink.RisingTo(Palette.Eyeball).Glowing())
        .Add(Band(0.24f, 0.018f).Turned(0, 0, 55).Around(3), Palette.Plasma.Glowing())
        .Halo(Palette.Pink, size: 1.2f, at: default, strength: 0.6f);

    private static readonly Template Projectile = new("Quantum star", root =>
    {
        // The star is built on a child, so its rise and fall are added to whatever path the root
        // is flown along.
        var star =
            Star.Build(root.Child("Star"), isActor: false).Emit(WeaponBursts.Trail(Particles.Twinkles(Palette.Pink), 0.3f));
        // Set before the tween, which grows the star from this size to 1.3 over the flight.
        star.Transform.LocalScale = new(Mount.FirstPersonScale);
        // The lift that follows takes 0.48 seconds up and 0.32 down, which adds up to the full
        // 0.8, so the star is back at the root's height as the flight ends.
        star.Transform.TweenScale(1.3f, FlightSeconds);

        // It is flown in a straight line that slows down; this lifts it into a lob that drops onto the enemy.
        star.Transform.TweenLocalY(1.2f, FlightSeconds * 0.6f)
            .Then(() => star.Transform.TweenLocalY(0, FlightSeconds * 0.4f).Eased(Ease.InQuad));
    });

    private static readonly Template Blast = WeaponBursts.Blast(
        "Quantum blast",
        Particles.Smoke(Palette.Violet, 9) with { Size = (0.3f, 0.5f), Speed = (2, 4), Lifetime = (0.4f, 0.6f) },
        Particles.Flash(Palette.Pink, 5),
        Particles.Impact(Palette.Pink, 1.4f),
        Particles.Shockwave(Palette.Plasma, 4),
        Particles.Shockwave(Palette.Pink, 6) with { Lifetime = 0.6f },
        Particles.Twinkles(Palette.Pink, 24) with { Size = (0.2f, 0.4f), Speed = (3, 7) });

    public override int Ticks => 1;

    protected override Model Describe() => new Model()
        .With(PistolGrip)
        .Add(
            Barrel(12, (0, -0.28f), (0.17f, -0.22f), (0.25f, -0.04f), (0.22f, 0.2f), (0.14f, 0.32f), (0.24f, 0.46f), (0, 0.42f)),
            Palette.Plum.RisingTo(Palette.Violet).Glossy(),
            at: Bore)
        .Add(Collar(0.24f, 0.035f, z: 0.45f) + Collar(0.25f, 0.03f, z: -0.04f), Gold, at: Bore)
        .Add(Shapes.Pill(0.04f, 0.2f, sides: 4).Moved(0, 0.1f, 0.225f).Around(6).Forward(), Palette.Pink.Glowing(), at: Bore)
        .Add(Shapes.Cog(0.12f, 0.05f, teeth: 3, depth: 0.7f), Palette.Gold.Glowing(0.7f), at: Bore + new Vector3(0, 0, -0.28f))
        .Part("Cage", pivot: Cradle)
        .Add(
            Shapes.Tube(new(new(0, 0.42f, 0.22f), new(0, 0.7f, 0.38f), new(0, 1.02f, 0.22f)), 0.05f, 0.02f, sides: 5)
                .Around(4).Forward(),
            Gold,
            at: Bore)
        .Part("Star", pivot: Cradle)
        .Add(Star, at: Cradle)
        .Part(Tip, pivot: Cradle);

    protected override EquipmentAnimation Animate(WeaponRig rig) => rig
        .Sounds("laser_charge", pitch: 1.4f)
        .Sounds("rocket", FiresAt, pitch: 0.6f)
        .Swivelled(gun => new QuantumNukeAnimation
        {
            Gun = gun,
            Origin = rig.Tip.Transform,
            Prefab = Projectile,
            PrefabExplosion = Blast,
            ParticleGlow = rig.Emitter(WeaponBursts.Charge(Palette.Pink, FiresAt)),
            TimeForReachEnemy = FlightSeconds,
            Offset = 0.28f,
        });

    protected override Clip Show() => Flourishes.Brandish().Spin("Cage", new(0, 0, 2)).Spin("Star", new(1, 2, 0));

    /// <summary>
    /// The cage has four equal bars, so a quarter turn looks the same as none and the loop closes
    /// unseen. The star makes whole turns for the same reason.
    /// </summary>
    protected override Clip Idle(Clip hover) => hover.Spin("Cage", new(0, 0, 1 / 4f)).Spin("Star", new(1, 2, 0));

    /// <summary>
    /// The star swells to 1.35, then drops to nothing within 0.01 seconds as the shot leaves. It
    /// regrows from 1.6, which is FiresAt plus FlightSeconds written as a plain number, so it has
    /// to be changed by hand with them. The cage makes two quickening turns before the shot and one
    /// slowing turn after it, ending as it began.
    /// </summary>
    protected override Clip Attack() => Flourishes.Kick(2, FiresAt, degrees: 20)
        .Turn("Cage", (FiresAt, 0, 0, 720, Ease.InQuad), (2, 0, 0, 1080, Ease.OutQuad))
        .Scale("Star", (FiresAt - 0.01f, 1.35f), (FiresAt, 0), (1.6f, 0), (2, 1, Ease.OutBack))
        .Shuddering(FiresAt / 3, FiresAt);
}
