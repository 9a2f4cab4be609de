/*
 * Models a fish-like creature on a single wheel with two spinning blades, one around the body and
 * one behind the head. Legs, Trunk, Head and Crest open the named parts for the wheel, saw, fins
 * and comb. Walk and Fidget move the wheel and body, while Enliven starts the blades on loops of
 * their own, so they do not depend on which of those clips is used. OrbitCut shares the saw's part
 * name with this class, which links the attack to the blade built here.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>Whirl: a crimson pike with a mouthful of razors, balanced on one wheel inside a spinning saw.</summary>
internal sealed class Whirl : CreatureDesign
{
    /// <summary>
    /// Serves as both the wheel's pivot and its centre, so the wheel turns in place and does not
    /// wobble.
    /// </summary>
    private static readonly Vector3 Hub = new(0, 0.45f, 0);
    /// <summary>
    /// Pivot and centre of the comb alike, for the same reason.
    /// </summary>
    private static readonly Vector3 CombHub = new(0, 2.52f, -0.3f);
    private static readonly Paint Blade = Palette.Silver.Glowing(0.2f).Glossy();
    private static readonly Paint Fin = Palette.Ember.RisingTo(Palette.Gold).Glossy();
    /// <summary>
    /// Clip.Self aims the spin at whichever part the clip is played on, so no part name is needed.
    /// The saw lies flat and turns about y.
    /// </summary>
    private static readonly Clip SawSpin = Clip.Loop(5).Spin(Clip.Self, Vector3.UnitY);
    /// <summary>
    /// The comb stands upright facing forward, so its axis is z. Its loop length differs from the
    /// saw's, so the two blades drift out of step.
    /// </summary>
    private static readonly Clip CombSpin = Clip.Loop(6).Spin(Clip.Self, Vector3.UnitZ);

    public override Color Skin => Palette.Cherry;

    public override Skull Skull { get; } = new(new(0, 2, 0.04f), new(0.74f, 0.78f, 0.8f)) { Flare = -0.2f };

    public override Vat Vat { get; } =
        new(Palette.Teal, Palette.Plasma, sides: 18, (0.55f, 0.7f), (0.8f, 0.85f), (0.9f, 1.04f), (0.9f, 1.22f), (0.84f, 1.38f));

    public override Melee Melee => Melee.Scissors;

    public override float StrideSeconds => 0.9f;

    public override IReadOnlyList<string> Footfalls => ["step1"];

    /// <summary>
    /// Goes from light below to dark above, the reverse of the other skins, which gives a pale
    /// belly and a dark back.
    /// </summary>
    private Paint Scales => Skin.Lighter(0.2f).RisingTo(Skin.Darker(0.15f)).Glossy();

    /// <summary>
    /// The wheel takes two units of spin per clip while the whole figure weaves and leans once.
    /// </summary>
    internal override Clip Walk(Clip clip) => clip
        .Spin("Wheel", new(2, 0, 0))
        .Turn(Parts.Figure, (0, 6, 0, 0))
        .Wave(Parts.Figure, Channel.Turn, new(0, 6, -5));

    // One wheel takes constant balancing.
    internal override Clip Fidget(Clip clip) => clip
        .Sway(Parts.Figure, new(1.5f, 0, 1.5f), 2)
        .Sway("Wheel", new(-18, 0, 0), 2)
        .Sway("FinR", new(0, 16, 0), 0.7f).Sway("FinL", new(0, -16, 0), 0.7f);

    internal override BlorviAbility AddOwnAttack(CreatureFigure figure) => OrbitCut.AddTo(figure);

    /// <summary>
    /// Both parts must already be in the figure: the saw comes from Trunk and the comb from Crest.
    /// </summary>
    internal override void Enliven(CreatureFigure figure)
    {
        figure.Part(OrbitCut.Saw).Looping(SawSpin);
        figure.Part("Comb").Looping(CombSpin);
    }

    /// <summary>
    /// The struts are added before the wheel part is opened, so they stay still while it spins. The
    /// ring is stretched along its axis before being tipped sideways, which widens the tyre. The
    /// treads reach 0.46 from a hub 0.45 high, so the wheel just meets the ground.
    /// </summary>
    protected override void Legs(Model model) => model
        .Add(Shapes.Rod(new(0.42f, 0.8f, 0), Hub with { X = 0.33f }, 0.08f, sides: 6).Paired(), Brass)
        .Part("Wheel", Hub, Parts.Legs)
        .Add(Shapes.Ring(0.29f, 0.16f, sides: 14).Scaled(1, 1.5f, 1).Sideways(), Palette.Iron, at: Hub)
        .Add(Shapes.Block(0.07f, 0.3f, 0.06f).Moved(0, 0, 0.43f).Around(12).Sideways(), Palette.Slate, at: Hub)
        .Add(Shapes.Cylinder(0.2f, 0.52f, sides: 6).Sideways(), Gold, at: Hub);

    protected override void Arm(Model model)
    {
        // A small back-swept spine, narrowed below and repeated four times along the arm, each
        // smaller than the last.
        var fin = Shapes.Tube(new(default, new(0, 0.16f, -0.01f), new(0, 0.27f, -0.13f)), 0.085f, 0.01f, sides: 6, steps: 4);
        // The curve bows to one side and then hooks across to the other; scaling y by 0.4 below
        // flattens it from a round tube into a blade.
        var sickle = Shapes.Tube(new(default, new(-0.12f, 0, 0.22f), new(-0.05f, 0, 0.44f), new(0.2f, 0, 0.56f)), 0.11f, 0.008f);
        model
            .Add(Tentacle.Flesh(0.18f, 0.07f), Scales)
            .Add(Tentacle.Along(fin.Scaled(0.45f, 1, 1), 4, (0.45f, 0.86f), 0.7f), Fin)
            .Add(Tentacle.At(Shapes.Egg(0.115f, 0.115f, 0.1f), 1), Brass)
            .Add(Tentacle.At(sickle.Scaled(1, 0.4f, 1), 1), Blade);
    }

    /// <summary>
    /// Only the cog and its red collar follow the saw part, so only they spin; the fixed rings and
    /// base must stay above it. The cog is made facing forward and Forward lays it flat, centred on
    /// the pivot, to suit the spin about y.
    /// </summary>
    protected override void Trunk(Model model) => model
        .Add(Shapes.Ring(0.85f, 0.1f, sides: 18), Gold, at: new(0, 1.4f, 0))
        .Add(Shapes.Cylinder(0.108f, 0.13f, sides: 6).Sideways().Moved(0, 1.4f, 0.85f).Around(9), Palette.Ink)
        .Add(Shapes.Taper(0.55f, 0.8f, 0.16f, sides: 14), Palette.Iron.Glossy(), at: new(0, 0.76f, 0))
        .Part(OrbitCut.Saw, new(0, 0.84f, 0), Parts.Trunk)
        .Add(Shapes.Cog(1.36f, 0.06f, teeth: 14, depth: 0.2f, rake: 1).Forward(), Blade, at: new(0, 0.84f, 0))
        .Add(Shapes.Ring(0.88f, 0.06f, sides: 18, around: 4), Palette.Cherry.Glossy(), at: new(0, 0.86f, 0));

    protected override void Head(Model model)
    {
        // A ragged outline whose low-x edge is the root. Head sinks it 0.04 into the skull so that
        // no gap shows, and pivots each fin at the surface point where it is attached.
        var fin = Shapes.Slab(
            0.06f, (0, -0.2f), (0.42f, -0.2f), (0.3f, -0.02f), (0.58f, 0.14f), (0.32f, 0.2f), (0.5f, 0.52f), (-0.05f, 0.22f));
        model
            .Add(Skull.Shape, Scales)
            .Add(Skull.Spots((7, 15, 0.035f)).Paired(), Palette.Maw)
            .Add(Skull.Spots((110, 25, 0.12f), (140, 5, 0.15f), (160, 35, 0.1f)).Paired(), Palette.Maw.Mix(Skin, 0.5f))
            .BothSides(
                side => side.Part("Fin", Skull.At(85, 10), Parts.Head)
                    .Add(fin, Fin, at: Skull.At(85, 10, -0.04f), turn: new(0, 20, 0)));
        // Lids are a darker shade of the skin, and the narrowed pupils and strong scowl are set
        // once and mirrored by Paired.
        Eye.AddTo(
            model,
            Skin.Darker(0.3f).Glossy(),
            new Eye(new(0.3f, 2.36f, 0.52f), 0.22f, Palette.Gold) { Scowl = 28, Openness = 26, PupilWidth = 0.35f }.Paired());
        // Wider and more open than the grins of the other designs, with more and larger teeth, so
        // a change to the skull's size shows here first.
        new Grin(Skull, Palette.Stalk)
        {
            Pitch = 2,
            HalfWidth = 60,
            Gape = 38,
            Curl = 5,
            UpperTeeth = 8,
            LowerTeeth = 6,
            ToothSize = 0.22f,
        }.AddTo(model);
    }

    /// <summary>A second saw rises behind its head like a ruff.</summary>
    protected override void Crest(Model model) => model
        .Part("Comb", CombHub, Parts.Crest)
        .Add(Shapes.Cog(0.86f, 0.07f, teeth: 12, depth: 0.25f, rake: 1), Blade, at: CombHub)
        .Add(Shapes.Cylinder(0.48f, 0.14f, sides: 14).Forward(), Gold, at: CombHub);
}
