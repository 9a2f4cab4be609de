/*
 * Describes the horn titan by filling in what TitanDesign leaves to it: a foot, a hand, the chest
 * instrument, the head and the crest. Instrument draws the launchers and back tanks around Pod and
 * Nozzle, and AddOwnAttack gives the same two points to the missile strike, so model and attack
 * stay aligned. Fidget pulses the part that Instrument names "Horn".
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The horn titan: a golden pilot in a scarlet frame, with a horn for a chest and rockets to spare.</summary>
internal sealed class HornTitan() : TitanDesign(Color.Hex(0xD2393F), Palette.Brass)
{
    /// <summary>
    /// The centre of one launcher box, in the creature's space; Instrument mirrors it for the other
    /// shoulder.
    /// </summary>
    private static readonly Vector3 Pod = new(1.18f, 2.46f, -0.15f);
    /// <summary>
    /// Marks the lower end of a back tank, whose body is drawn centred 0.7 above it.
    /// </summary>
    private static readonly Vector3 Nozzle = new(0.5f, 0.85f, -1.2f);
    private static readonly Curve SideLock = new(new(0.15f, 2.66f, 0.1f), new(0.3f, 2.92f, 0), new(0.46f, 3.05f, -0.3f));

    public override Color Skin => Color.Hex(0xFFCB3D);

    public override Skull Skull { get; } = new(new(0, 2.08f, 0), new(0.68f, 0.7f, 0.66f)) { Squareness = 0.15f, Flare = -0.1f };

    public override Vat Vat { get; } = new(Palette.Lily, Palette.Acid, sides: 18, (0.88f, 0.7f), (0.95f, 1.06f), (0.92f, 1.38f));

    protected override Shape Foot => Shapes.Box(0.62f, 0.32f, 0.95f, bevel: 0.12f).Moved(0, 0, 0.18f);

    /// <summary>
    /// Palm, three fingers and a thumb, joined into one shape and so painted as one.
    /// </summary>
    protected override Shape Hand =>
        Shapes.Box(0.36f, 0.28f, 0.3f, bevel: 0.07f).Moved(0, 0, 0.12f)
        + Shapes.Pill(0.065f, 0.34f).Row(3, new(0.12f, 0, 0)).Moved(0, 0.03f, 0.28f)
        + Shapes.Pill(0.06f, 0.28f).Sideways().Moved(0, 0.17f, 0.13f);

    /// <summary>
    /// Wave is given a number of cycles and Sway a period in seconds. Cycles converts between them,
    /// so the horn and the head keep the same half-second beat.
    /// </summary>
    internal override Clip Fidget(Clip clip) => clip
        .Wave("Horn", Channel.Scale, new(0.05f, 0.05f, 0.08f), clip.Cycles(0.5f))
        .Sway(Parts.Head, new(3, 0, 0), 0.5f);

    internal override BlorviAbility? AddOwnAttack(CreatureFigure figure)
    {
        MissileStrike.AddTo(figure, Pod, Nozzle);
        // The strike is not an ultimate, so there is none to report, and CreatureTemplate passes
        // this null on as the fighter's ability.
        return null;
    }

    /// <summary>
    /// The horn's profile widens to 0.5, then folds back inward to make a hollow mouth. Forward
    /// turns its height into depth, so the copper rings at 0.52 and 0.44 lie along the lip and
    /// inside it, and the dark disc at 0.33 closes the throat. It hangs under the emblem, the part
    /// that Dress pairs with body armour.
    /// </summary>
    protected override void Instrument(Model model) => model
        .BothSides(side => side
            .Add(Shapes.Box(0.56f, 0.54f, 0.8f), Palette.Iron.Glossy(), at: Pod)
            .Add(Shapes.Box(0.62f, 0.6f, 0.14f), Trim, at: Pod + new Vector3(0, 0, 0.3f))
            .Add(
                Shapes.Cylinder(0.1f, 0.14f, sides: 6).Moved(0.13f, 0, 0.13f).Around(4).Forward(),
                Palette.Bone,
                at: Pod + new Vector3(0, 0, 0.42f))
            .Add(
                Shapes.Cone(0.1f, 0.2f, sides: 6).Moved(0.13f, 0, 0.13f).Around(4).Forward(),
                Palette.Cherry.Glossy(),
                at: Pod + new Vector3(0, 0, 0.49f))
            .Add(Shapes.Pill(0.28f, 1.15f), Silver, at: Nozzle + new Vector3(0, 0.7f, 0))
            .Add(Shapes.Taper(0.29f, 0.16f, 0.3f, sides: 10), Trim, at: Nozzle + new Vector3(0, 0.1f, 0)))
        .Part("Horn", Chest, Parts.Emblem)
        .Add(
            Shapes
                .Lathe(16, (0.2f, 0), (0.2f, 0.15f), (0.3f, 0.36f), (0.5f, 0.48f), (0.5f, 0.53f), (0.27f, 0.43f), (0.15f, 0.25f))
                .Forward(),
            Gold,
            at: Chest - new Vector3(0, 0.08f, 0))
        .Add(Shapes.Ring(0.5f, 0.045f, around: 4).Forward(), Copper, at: Chest + new Vector3(0, -0.08f, 0.52f))
        .Add(
            Shapes.Ring(0.3f, 0.03f, sides: 12, around: 4).Forward(),
            Copper,
            at: Chest + new Vector3(0, -0.08f, 0.44f))
        .Add(Shapes.Disc(0.22f).Forward(), Palette.Maw, at: Chest + new Vector3(0, -0.08f, 0.33f));

    protected override void Head(Model model)
    {
        // One eye serves both sides. The goggle rims are placed from its centre and follow it, but
        // the strap's height of 2.27 is written separately and has to be changed along with it.
        var eye = new Eye(new(0.27f, 2.27f, 0.47f), 0.23f, Palette.Azure) { Openness = 55, Scowl = 14 };
        model
            .Add(Skull.Shape, Rubber)
            .Add(
                Shapes.Ring(0.25f, 0.055f, sides: 14, around: 5).Forward().Moved(eye.Centre + new Vector3(0, 0, 0.12f)).Paired(),
                Copper)
            .Add(
                Shapes.Ring(0.62f, 0.055f, sides: 16, around: 4).Scaled(1.03f, 1.7f, 0.95f),
                Palette.Timber,
                at: new(0, 2.27f, -0.04f))
            .Add(Skull.Spots((46, -8, 0.035f), (54, -4, 0.03f), (55, -13, 0.03f)).Paired(), Palette.Copper);
        Eye.AddTo(model, Rubber, eye.Paired());
        new Grin(Skull, Palette.Ember)
        {
            Pitch = -13,
            HalfWidth = 42,
            Gape = 27,
            Curl = 6,
            UpperTeeth = 4,
            LowerTeeth = 2,
            ToothSize = 0.17f,
        }.AddTo(model);
    }

    /// <summary>A quiff, blown back by all that flying.</summary>
    protected override void Crest(Model model) => model.Add(
        Shapes.Tube(new(new(0, 2.66f, 0.18f), new(0, 3.02f, 0.1f), new(0, 3.25f, -0.25f)), 0.17f, 0.02f, sides: 6)
            + Shapes.Tube(SideLock, 0.14f, 0.02f, sides: 6).Paired(),
        Palette.Cherry.RisingTo(Palette.Ember).Glossy());
}
