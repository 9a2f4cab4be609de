/*
 * Models a four-legged bud in a hooped barrel and gives it a bouncing trot, swaying feelers and
 * the Flurry attack. Each build method covers one region of the body, with Leg run four times for
 * the legs. The feelers are jointed limbs made in Crest and moved in Fidget, so the joint names
 * used there depend on the Limb call. The single Feeler curve places their joints, flesh, tips and
 * glow.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>Sprout: a lime-green bud with glowing feelers, trotting about in a brass-bound barrel.</summary>
internal sealed class Sprout : CreatureDesign
{
    /// <summary>
    /// Describes the +x feeler from crown to tip; the other is its mirror image through BothSides.
    /// </summary>
    private static readonly Curve Feeler = new(new(0.24f, 2.62f, 0), new(0.33f, 2.98f, 0.03f), new(0.62f, 3.2f, 0.1f));

    public override Color Skin => Palette.Slime;

    public override Skull Skull { get; } = new(new(0, 1.98f, 0), new(0.78f, 0.76f, 0.72f)) { Squareness = 0.1f, Flare = -0.08f };

    public override Vat Vat { get; } =
        new(
            Palette.Pink,
            Palette.Pink.Lighter(0.15f),
            sides: 20,
            (0.8f, 0.62f),
            (0.91f, 0.8f),
            (0.95f, 1),
            (0.93f, 1.2f),
            (0.86f, 1.38f));

    public override Melee Melee => Melee.Whip;

    public override float StrideSeconds => 0.56f;

    /// <summary>
    /// Worked out from Skin on each read, so body, arms, lids and feelers all follow a change of
    /// skin colour.
    /// </summary>
    private Paint Rubber => Skin.Darker(0.12f).RisingTo(Skin.Lighter(0.12f)).Glossy();

    /// <summary>
    /// The body bobs twice per clip while it rolls once. The head stretches by 0.06 as it narrows
    /// by 0.03 on two axes, and 0.97 x 0.97 x 1.06 is about 1, so it looks squashed and not
    /// resized.
    /// </summary>
    internal override Clip Walk(Clip clip) => clip
        .Trot(degrees: 26, lift: 0.2f)
        .Wave(Parts.Torso, Channel.Move, new(0, 0.07f, 0), cycles: 2)
        .Wave(Parts.Torso, Channel.Turn, new(0, 0, 4))
        .Wave(Parts.Head, Channel.Scale, new(-0.03f, 0.06f, -0.03f), cycles: 2, lag: 0.2f);

    /// <summary>
    /// The second joint of each feeler swings wider and 0.2 later than the first, so the motion
    /// travels outward like a whip. The left side flips only the sideways angle and starts 0.15
    /// behind the right, which keeps the two from moving in lockstep.
    /// </summary>
    internal override Clip Fidget(Clip clip) => clip
        .Sway("FeelerR", new(6, 0, 8), 2).Sway("FeelerR1", new(10, 0, 12), 2, lag: 0.2f)
        .Sway("FeelerL", new(6, 0, -8), 2, lag: 0.15f).Sway("FeelerL1", new(10, 0, -12), 2, lag: 0.35f);

    internal override BlorviAbility AddOwnAttack(CreatureFigure figure) => Flurry.AddTo(figure);

    /// <summary>
    /// The final argument is the sign of z, so one helper makes the front pair with 1 and the back
    /// pair with -1.
    /// </summary>
    protected override void Legs(Model model) => model
        .BothSides(side => Leg(side, "Foreleg", 1))
        .BothSides(side => Leg(side, "HindLeg", -1));

    protected override void Arm(Model model) =>
        Tentacle.Suckered(model, Rubber, Palette.Firefly.Glowing(0.3f).Glossy(), Palette.Tongue.Glowing(0.3f));

    /// <summary>
    /// The negative y scale turns the dome upside down to close the barrel's underside. The staves
    /// bow out to 0.97 at height 1, where the vat is widest at 0.95, so they must follow any change
    /// to its profile. They stand 60 degrees apart, and the turn of 30 keeps the front clear.
    /// </summary>
    protected override void Trunk(Model model) => model
        .Add(Shapes.Ring(0.87f, 0.11f, sides: 20), Silver, at: new(0, 1.4f, 0))
        .Add(Shapes.Ring(0.82f, 0.1f, sides: 20), Brass, at: new(0, 0.62f, 0))
        .Add(Shapes.Dome(0.8f, sides: 14).Scaled(1, -0.35f, 1), Palette.Iron, at: new(0, 0.6f, 0))
        .Add(
            Shapes.Tube(new(new(0, 0.65f, 0.84f), new(0, 1, 0.97f), new(0, 1.36f, 0.9f)), 0.05f, sides: 5).Around(6),
            Brass,
            turn: new(0, 30, 0))
        .Add(Shapes.Stud(0.05f).Moved(0, 1.4f, 0.97f).Around(12), Brass);

    /// <summary>
    /// Spots and brows are given for one side and mirrored by Paired. The grin sets none of its
    /// properties and so keeps its default shape.
    /// </summary>
    protected override void Head(Model model)
    {
        model
            .Add(Skull.Shape, Rubber)
            .Add(
                Skull.Spots((58, 34, 0.11f), (74, 16, 0.08f), (86, 40, 0.07f), (150, 30, 0.17f), (125, 2, 0.11f)).Paired(),
                Palette.Reed)
            .Add(Skull.Spots((52, -4, 0.11f)).Paired(), Palette.Tongue.Lighter(0.2f))
            .Add(
                Shapes.Tube(Skull.Line(0.1f, (8, 32), (24, 41), (43, 39)), 0.065f, 0.04f, sides: 6).Paired(),
                Palette.Moss.Darker(0.3f));
        Eye.AddTo(model, Rubber, new Eye(new(0.29f, 2.17f, 0.52f), 0.27f, Palette.Ember) { Openness = 48 }.Paired());
        new Grin(Skull, Skin.Darker(0.2f).Glossy()).AddTo(model);
    }

    /// <summary>
    /// The leaves are moved 0.13 outward before they are turned, so they hinge at the stalk and not
    /// at their own middle. For the feelers, Limb has to come first, since On can only pick the
    /// FeelerTip part once it exists; the halo is put there so that the glow travels with the tip.
    /// </summary>
    protected override void Crest(Model model) => model
        .Add(Shapes.Rod(new(0, 2.7f, 0), new(0, 2.9f, 0), 0.035f, sides: 5), Palette.Reed)
        .Add(
            Shapes.Egg(0.15f, 0.035f, 0.09f, sides: 8).Moved(0.13f, 0, 0).Turned(50, 0, 32).Paired(),
            Palette.Lily,
            at: new(0, 2.89f, 0))
        .BothSides(side => side
            .Limb("Feeler", Feeler, joints: 3, parent: Parts.Crest)
            .Add(Shapes.Tube(Feeler, 0.075f, 0.04f, sides: 6), Rubber)
            .Add(Shapes.Ball(0.14f, sides: 10), Palette.Firefly.Glowing(), at: Feeler.At(1))
            .On("FeelerTip")
            .Halo(Palette.Firefly, 0.95f, Feeler.At(1)));

    /// <summary>
    /// Models one leg on the +x side, pivoting at the hip. The paw's centre comes to 0.12 high with
    /// a half-height of 0.13, so it rests on the ground with a hair of overlap.
    /// </summary>
    private static void Leg(Model model, string name, float end)
    {
        var (hip, knee, foot) = (
            new Vector3(0.45f, 0.55f, 0.38f * end),
            new Vector3(0.8f, 0.48f, 0.66f * end),
            new Vector3(0.88f, 0.1f, 0.74f * end));
        model
            .Part(name, hip, Parts.Legs)
            .Add(Shapes.Tube(new(hip, knee, foot), 0.1f, sides: 6), Silver)
            .Add(Shapes.Ball(0.14f, sides: 8), Brass, at: knee)
            .Add(Shapes.Egg(0.23f, 0.13f, 0.28f, sides: 10), Palette.Iron.Glossy(), at: foot + new Vector3(0, 0.02f, 0.04f));
    }
}
