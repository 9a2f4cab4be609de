/*
 * Describes the Flicker creature as shapes, paints and motion for CreatureDesign to assemble. The
 * protected methods fill the parts of the model, in coordinates of the creature's space, while
 * Walk and Fidget add tracks that find those parts by name. A part renamed in Legs or Head must
 * therefore be renamed in Fidget too. Twitch is the shared source of the head's stutter, moving
 * and squashing it at the same instants.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>Flicker: a spark of a thing with lightning for ears, never quite all there, adrift in a floating crystal.</summary>
internal sealed class Flicker : CreatureDesign
{
    /// <summary>
    /// The period of Twitch, whose bursts all fall between 1.5 and 1.76 seconds into it. At time
    /// 3.53 the remainder is 1.53, so Twitch gives 1: Fidget shifts the head 0.12 sideways and
    /// scales it to 1.16 wide and 0.88 high. At 3.6 it gives -0.7, a smaller shift the other way.
    /// </summary>
    private const float TwitchSeconds = 2;

    /// <summary>
    /// The elbow where the lower and upper rods of the cage meet. At 1.02 out it just clears the
    /// vat's widest point, a radius of 1 at height 1.14.
    /// </summary>
    private static readonly Vector3 Corner = new(0, 1.12f, 1.02f);
    private static readonly Paint Neon = Palette.Pink.Glowing();
    private static readonly Paint Cyan = Palette.Plasma.Glowing();

    public override Color Skin => Color.Hex(0x3FC8F0);

    /// <summary>
    /// The crown is at about 2.04 + 0.64 = 2.68. The blocks in Crest and the ears have fixed
    /// heights, so they must be moved by hand if the skull moves.
    /// </summary>
    public override Skull Skull { get; } = new(new(0, 2.04f, 0), new(0.8f, 0.64f, 0.64f)) { Squareness = 0.55f, Flare = 0.06f };

    /// <summary>
    /// Pairs of radius and height, from the bottom up. The last, at 1.38, ends just under the ring
    /// that Trunk lays at 1.4, and the six sides match the cage's six struts.
    /// </summary>
    public override Vat Vat { get; } =
        new(Palette.Violet, Palette.Pink, sides: 6, (0.1f, 0.34f), (0.52f, 0.68f), (0.85f, 0.96f), (1, 1.14f), (0.9f, 1.38f));

    public override Melee Melee => Melee.Jab;

    /// <summary>
    /// Two footfalls share the loop, so one comes about every 0.4 seconds.
    /// </summary>
    public override float StrideSeconds => 0.8f;

    public override IReadOnlyList<string> Footfalls => ["step3"];

    /// <summary>
    /// Mixed from Skin, so a new skin colour carries through to the head, arms and crest.
    /// </summary>
    private Paint Gel => Palette.Azure.RisingTo(Skin.Lighter(0.25f)).Glowing(0.2f).Glossy();

    /// <summary>
    /// There are no legs to step with, so the walk only tilts the torso and slides the figure from
    /// side to side.
    /// </summary>
    internal override Clip Walk(Clip clip) => clip
        .Turn(Parts.Torso, (0, 7, 0, 0))
        .Wave(Parts.Figure, Channel.Move, new(0.1f, 0, 0))
        .Wave(Parts.Torso, Channel.Turn, new(0, 0, -5), lag: 0.25f);

    /// <summary>
    /// The shards stand three around, so each third of a turn brings them back onto themselves;
    /// dividing by 3 lets the loop close without a jump. The two sways of the gyre share a period
    /// but are offset by 0.25, so its tilt travels round instead of rocking to and fro.
    /// </summary>
    internal override Clip Fidget(Clip clip) => clip
        .Bob(Parts.Figure, 0.06f, 2)
        .Spin("Shards", new(0, clip.Cycles(1.3f) / 3, 0))
        .Sway("Gyre", new(9, 0, 0), 1.3f).Sway("Gyre", new(0, 0, 9), 1.3f, lag: 0.25f)
        .Drive(Parts.Head, Channel.Move, time => new(Twitch(time) * 0.12f, 0, 0))
        .Drive(Parts.Head, Channel.Scale, time => Vector3.One + (new Vector3(0.16f, -0.12f, 0) * MathF.Abs(Twitch(time))))
        .Sway("EarR", new(0, 0, 6), 1).Sway("EarL", new(0, 0, -6), 1, lag: 0.3f);

    internal override BlorviAbility AddOwnAttack(CreatureFigure figure) => GlitchDash.AddTo(figure);

    protected override void Legs(Model model) => model
        .Halo(Palette.Plasma, 1.5f, new(0, 0.25f, 0))
        .Part("Gyre", new(0, 0.5f, 0), Parts.Legs)
        .Add(
            Shapes.Ring(0.68f, 0.035f, sides: 18, around: 4).Moved(0, 0.52f, 0)
                + Shapes.Ring(0.4f, 0.03f, around: 4).Moved(0, 0.24f, 0),
            Cyan)
        .Part("Shards", parent: Parts.Legs)
        .Add(Shapes.Box(0.2f, 0.2f, 0.2f).Turned(30, 0, 40).Moved(0, 0.42f, 1.1f).Around(3), Neon)
        .Add(Shapes.Box(0.13f, 0.13f, 0.13f).Turned(50, 0, 20).Moved(0.5f, 0.7f, 1.1f).Around(3), Cyan);

    /// <summary>
    /// Each fitting is modelled pointing forward, then placed by its fraction of the tentacle's
    /// length, where 1 is the tip. Only one arm is drawn, as the base class mirrors it.
    /// </summary>
    protected override void Arm(Model model) => model
        .Add(Tentacle.Flesh(0.16f, 0.075f), Gel)
        .Add(Tentacle.Along(Shapes.Band(0.115f, 0.03f, sides: 14).Forward(), 4, (0.5f, 0.86f), 0.75f), Neon)
        .Add(Tentacle.At(Shapes.Lathe(14, (0.07f, -0.16f), (0.1f, -0.13f), (0.14f, 0.02f)).Forward(), 1), Palette.Slate)
        .Add(Tentacle.At(Shapes.Cylinder(0.17f, 0.1f, sides: 14).Forward().Moved(0, 0, 0.06f), 1), Silver)
        .Add(Tentacle.At(Shapes.Pill(0.03f, 0.28f).Forward().Moved(0.075f, 0, 0.2f).Paired(), 1), Palette.Gold.Glowing());

    protected override void Trunk(Model model) => model
        .Add(Shapes.Ring(0.93f, 0.1f, sides: 6), Palette.Iron.Glossy(), at: new(0, 1.4f, 0))
        .Add(Shapes.Rod(new(0, 0.32f, 0.1f), Corner, 0.04f, sides: 4).Around(6), Silver)
        .Add(Shapes.Rod(Corner, new(0, 1.4f, 0.93f), 0.04f, sides: 4).Around(6), Silver)
        .Add(Shapes.Stud(0.09f, sides: 10).Moved(0, 1.41f, 0.99f).Around(6), Cyan);

    protected override void Head(Model model)
    {
        var ear = Shapes.Slab(
            0.14f, (-0.2f, 0), (0.18f, -0.08f), (0.34f, 0.42f), (0.2f, 0.42f), (0.44f, 0.98f), (-0.1f, 0.3f), (0.04f, 0.28f));
        // Three blocks are set on the skull by angle and then mirrored, which makes six and keeps
        // them on its surface if its radii change.
        var pixel = Shapes.Block(0.085f, 0.085f, 0.04f);
        model
            .Add(Skull.Shape, Gel)
            .Add(Shapes.Cylinder(0.5f, 0.3f), Gel, at: new(0, 1.45f, 0))
            .Add((Skull.Set(pixel, 48, -4) + Skull.Set(pixel, 56, 4) + Skull.Set(pixel, 62, -6)).Paired(), Neon)
            .BothSides(side => side
                .Part("Ear", new(0.62f, 2.5f, 0), Parts.Head)
                .Add(
                    ear,
                    Palette.Gold.RisingTo(Palette.Firefly).Glowing(0.75f),
                    at: new(0.62f, 2.48f, 0),
                    turn: new(0, 0, -14)));
        // Listed one by one rather than mirrored, because the two eyes differ in size, openness
        // and colour.
        Eye.AddTo(
            model,
            Palette.Violet.Glossy(),
            new Eye(new(0.3f, 2.2f, 0.5f), 0.31f, Palette.Pink) { Openness = 66, Scowl = -10, PupilWidth = 0.4f },
            new Eye(new(-0.34f, 2.2f, 0.52f), 0.22f, Palette.Gold) { Openness = 24, Scowl = -18, PupilWidth = 0.4f });
        new Grin(Skull, Palette.Violet)
        {
            Pitch = -23,
            HalfWidth = 42,
            Gape = 19,
            Curl = 11,
            UpperTeeth = 8,
            LowerTeeth = 5,
            ToothSize = 0.12f,
        }.AddTo(model);
    }

    /// <summary>Its top comes apart in blocks.</summary>
    protected override void Crest(Model model) => model
        .Add(
            Shapes.Box(0.26f, 0.26f, 0.26f).Moved(0.1f, 2.74f, 0.1f) + Shapes.Box(0.2f, 0.2f, 0.2f).Moved(-0.18f, 2.72f, 0.15f),
            Gel)
        .Add(
            Shapes.Box(0.17f, 0.17f, 0.17f).Moved(-0.12f, 3, 0.1f) + Shapes.Box(0.09f, 0.09f, 0.09f).Moved(0, 3.32f, 0.1f),
            Neon)
        .Add(Shapes.Box(0.13f, 0.13f, 0.13f), Cyan, at: new(0.17f, 3.12f, 0.1f));

    /// <summary>Mostly 0, with a stutter from side to side now and then.</summary>
    private static float Twitch(float time) => (time % TwitchSeconds) switch
    {
        > 1.5f and < 1.56f => 1,
        >= 1.56f and < 1.62f => -0.7f,
        > 1.72f and < 1.76f => 0.5f,
        _ => 0,
    };
}
