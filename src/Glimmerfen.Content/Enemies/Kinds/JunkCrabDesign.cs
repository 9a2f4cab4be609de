/*
 * Assembles a small six-legged enemy and the movements it is given. Kettle and Face build the
 * body, Arm a claw with one hinged blade, and Legs three legs a side from the single Leg shape.
 * Shapes are mostly drawn at their final place in the model, so pivots and curve points must be
 * changed together. Create combines the parts in order and hands their names to the clips and to
 * the stances Raised and Snip.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The junk crab: something small and cross that lives under a dented kettle, with tin snips for claws.</summary>
internal static class JunkCrabDesign
{
    private static readonly Vector3 Shoulder = new(0.65f, 0.95f, 0.35f);
    private static readonly Vector3 Elbow = new(1.15f, 0.72f, 0.45f);
    /// <summary>
    /// End of the forearm and hinge of the jaw. Its x of 1.08 lies midway between the roots of the
    /// two blades, at 0.98 and 1.18.
    /// </summary>
    private static readonly Vector3 Claw = new(1.08f, 0.98f, 0.95f);
    private static readonly Paint Shell = Palette.Cherry.Mix(Palette.Ember, 0.55f).Glossy();

    /// <summary>
    /// Opens the right jaw to 45 degrees and enlarges its forearm to 1.55, while the left arm
    /// shrinks to 0.8, so the eye goes to the claw that will strike.
    /// </summary>
    private static readonly Stance Raised = Stance.Rest
        .Move(Gaits.Whole, 0.6f, 0, 0).Move("Body", 0, 0.2f, 0).Turn("Body", -6, 0, 16)
        .Turn("ArmR", 0, 10, 40).Move("ArmR", 0.15f, 0.35f, 0).Turn("ForearmR", -10, 62, 0).Scale("ForearmR", 1.55f)
        .Turn("JawR", 0, 45, 0).Turn("ArmL", 0, -45, 0).Scale("ArmL", 0.8f);

    /// <summary>
    /// The jaw goes to -14, past its rest angle of 0, so from Raised it closes through 59 degrees.
    /// </summary>
    private static readonly Stance Snip = Stance.Rest
        .Move(Gaits.Whole, 0.1f, 0.55f, 0.1f).Turn("Body", 0, -22, 6)
        .Turn("ArmR", -8, -25, 20).Turn("ForearmR", 12, 25, 0).Scale("ForearmR", 1.2f).Turn("JawR", 0, -14, 0);

    /// <summary>
    /// Face must follow a part called Body, which it selects by name, as Kettle ends with Lid open.
    /// In Idle the right jaw waves three times and the left twice in each loop of 1.3, so they snap
    /// out of step yet both finish whole cycles when the loop restarts. The chimney point lies 0.07
    /// above the end of the spout.
    /// </summary>
    public static EnemyDesign Create() => new()
    {
        Model = new Model().Part("Body", pivot: new(0, 0.7f, 0)).With(Kettle).With(Face).BothSides(Arm).BothSides(Legs),
        Height = 2.2f,
        Face = "Eyes",
        Scrap = Palette.Copper,
        Idle = Gaits.Guard(1.3f, heave: 0.035f)
            .Wave("JawR", Channel.Turn, new(0, 14, 0), cycles: 3)
            .Wave("JawL", Channel.Turn, new(0, 14, 0), cycles: 2),
        Walk = Gaits.March(0.32f, swing: 12, roll: 5, bounce: 0.05f)
            .Wave("HindLegR", Channel.Turn, new(0, 22, 9), lag: 0.5f)
            .Wave("HindLegL", Channel.Turn, new(0, 22, 9), lag: 0.5f),
        Ticking = Clip.Loop(2.6f)
            .Wave("Eyes", Channel.Turn, new(3, 0, 7), cycles: 2)
            .Wave("Lid", Channel.Turn, new(5, 0, 6), cycles: 9),
        Strike = new(Raised, 0.55f, Snip, Snip.Move(Gaits.Whole, 0, 0.9f, -0.1f).Turn("Body", 6, -16, -10)),
        Chimneys = [new(-1.12f, 1.85f, -0.3f)],
        Treads = false,
    };

    /// <summary>
    /// Kettle, hoop, rivets and lid share the shift of -0.12 in z and must move together. The lid
    /// has radius 0.42 and its pivot at 1.7, matching the kettle's profile point there, so it
    /// rattles on the opening.
    /// </summary>
    private static void Kettle(Model model) => model
        .Add(Shapes.Egg(0.78f, 0.36f, 0.7f), Shell, at: new(0, 0.78f, 0.1f))
        .Add(
            Shapes.Lathe(16, (0, 0.98f), (0.86f, 0.98f), (0.88f, 1.2f), (0.72f, 1.52f), (0.42f, 1.7f), (0, 1.72f)).Lumpy(0.04f),
            Palette.Slate.RisingTo(Palette.Steel).Glossy(),
            at: new(0, 0, -0.12f))
        .Add(Shapes.Band(0.87f, 0.07f, sides: 20), Palette.Rust, at: new(0, 1, -0.12f))
        .Add(Fittings.Rivets(9, 0.87f, size: 0.05f), Palette.Brass, at: new(0, 1.16f, -0.12f))
        .Add(Shapes.Box(0.36f, 0.28f, 0.06f), Copper, at: new(0.02f, 1.38f, 0.68f), turn: new(-27, 0, 12))
        .Add(
            Shapes.Tube(new(new(-0.7f, 1.2f, -0.3f), new(-1, 1.38f, -0.3f), new(-1.12f, 1.78f, -0.3f)), 0.17f, 0.09f),
            Steel)
        .Add(
            Shapes.Tube(
                new(new(0.55f, 1.6f, -0.3f), new(0.95f, 1.72f, -0.3f), new(1.1f, 1.4f, -0.3f), new(0.8f, 1.12f, -0.3f)),
                0.06f,
                sides: 6),
            Palette.Timber)
        .Part("Lid", pivot: new(0, 1.7f, -0.12f), parent: "Body")
        .Add(Shapes.Dome(0.42f).Scaled(1, 0.45f, 1), Copper, at: new(0, 1.7f, -0.12f))
        .Add(Shapes.Ball(0.09f, sides: 8), Brass, at: new(0, 1.95f, -0.12f));

    /// <summary>
    /// The pupils sit at z = 1.045, just inside the front of the eyeballs at 0.84 + 0.22 = 1.06,
    /// and at x = 0.31 against 0.34, which makes the crab squint inwards. The eyelids have radius
    /// 0.245 to clear the balls of 0.22, and are turned before they are moved so that they tilt
    /// about their own centres.
    /// </summary>
    private static void Face(Model model) => model
        .On("Body")
        .Add(Shapes.Egg(0.36f, 0.15f, 0.12f, sides: 10), Palette.Maw, at: new(0, 0.8f, 0.72f))
        .Add(Shapes.Cone(0.06f, 0.14f, sides: 6).Row(4, new(0.14f, 0, 0)), Palette.Bone, at: new(0, 0.69f, 0.81f))
        .Part("Eyes", pivot: new(0, 0.95f, 0.6f), parent: "Body")
        .Add(
            Shapes.Tube(
                new(new(0.25f, 0.9f, 0.6f), new(0.33f, 1.15f, 0.86f), new(0.34f, 1.55f, 0.84f)), 0.06f, sides: 6).Paired(),
            Shell)
        .Add(Shapes.Ball(0.22f, sides: 14).Moved(0.34f, 1.68f, 0.84f).Paired(), Palette.Firefly.Glowing(0.6f).Glossy())
        .Add(Shapes.Stud(0.09f, sides: 12).Scaled(0.85f, 1.1f, 0.6f).Moved(0.31f, 1.68f, 1.045f).Paired(), Palette.Ink)
        .Add(Shapes.Dome(0.245f, sides: 14).Turned(-32, 0, 26).Moved(0.34f, 1.7f, 0.84f).Paired(), Shell);

    /// <summary>
    /// One blade belongs to Forearm and stays fixed; the other belongs to Jaw, so turning Jaw alone
    /// opens and shuts the snips. Both curves are already in model space and are added without a
    /// place.
    /// </summary>
    private static void Arm(Model model) => model
        .Part("Arm", pivot: Shoulder, parent: "Body")
        .Add(Shapes.Rod(Shoulder, Elbow, 0.1f, sides: 6), Shell)
        .Part("Forearm", pivot: Elbow, parent: "Arm")
        .Add(Shapes.Ball(0.14f, sides: 10), Brass, at: Elbow)
        .Add(Shapes.Rod(Elbow, Claw, 0.1f, endRadius: 0.28f, sides: 16), Shell)
        .Add(Shapes.Band(0.26f, 0.05f).Forward().Moved(0, 0, -0.04f), Brass, at: Claw, turn: new(-27, -8, 0))
        .Add(Blade(new(new(0.98f, 1, 1), new(0.86f, 1.2f, 1.25f), new(0.96f, 1.4f, 1.45f)), 0.16f), Silver)
        .Part("Jaw", pivot: Claw, parent: "Forearm")
        .Add(Blade(new(new(1.18f, 1, 1), new(1.32f, 1.24f, 1.28f), new(1.14f, 1.48f, 1.52f)), 0.19f), Silver)
        .Part("Hand", pivot: Claw, parent: "Forearm");

    /// <summary>
    /// Sweeps a tube along the curve that narrows from the given radius to 0.015, which gives a
    /// pointed tip.
    /// </summary>
    private static Shape Blade(Curve spine, float radius) => Shapes.Tube(spine, radius, 0.015f, sides: 10, steps: 9);

    /// <summary>
    /// The two legs turned by -22 and 42 share the part Leg and step together; HindLeg, turned by
    /// 10, stands between them. Its separate wave in Walk, with a lag of 0.5, lets the middle leg
    /// move apart from its neighbours.
    /// </summary>
    private static void Legs(Model model) => model
        .Part("Leg", pivot: new(0.5f, 0.7f, 0.2f))
        .Add(Leg(), Shell, turn: new(0, -22, 0))
        .Add(Leg(), Shell, turn: new(0, 42, 0))
        .Part("HindLeg", pivot: new(0.5f, 0.7f, 0))
        .Add(Leg().Scaled(1.12f, 1, 1), Shell, turn: new(0, 10, 0));

    /// <summary>
    /// Drawn along +x and ending at y = 0.03 with an end radius of 0.03, so the tip meets the
    /// ground. Legs only turns it about the vertical or stretches it in x, and neither changes that
    /// height.
    /// </summary>
    private static Shape Leg() =>
        Shapes.Rod(new(0.5f, 0.7f, 0), new(1.02f, 0.62f, 0), 0.08f, sides: 6)
        + Shapes.Rod(new(1.02f, 0.62f, 0), new(1.18f, 0.03f, 0), 0.11f, endRadius: 0.03f, sides: 6);
}
