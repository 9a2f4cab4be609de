/*
 * Builds the lamp warden's EnemyDesign: its jointed model, stances, looping clips, strike and
 * flash ability. Create opens the Body part and passes the model through Lantern, Fire, Arm and
 * Leg, which add shapes and open further parts. Stances, clips, Face and the ability find those
 * parts by name, with R or L added for the ones built through BothSides, so a part renamed in a
 * builder must be renamed there too. Pivots and shape positions share the model's own coordinates,
 * with +z to the front.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>
/// The lamp warden: a street lantern on a heron's legs, with a spiteful flame inside and a lamplighter's hook on each arm.
/// </summary>
internal static class LampWardenDesign
{
    private static readonly Vector3 Flame = new(0, 2.2f, 0);
    private static readonly Vector3 Hip = new(0.28f, 1.45f, 0);
    /// <summary>
    /// The knee lies 0.4 behind the hip, which gives the leg a bird's backward bend.
    /// </summary>
    private static readonly Vector3 Knee = new(0.52f, 0.85f, -0.4f);
    private static readonly Vector3 Ankle = new(0.48f, 0.12f, 0.05f);
    private static readonly Vector3 Shoulder = new(0.88f, 2.6f, 0);
    private static readonly Vector3 Elbow = new(1.35f, 1.85f, 0);
    private static readonly Vector3 Wrist = new(1.3f, 1.65f, 0.7f);
    private static readonly Paint Enamel = Palette.Violet.Darker(0.15f).Glossy();

    /// <summary>
    /// The strike's wind-up poses the two arms differently, so both sides are spelled out and
    /// OnBothSides is left off.
    /// </summary>
    private static readonly Stance Poised = Stance.Rest
        .Move(Gaits.Whole, 0.3f, 0, 0).Turn("Body", -3, 4, -8).Turn("LegR", -25, 0, 32)
        .Turn("ArmR", 0, 4, 68)
        .Turn("ForearmR", -8, 88, 0)
        .Scale("ForearmR", 1.25f)
        .Turn("ArmL", 30, 0, 22)
        .Turn("ForearmL", 35, 0, 0);

    private static readonly Stance Rake = Stance.Rest
        .Move(Gaits.Whole, 0, 0, 0.15f).Turn("Body", 6, -26, 8).Turn("LegR", -22, 0, 0).Turn("LegL", 20, 0, 0)
        .Turn("ArmR", 0, -55, 50).Turn("ForearmR", 12, 0, 0);

    /// <summary>
    /// Written for the right side, then mirrored by the closing OnBothSides. Body sinks 0.2 while
    /// the legs, which are not its children, only splay.
    /// </summary>
    private static readonly Stance Gathered = Stance.Rest
        .Move("Body", 0, -0.2f, 0).Turn("ArmR", 0, 0, 80).Turn("ForearmR", 0, 85, 0).Turn("LegR", 0, 0, 14)
        .Scale("Flame", 0.6f).Move("Roof", 0, 0.3f, 0).OnBothSides();

    /// <summary>
    /// At 1.5 times its size the flame's tip, 0.62 above a pivot at 2.2, reaches 3.13. The roof's
    /// underside starts at 2.82, so the 0.55 lift takes it to 3.37 and clears the flame.
    /// </summary>
    private static readonly Stance Blazing = Stance.Rest
        .Move("Body", 0, 0.1f, 0.1f).Turn("ArmR", 0, -10, 62).Turn("ForearmR", 60, 20, 0)
        .Scale("Flame", 1.5f).Move("Roof", 0, 0.55f, 0).OnBothSides();

    /// <summary>
    /// The flame's waves run 2 and 3 whole cycles per loop, so the clip joins up at its ends. The
    /// strike's last stance builds on Rake, and so needs to state only the right arm. The ability's
    /// lambda is handed the enemy, which ties the glare to that enemy's own Flame part.
    /// </summary>
    public static EnemyDesign Create() => new()
    {
        Model = new Model().Part("Body", pivot: new(0, 1.45f, 0)).With(Lantern).With(Fire).BothSides(Arm).BothSides(Leg),
        Height = 3.8f,
        Face = "Flame",
        Scrap = Palette.Violet,
        Idle = Gaits.Guard(2.2f, heave: 0.06f),
        Walk = Gaits.March(0.8f, swing: 32, roll: 3, bounce: 0.1f),
        Ticking = Clip.Loop(1.4f)
            .Wave("Flame", Channel.Turn, new(0, 9, 5), cycles: 2)
            .Wave("Flame", Channel.Move, new(0, 0.04f, 0), cycles: 3),
        Strike = new(Poised, 0.6f, Rake, Rake.Turn("ArmR", -60, -18, 0).Turn("ForearmR", 45, 0, 0)),
        Ability = new(
            new(Gathered, 0.6f, Blazing) { ReleaseTime = 0.25f, HeldUntil = 1 },
            "lamp_flash",
            enemy => new LampAbility { Light = AbilityEffects.Glare(enemy.Part("Flame"), Palette.Firefly, size: 1) }),
    };

    /// <summary>
    /// Opens with Add, so it relies on Body being the current part. The glass stands 0.02 inside
    /// the centre line of the six bars. Roof is a part of its own so that stances can lift it, and
    /// the shapes after it go with it, up to the ring whose top, 3.56 + 0.18 + 0.05 = 3.79, sets
    /// the figure's height.
    /// </summary>
    private static void Lantern(Model model) => model
        .Add(Shapes.Lathe(18, (0, 1.25f), (0.3f, 1.3f), (0.36f, 1.48f), (0.66f, 1.6f), (0.66f, 1.7f), (0, 1.7f)), Enamel)
        .Add(Shapes.Band(0.64f, 0.07f, sides: 18), Brass, at: new(0, 1.7f, 0))
        .Add(Shapes.Rod(new(0.6f, 1.7f, 0), new(0.84f, 2.8f, 0), 0.055f, sides: 5).Around(6), Brass)
        .Add(Shapes.Lathe(6, (0.58f, 1.7f), (0.82f, 2.8f)), Palette.Firefly.Glass(0.16f))
        .Add(Shapes.Ring(0.84f, 0.07f, sides: 18, around: 4), Brass, at: new(0, 2.8f, 0))
        .Part("Roof", pivot: new(0, 2.8f, 0), parent: "Body")
        .Add(Shapes.Lathe(18, (0, 2.82f), (1.05f, 2.84f), (1.02f, 2.92f), (0.5f, 3.08f), (0.2f, 3.38f), (0, 3.42f)), Enamel)
        .Add(
            Shapes.Tube(
                new(new(0.95f, 2.88f, 0), new(1.14f, 2.95f, 0), new(1.16f, 3.12f, 0)),
                0.06f,
                0.02f,
                sides: 5,
                steps: 3).Around(6),
            Brass)
        .Add(Shapes.Ring(0.18f, 0.05f, sides: 14, around: 5).Forward(), Brass, at: new(0, 3.56f, 0));

    /// <summary>
    /// The face must follow the flame's outline: at 0.2 below the centre the lathe is 0.41 wide,
    /// which is the mouth's z. Each eye is turned before it is moved, so it tilts in place, then
    /// Paired mirrors it.
    /// </summary>
    private static void Fire(Model model) => model
        .Part("Flame", pivot: Flame, parent: "Body")
        .Add(
            Shapes.Lathe(18, (0, -0.48f), (0.32f, -0.38f), (0.46f, -0.1f), (0.38f, 0.2f), (0.16f, 0.42f), (0, 0.62f)),
            Palette.Firefly.RisingTo(Palette.Ember).Glowing(),
            at: Flame)
        .Add(
            Shapes.Egg(0.14f, 0.07f, 0.05f, sides: 8).Turned(0, 22, 28).Moved(0.19f, 0.04f, 0.39f).Paired(),
            Palette.Maw,
            at: Flame)
        .Add(Shapes.Egg(0.17f, 0.06f, 0.05f, sides: 8).Moved(0, -0.2f, 0.41f), Palette.Maw, at: Flame)
        .Halo(Palette.Gold, size: 3, at: Flame, strength: 0.45f);

    /// <summary>
    /// Elbow is both the end of the upper rod and the forearm's pivot, so the joint stays closed
    /// when it bends. Hand has no shapes: it marks a point within the hook's curl and follows the
    /// forearm.
    /// </summary>
    private static void Arm(Model model) => model
        .Part("Arm", pivot: Shoulder, parent: "Body")
        .Add(Shapes.Ball(0.2f), Brass, at: Shoulder)
        .Add(Shapes.Rod(Shoulder, Elbow, 0.08f, sides: 6), Palette.Iron)
        .Part("Forearm", pivot: Elbow, parent: "Arm")
        .Add(Shapes.Ball(0.15f, sides: 10), Brass, at: Elbow)
        .Add(Shapes.Rod(Elbow, Wrist, 0.08f, endRadius: 0.2f, sides: 12), Enamel)
        .Add(
            Shapes.Tube(
                new(Wrist, new(1.55f, 1.62f, 1), new(1.42f, 1.55f, 1.38f), new(1.05f, 1.5f, 1.4f), new(0.92f, 1.48f, 1.15f)),
                0.13f,
                0.02f,
                sides: 10),
            Silver)
        .Part("Hand", pivot: new(1.3f, 1.58f, 1.05f), parent: "Forearm");

    /// <summary>
    /// Names no parent, unlike the arm, so the leg does not follow Body. It is one rigid part that
    /// swings from the hip. The toes end at 0.12 - 0.07 = 0.05 with a radius of 0.035, just above
    /// the ground.
    /// </summary>
    private static void Leg(Model model) => model
        .Part("Leg", pivot: Hip)
        .Add(Shapes.Rod(Hip, Knee, 0.14f, endRadius: 0.08f, sides: 6), Enamel)
        .Add(Shapes.Ball(0.14f, sides: 8), Brass, at: Knee)
        .Add(Shapes.Rod(Knee, Ankle, 0.065f, sides: 6), Palette.Iron)
        .Add(
            Shapes.Rod(default, new(0, -0.07f, 0.48f), 0.09f, endRadius: 0.035f, sides: 6).Fanned(3, 84),
            Brass,
            at: Ankle);
}
