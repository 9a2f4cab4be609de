/*
 * Defines a rocket launcher that uses one Rocket model twice: as the part lying in the trough and
 * as the body of the missile that flies. Animate starts the smoke and hands the missile, the burst
 * and the muzzle to a RocketAnimation, while Attack hides the loaded rocket at the same moment, so
 * that it seems to be the one that left. Both timings of the flight derive from FlightSeconds.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>A striped festival rocket in a bamboo trough. A fresh one grows after each shot.</summary>
internal sealed class FenFirework : WeaponDesign
{
    private const float FlightSeconds = 0.35f;

    /// <summary>
    /// Serves as both the pivot and the position of the loaded rocket, so that it spins about its
    /// own axis and shrinks toward its own middle.
    /// </summary>
    private static readonly Vector3 Bed = new(0, 0.32f, 0.45f);

    private static readonly Model Rocket = new Model()
        .Add(Barrel(10, (0, -0.36f), (0.13f, -0.34f), (0.13f, 0.25f)), Palette.Bone)
        .Add(
            Band(0.115f, 0.04f, sides: 10).Scaled(1, 1.8f, 1).Forward().Row(3, new(0, 0, 0.2f)).Moved(0, 0, -0.06f),
            Palette.Cherry)
        .Add(Shapes.Cone(0.2f, 0.38f, sides: 10).Forward().Moved(0, 0, 0.24f), Palette.Azure.Glossy())
        .Add(Shapes.Ball(0.05f, sides: 6), Gold, at: new(0, 0, 0.62f))
        .Add(
            Shapes.Slab(0.03f, (0.1f, -0.1f), (0.1f, -0.34f), (0.28f, -0.46f), (0.26f, -0.26f))
                .Turned(0, 30, 0).Around(3).Forward(),
            Gold)
        .Add(Shapes.Tube(new(new(0, 0, -0.35f), new(0, 0.03f, -0.48f), new(0, 0.14f, -0.55f)), 0.018f, sides: 4), Palette.Rope)
        .Add(Shapes.Ball(0.04f, sides: 5), Palette.Firefly.Glowing(), at: new(0, 0.14f, -0.55f))
        .Halo(Palette.Ember, size: 0.4f, at: new(0, 0.14f, -0.55f), strength: 0.8f);

    // The animation shrinks its missile and leaves it unturned, so this one is large and faces down the level.
    private static readonly Template Missile = new("Firework", root =>
    {
        var rocket = root.Child("Rocket", turn: new(0, 180, 0));
        WeaponBursts.Missile(Rocket, rocket, FlightSeconds).Emit(WeaponBursts.Trail(Particles.Twinkles(Palette.Gold), 0.4f));
        // The reciprocal cancels the animation's shrinking: with a MissileScale of 0.25, say, this
        // would be 4, and 4 times 0.25 gives the model's true size.
        rocket.Transform.LocalScale = new(1 / RocketAnimation.MissileScale);
    });

    /// <summary>
    /// Three calls to Stars give three separately coloured sprays within a single burst.
    /// </summary>
    private static readonly Template Burst = WeaponBursts.Blast(
        "Firework burst",
        Particles.Flash(Palette.Pink, 3),
        Particles.Shockwave(Palette.Gold, 3),
        Stars(Palette.Pink),
        Stars(Palette.Plasma),
        Stars(Palette.Gold),
        WeaponBursts.Sparks(Palette.Firefly) with { Burst = 20 });

    public override int Ticks => 1;

    public override float AimYaw => RocketAnimation.AimYaw;

    /// <summary>
    /// The trough must be added before the Rocket part begins, or it would spin and vanish along
    /// with the rocket.
    /// </summary>
    protected override Model Describe() => new Model()
        .With(PistolGrip)
        .Add(Shapes.Rod(new(0.08f, 0.16f, -0.1f), new(0.08f, 0.16f, 0.85f), 0.05f, sides: 6).Paired(), Palette.Reed.Glossy())
        .Add(Shapes.Box(0.3f, 0.13f, 0.06f).Row(3, new(0, 0, 0.34f)), Palette.Rope, at: new(0, 0.16f, 0.4f))
        .Part("Rocket", pivot: Bed)
        .Add(Rocket, at: Bed)
        .Part(Tip, pivot: Bed + new Vector3(0, 0, 0.3f));

    protected override EquipmentAnimation Animate(WeaponRig rig)
    {
        rig.Elevating().Sounds("rocket", pitch: 1.3f);
        // The emitter is made now, but only its Play method is handed over, to be run at time zero
        // of the shot.
        rig.At(0, rig.Emitter(Particles.Smoke(Palette.Bone, 5) with { Size = 0.25f }).Play);
        // TimeToExplosion comes to 0.7 seconds, twice the 0.35 given to the missile template.
        // Change FlightSeconds rather than either use, so that the two keep their ratio.
        return new RocketAnimation
        {
            Missile = Missile,
            ParticleExplosion = Burst,
            RocketOrigin = rig.Tip.Transform,
            Offset = rig.Kick(-0.12f),
            TimeToExplosion = 2 * FlightSeconds,
        };
    }

    protected override Clip Show() => Flourishes.Brandish().Spin("Rocket", new(0, 0, 2));

    /// <summary>
    /// The rocket has no size from the first instant until 0.9 seconds, after the 0.7 of
    /// TimeToExplosion, and is whole again at 1.3, when the clip ends. The kick itself is over by
    /// 0.45.
    /// </summary>
    protected override Clip Attack() => Flourishes.Kick(1.3f).Scale("Rocket", (0, 0), (0.9f, 0), (1.3f, 1, Ease.OutBack));

    // Solid, since added light would be lost on a warden's bright brass.
    private static ParticleStyle Stars(Color color) => Particles.Twinkles(color, 14) with
    {
        OtherColor = null,
        Additive = false,
        Size = (0.4f, 0.65f),
        Direction = Vector3.UnitZ,
        Spread = 100,
        Speed = (3, 5),
    };
}
