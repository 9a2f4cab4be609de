/*
 * Defines a launcher that fires the fish lying in its tube. The Pike model is used both as the
 * loaded part and as the flying missile, and Attack hides the first at the start, when the second
 * is due to leave. Animate passes the missile, the splash and the muzzle to a Rocket2Animation;
 * that class's AimYaw is also this weapon's aim and is undone inside the missile.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>A boiler-plate tube with a very cross pike in it.</summary>
internal sealed class PikeTorpedo : WeaponDesign
{
    private const float FlightSeconds = 0.4f;

    private static readonly Vector3 Bore = new(0, 0.34f, 0);
    /// <summary>
    /// Puts the middle of the fish just beyond the tube's rim at 0.66. The back fin starts 0.02
    /// behind that middle, exactly at the rim, so a berth farther back would push the fin through
    /// the plating.
    /// </summary>
    private static readonly Vector3 Berth = Bore + new Vector3(0, 0, 0.68f);
    private static readonly Paint Scales = Palette.Bone.RisingTo(Palette.Moss.Lighter(0.1f)).Glossy();

    private static readonly Model Pike = new Model()
        .Add(Barrel(10, (0, -0.5f), (0.07f, -0.42f), (0.17f, -0.1f), (0.18f, 0.12f), (0.11f, 0.34f), (0, 0.36f)), Scales)
        .Add(Shapes.Egg(0.11f, 0.06f, 0.22f, sides: 8), Palette.Reed.Glossy(), at: new(0, 0.08f, 0.38f), turn: new(-12, 0, 0))
        .Add(Shapes.Egg(0.1f, 0.04f, 0.24f, sides: 8), Palette.Tongue, at: new(0, -0.1f, 0.38f), turn: new(16, 0, 0))
        .Add(
            Shapes.Cone(0.022f, 0.08f, sides: 4).Row(3, new(0, -0.02f, 0.07f)).Moved(0.06f, -0.1f, 0.47f).Paired(),
            Palette.Eyeball)
        .Add(Profile(0.03f, (-0.4f, 0), (-0.66f, 0.18f), (-0.58f, 0), (-0.66f, -0.18f)), Palette.Ember)
        .Add(Profile(0.03f, (0.2f, 0.14f), (0.04f, 0.32f), (-0.02f, 0.14f)), Palette.Ember)
        .BothSides(side => side.Add(Eye(0.06f), at: new(0.11f, 0.11f, 0.24f), turn: new(0, 55, 0)));

    /// <summary>
    /// The negative yaw cancels the angle at which the animation aims, so the fish points along its
    /// flight rather than across it.
    /// </summary>
    private static readonly Template Missile = new("Pike", root => WeaponBursts
        .Missile(Pike, root.Child("Pike", turn: new(0, -Rocket2Animation.AimYaw, 0)), FlightSeconds)
        .Emit(WeaponBursts.Trail(Particles.Bubbles(Palette.Ice, default), 0.3f) with { Prewarmed = false }));

    private static readonly Template Splash = WeaponBursts.Blast(
        "Pike splash",
        Particles.Smoke(Palette.Teal) with { Size = (0.25f, 0.45f), Lifetime = (0.3f, 0.5f) },
        Particles.Flash(Palette.Plasma, 3),
        Particles.Shockwave(Palette.Ice, 3),
        Particles.Droplets(Palette.Plasma, 36) with { Speed = (2, 6), Gravity = 10 });

    public override int Ticks => 1;

    public override float AimYaw => Rocket2Animation.AimYaw;

    /// <summary>
    /// The tube's outline ends on the axis at 0.6, behind the rim at 0.66, which leaves a shallow
    /// hollow for a mouth. The glowing cross-cylinder is thinner but 0.02 longer than the brass
    /// one, so its ends show as lit panes within brass rings; at equal lengths the faces would
    /// coincide.
    /// </summary>
    protected override Model Describe() => new Model()
        .With(PistolGrip)
        .Add(
            Barrel(12, (0, -0.25f), (0.22f, -0.36f), (0.15f, -0.16f), (0.19f, 0), (0.19f, 0.5f), (0.26f, 0.66f), (0, 0.6f)),
            Palette.Marsh.RisingTo(Palette.Azure).Glossy(),
            at: Bore)
        .Add(Collar(0.25f, 0.035f, z: 0.66f) + Collar(0.19f, 0.03f, z: 0.02f) + Collar(0.21f, 0.03f, z: -0.35f), Brass, at: Bore)
        .Add(Shapes.Cylinder(0.08f, 0.42f, sides: 8).Sideways(), Brass, at: Bore + new Vector3(0, 0, 0.27f))
        .Add(Shapes.Cylinder(0.055f, 0.44f, sides: 8).Sideways(), Palette.Plasma.Glowing(), at: Bore + new Vector3(0, 0, 0.27f))
        .Add(Shapes.Tube(new(new(0, 0.5f, 0.1f), new(0, 0.68f, 0.1f), new(0, 0.72f, 0.22f)), 0.035f, sides: 5), Brass)
        .Part("Pike", pivot: Berth)
        .Add(Pike, at: Berth)
        .Part(Tip, pivot: Berth + new Vector3(0, 0, 0.2f));

    protected override EquipmentAnimation Animate(WeaponRig rig)
    {
        rig.Elevating().Sounds("rocket", pitch: 0.8f);
        rig.At(0, rig.Emitter(Particles.Droplets(Palette.Plasma) with { Speed = (2, 4) }).Play);
        // TimeToExplosion is 0.8 seconds, double the FlightSeconds given to the missile template,
        // so both change with the one constant.
        return new Rocket2Animation
        {
            Missile = Missile,
            ParticleExplosion = Splash,
            RocketOrigin = rig.Tip.Transform,
            Offset = rig.Kick(-0.16f),
            TimeToExplosion = 2 * FlightSeconds,
        };
    }

    /// <summary>
    /// The fish lunges 0.35 out of the tube by 0.8 seconds, stays out until 1.2 and is back at 1.5,
    /// just before Roll's 1.6 seconds are over.
    /// </summary>
    protected override Clip Show() =>
        Flourishes.Roll().Move("Pike", (0.5f, 0), (0.8f, 0, 0, 0.35f, Ease.OutBack), (1.2f, 0, 0, 0.35f), (1.5f, 0));

    protected override Clip Idle(Clip hover) => hover.Wave("Pike", Channel.Turn, new(0, 9, 6), cycles: 4);

    /// <summary>
    /// The berth stays empty until 1 second, past the 0.8 of TimeToExplosion, and the next fish is
    /// full size at 1.4. The kick is 22 degrees instead of the usual 14 and has settled by 0.45.
    /// </summary>
    protected override Clip Attack() =>
        Flourishes.Kick(1.4f, degrees: 22).Scale("Pike", (0, 0), (1, 0), (1.4f, 1, Ease.OutBack));
}
