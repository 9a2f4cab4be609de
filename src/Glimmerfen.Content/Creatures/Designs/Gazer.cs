/*
 * Describes the Gazer creature, whose feelers and eye stalks are jointed limbs. Legs and Head
 * build those limbs on both sides, and the clips reach their joints by names made of the limb's
 * name, a side letter and a joint number, such as Skirt0R1. Ripple drives the skirt for both Walk
 * and Fidget, with a wide, quick wave for the one and a slight, slow one for the other.
 */
namespace Glimmerfen.Content;

/// <summary>Gazer: one vast eye and two on stalks, gliding in a jewelled chalice on a skirt of feelers.</summary>
internal sealed class Gazer : CreatureDesign
{
    /// <summary>
    /// Counted per side, so the skirt has six. Legs and Ripple both loop to this number, but the 58
    /// degree spacing and the division by 3 in the lags are written for three and must change with
    /// it.
    /// </summary>
    private const int SkirtFeelers = 3;

    /// <summary>
    /// One curve serves as the limb's path, the line of its flesh and, at its end, the centre of
    /// the small eye, so reshaping it keeps the three together.
    /// </summary>
    private static readonly Curve Stalk =
        new(new(0.55f, 2.4f, -0.05f), new(0.95f, 2.55f, -0.1f), new(1.05f, 2.95f, 0), new(1.02f, 3.12f, 0.18f));
    /// <summary>
    /// Hides no other finish outside this class: the rosette in CreatureDesign takes its gold from
    /// Finishes, so a change here leaves it alone.
    /// </summary>
    private static readonly Paint Gold = Palette.Brass.RisingTo(Palette.Gold).Glossy();

    public override Color Skin => Palette.Violet;

    public override Skull Skull { get; } = new(new(0, 2.1f, 0), new(0.78f, 0.8f, 0.74f)) { Flare = 0.08f };

    public override Vat Vat { get; } =
        new(Palette.Cherry, Palette.Tongue, sides: 20, (0.45f, 0.62f), (0.72f, 0.78f), (0.86f, 1), (0.9f, 1.2f), (0.94f, 1.38f));

    public override Melee Melee => Melee.Hammer;

    public override float StrideSeconds => 0.9f;

    private Paint Velvet => Palette.Plum.Lighter(0.1f).RisingTo(Skin.Lighter(0.15f)).Glossy();

    /// <summary>
    /// Passing StrideSeconds fits one ripple to one stride. The skirt narrows as it stretches,
    /// which roughly keeps its bulk.
    /// </summary>
    internal override Clip Walk(Clip clip) => Ripple(clip, 24, StrideSeconds)
        .Wave(Parts.Torso, Channel.Move, new(0, 0.1f, 0))
        .Wave(Parts.Legs, Channel.Scale, new(-0.1f, 0.14f, -0.1f));

    /// <summary>
    /// The periods 2.7 and 2 are swapped between left and right, so the stalks do not wave in step.
    /// </summary>
    internal override Clip Fidget(Clip clip) => Ripple(clip, 9, 2)
        .Sway("StalkR1", new(6, 14, 7), 2.7f).Sway("StalkR2", new(8, 16, 0), 2, lag: 0.3f)
        .Sway("StalkL1", new(6, 14, 7), 2, lag: 0.4f).Sway("StalkL2", new(8, 16, 0), 2.7f, lag: 0.6f);

    /// <summary>
    /// The tip names come from the limb called "Stalk" in Head, and must follow it if it is
    /// renamed.
    /// </summary>
    internal override BlorviAbility AddOwnAttack(CreatureFigure figure) => Gaze.AddTo(figure, "StalkRTip", "StalkLTip");

    protected override void Legs(Model model)
    {
        model.Add(Shapes.Egg(0.42f, 0.26f, 0.42f, sides: 10), Velvet, at: new(0, 0.4f, 0));
        foreach (var index in Enumerable.Range(0, SkirtFeelers))
        {
            // Headings of 32, 90 and 148 degrees, mirrored to the other side. That leaves gaps of
            // 58 between neighbours and 64 at the front and back, so the skirt is nearly even all
            // round.
            var heading = Rotations.Yaw(32 + (index * 58));
            Vector3[] points = [new(0, 0.42f, 0.25f), new(0, 0.15f, 0.62f), new(0, 0.12f, 1.02f), new(0, 0.36f, 1.2f)];
            var feeler = new Curve(Array.ConvertAll(points, point => point.Rotated(heading)));
            model.BothSides(side => side
                .Limb($"Skirt{index}", feeler, 3, Parts.Legs)
                .Add(Shapes.Tube(feeler, 0.18f, 0.04f, sides: 6), Velvet));
        }
    }

