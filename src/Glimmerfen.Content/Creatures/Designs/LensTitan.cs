/*
 * Fits out a concrete titan: the constructor hands silver plating and gold trim to TitanDesign,
 * whose Legs, Arm and Trunk build the shared frame. That base code calls back here for Foot, Hand
 * and Instrument, the last of which adds the engine, the chest lens and, through BothSides, the
 * wings. Head and Crest add what sits above the frame. Fidget finds the wings and the iris by part
 * name, so those strings must agree with the names given in Instrument and Wing.
 */
namespace Glimmerfen.Content;

/// <summary>The lens titan: a three-eyed pink ace in a white frame, with a lens for a heart and wings of light.</summary>
internal sealed class LensTitan() : TitanDesign(Palette.Silver, Palette.Gold)
{
    /// <summary>
    /// Sets the step along the spar in Wing: with 5, the feathers sit at shares 0.2, 0.4, 0.6, 0.8
    /// and 1, so none grows at the root itself.
    /// </summary>
    private const int Feathers = 5;

    private static readonly Vector3 Engine = new(0, 1.65f, -1.1f);
    private static readonly Vector3 WingRoot = new(0.7f, 1.95f, -0.75f);
    /// <summary>
    /// Starts at WingRoot, which is also the pivot of the wing part, so the wing swings from its
    /// own base. Static fields initialize in textual order, so WingRoot must stay above this line.
    /// </summary>
    private static readonly Curve Spar = new(WingRoot, new(1.15f, 2.75f, -0.85f), new(1.75f, 3.2f, -0.9f));

    public override Color Skin => Color.Hex(0xFF6FB0);

    public override Skull Skull { get; } = new(new(0, 2.1f, 0), new(0.72f, 0.7f, 0.66f)) { Flare = 0.1f };

    public override Vat Vat { get; } =
        new(Palette.Violet, Palette.Azure, sides: 18, (0.88f, 0.7f), (0.95f, 1.06f), (0.92f, 1.38f));

    public override Melee Melee => Melee.Whip;

    public override float WingReach => 2.6f;

    /// <summary>
    /// Three toes fanned over 76 degrees and one heel spur. The base puts the origin at ankle
    /// height 0.16, so a toe tip at -0.13 ends at 0.03, and its end radius of 0.03 brings it just
    /// down to zero.
    /// </summary>
    protected override Shape Foot =>
        Shapes.Tube(new(default, new(0, 0.03f, 0.35f), new(0, -0.13f, 0.66f)), 0.16f, 0.03f, sides: 6).Fanned(3, 76)
        + Shapes.Rod(default, new(0, -0.1f, -0.4f), 0.14f, 0.03f, sides: 6);

    /// <summary>
    /// Each finger bows out to 0.24 and comes back to 0.1 at the tip, which makes a closing claw.
    /// The three are set around the upright axis first, and only then turned forward to meet the
    /// base's +z rule.
    /// </summary>
    protected override Shape Hand =>
        Shapes.Tube(new(new(0, 0, 0.1f), new(0, 0.24f, 0.24f), new(0, 0.55f, 0.1f)), 0.08f, 0.015f, steps: 6)
            .Around(3).Forward();

    /// <summary>
    /// The wings take opposite signs so that they move as mirror images. The divisor of 8 matches
    /// the eight blocks of the iris: an eighth of a turn puts each block in its neighbour's place,
    /// so change both together.
    /// </summary>
    internal override Clip Fidget(Clip clip) => clip
        .Sway("WingR", new(0, 8, 5), 2).Sway("WingL", new(0, -8, -5), 2)
        .Spin("Iris", new(0, 0, clip.Cycles(1) / 8));

    /// <summary>
    /// Swoop is attached to the figure but no ability is handed back, so a caller has to accept
    /// null here.
    /// </summary>
    internal override BlorviAbility? AddOwnAttack(CreatureFigure figure)
    {
        Swoop.AddTo(figure);
        return null;
    }

    /// <summary>
    /// Order matters, because On and Part redirect the shapes that follow: the engine stays on the
    /// trunk, the lens goes to the emblem, and only the eight blocks go to the iris. The lens is
    /// layered by depth: the dome starts 0.15 ahead of Chest and is about 0.19 deep, so the eyeball
    /// at 0.33 just breaks its surface.
    /// </summary>
    protected override void Instrument(Model model) => model
        .Add(Shapes.Cone(0.13f, 0.5f, sides: 6).Turned(0, 0, -35).Moved(Pauldron + new Vector3(0.2f, 0.33f, 0)).Paired(), Trim)
        .Add(Shapes.Rod(Engine, WingRoot, 0.15f, sides: 6).Paired(), Palette.Iron)
        .Add(
            Shapes.Lathe(12, (0, -0.55f), (0.33f, -0.65f), (0.22f, -0.4f), (0.38f, -0.1f), (0.3f, 0.3f), (0, 0.6f)),
            Plating,
            at: Engine)
        .Add(Shapes.Ring(0.37f, 0.06f, sides: 12, around: 4), Palette.Plasma.Glowing(), at: Engine - new Vector3(0, 0.05f, 0))
        .On(Parts.Emblem)
        .Add(Shapes.Cylinder(0.46f, 0.3f, sides: 16).Forward(), Trim, at: Chest)
        .Add(
            Shapes.Dome(0.35f, sides: 14).Scaled(1, 0.55f, 1).Forward(),
            Palette.Azure.RisingTo(Palette.Plasma).Glowing().Glossy(),
            at: Chest + new Vector3(0, 0, 0.15f))
        .Halo(Palette.Plasma, 1.5f, Chest + new Vector3(0, 0, 0.5f), strength: 0.4f)
        .Add(Shapes.Egg(0.13f, 0.13f, 0.04f, sides: 10), Palette.Eyeball.Glowing(), at: Chest + new Vector3(0, 0, 0.33f))
        .Part("Iris", Chest, Parts.Emblem)
        .Add(Shapes.Block(0.07f, 0.05f, 0.13f).Moved(0, 0.17f, 0.39f).Around(8).Forward(), Palette.Iron, at: Chest)
        .BothSides(Wing);

    protected override void Head(Model model)
    {
        // The middle eye is assembled by hand from its ball and pupil, while the outer pair goes
        // through Eye.AddTo with lid paint.
        var third = new Eye(Skull.At(0, 42, -0.05f), 0.15f, Palette.Plasma);
        model
            .Add(Skull.Shape, Rubber)
            .Add(third.Ball, Palette.Eyeball.Glowing(0.45f))
            .With(third.AddPupil)
            .Add(Skull.Spots((62, 20, 0.08f), (70, 2, 0.06f), (140, 25, 0.14f)).Paired(), Palette.Violet);
        Eye.AddTo(
            model,
            Palette.Violet.Glossy(),
            new Eye(new(0.31f, 2.2f, 0.47f), 0.24f, Palette.Teal) { Openness = 26, Scowl = 18 }.Paired());
        new Grin(Skull, Palette.Plum)
        {
            Pitch = -21,
            HalfWidth = 38,
            Gape = 19,
            Curl = 8,
            UpperTeeth = 5,
            LowerTeeth = 2,
            ToothSize = 0.14f,
        }.AddTo(model);
    }

    /// <summary>A ring of light floats over it.</summary>
    protected override void Crest(Model model) => model
        .Add(
            Shapes.Ring(0.42f, 0.05f, sides: 18, around: 5),
            Palette.Firefly.Glowing(),
            at: new(0, 3.05f, -0.05f),
            turn: new(-16, 0, 0))
        .Halo(Palette.Gold, 1.5f, new(0, 3.05f, 0), strength: 0.3f);

    /// <summary>
    /// Modelled for the +x side only; BothSides runs it for each wing.
    /// </summary>
    private void Wing(Model model)
    {
        var feather = Shapes.Slab(0.05f, (0, 0), (0.3f, 0.14f), (0.8f, 0.12f), (1.1f, 0), (0.7f, -0.13f), (0.25f, -0.1f));
        model
            .Part("Wing", WingRoot, Parts.Trunk)
            .Add(Shapes.Tube(Spar, 0.13f, 0.08f, sides: 6), Plating)
            .Add(Shapes.Ball(0.15f, sides: 8), Trim, at: Spar.At(1));
        for (var index = 0; index < Feathers; index++)
        {
            // Runs from 0.2 to 1 and drives colour, place and angle together. The angle uses the
            // square, so it changes slowly near the root and quickly at the tip: about -24 degrees
            // at 0.2, -13 at 0.6 and 8 at 1. Each feather also sits 0.03 further back than the
            // last, which keeps overlapping faces apart.
            var share = (index + 1f) / Feathers;
            var paint = Palette.Azure.Mix(Palette.Plasma, share).Glowing(0.8f);
            model.Add(
                feather.Scaled(0.95f),
                paint,
                at: Spar.At(share) - new Vector3(0, 0, 0.03f * index),
                turn: new(0, 0, float.Lerp(-25, 8, share * share)));
        }
    }
}