    protected override void Arm(Model model) => model
        .With(arm => Tentacle.Suckered(arm, Velvet, Palette.Pink.Glowing(0.3f).Glossy(), Palette.Plasma.Glowing()))
        .Add(Tentacle.Along(Shapes.Band(0.155f, 0.045f, sides: 12).Forward(), 2, (0.24f, 0.3f)), Gold);

    /// <summary>
    /// The 30 degree turn puts the feet of the gold arches midway between the gems. Each arch leans
    /// about 28 degrees to either side, so neighbouring arches almost meet beneath a gem.
    /// </summary>
    protected override void Trunk(Model model) => model
        .Add(Shapes.Ring(0.94f, 0.085f, sides: 20, around: 5), Gold, at: new(0, 1.4f, 0))
        .Add(Shapes.Lathe(14, (0.5f, 0.48f), (0.36f, 0.56f), (0.6f, 0.66f), (0.72f, 0.76f)), Gold)
        .Add(
            Shapes.Tube(new(new(0, 0.72f, 0.68f), new(0.2f, 1, 0.86f), new(0.45f, 1.36f, 0.84f)), 0.035f, sides: 4, steps: 4)
                .Paired().Around(6),
            Gold,
            turn: new(0, 30, 0))
        .Add(Shapes.Egg(0.08f, 0.11f, 0.07f, sides: 6).Moved(0, 1.38f, 1.02f).Around(6), Palette.Plasma.Glowing());

    protected override void Head(Model model)
    {
        var small = new Eye(Stalk.At(1), 0.21f, Palette.Cherry) { Openness = 40, Scowl = 18 };
        // Lid, eyeball and pupil are added within the limb, so that they ride the stalk as it
        // sways.
        model
            .Add(Skull.Shape, Velvet)
            .Add(
                Skull.Spots((58, 14, 0.07f), (66, -2, 0.055f), (72, 26, 0.05f), (130, 20, 0.12f), (162, 0, 0.1f)).Paired(),
                Palette.Plasma.Glowing(0.8f))
            .Add(Shapes.Ring(0.46f, 0.07f, sides: 16, around: 5).Forward(), Palette.Plum, at: new(0, 2.26f, 0.57f))
            .BothSides(side => side
                .Limb("Stalk", Stalk, joints: 4, parent: Parts.Head)
                .Add(Shapes.Tube(Stalk, 0.13f, 0.075f, sides: 6) + small.Lid, Velvet)
                .Add(Shapes.Ball(small.Radius, sides: 10), Palette.Eyeball.Glowing(0.45f), at: small.Centre)
                .With(small.AddPupil));
        // Shares its x and y with the plum ring above, which frames it; move the two together.
        Eye.AddTo(
            model, Velvet, new Eye(new(0, 2.26f, 0.42f), 0.47f, Palette.Teal) { Scowl = 0, Openness = 32, PupilWidth = 0.5f });
        new Grin(Skull, Palette.Plum)
        {
            Pitch = -30,
            HalfWidth = 44,
            Gape = 16,
            Curl = 11,
            UpperTeeth = 7,
            LowerTeeth = 2,
            ToothSize = 0.12f,
        }.AddTo(model);
    }

    /// <summary>
    /// The spikes lean out by 12 degrees, so their tips reach a height of about 2.92 + 0.04 + 0.29
    /// = 3.25 and 0.34 from the middle, which is where the balls are placed.
    /// </summary>
    protected override void Crest(Model model) => model
        .Add(
            Shapes.Taper(0.32f, 0.36f, 0.16f)
                + Shapes.Cone(0.1f, 0.3f, sides: 5).Turned(12, 0, 0).Moved(0, 0.04f, 0.28f).Around(5),
            Gold,
            at: new(0, 2.92f, 0))
        .Add(Shapes.Ball(0.055f, sides: 6).Moved(0, 3.27f, 0.345f).Around(5), Palette.Pink.Glowing());

    /// <summary>Sends a wave round the skirt.</summary>
    private static Clip Ripple(Clip clip, float degrees, float seconds)
    {
        for (var index = 0; index < SkirtFeelers; index++)
        {
            // Lags of 0, 1/3 and 2/3 pass the wave along one side. The other side has its angles
            // negated to mirror the motion, and runs half a cycle later.
            clip.Sway($"Skirt{index}R1", new(0, degrees, degrees), seconds, lag: index / 3f);
            clip.Sway($"Skirt{index}L1", new(0, -degrees, -degrees), seconds, lag: (index / 3f) + 0.5f);
        }

        return clip;
    }
}
