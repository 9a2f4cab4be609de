/*
 * Builds the EnemyDesign of a floating figure with wings, two sickles and a dust ability. Create
 * opens Body, then Cloak, Head, Wing and Arm fill in the model; there are no legs, so the walk is
 * made from the hovering guard gait and Treads is off. Each wing is two nested parts, which lets
 * stances pose the outer one while the looping clip flutters the inner one. Parts are found by
 * name, with R or L for those built through BothSides.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The Vantus agent: a cloaked moth who never touches the ground, and fights with two sickles.</summary>
internal static class VantusAgentDesign
{
    private static readonly Vector3 Neck = new(0, 2.35f, 0);
    private static readonly Vector3 Shoulder = new(0.5f, 2.15f, 0.1f);
    private static readonly Vector3 Elbow = new(0.95f, 1.6f, 0.15f);
    private static readonly Vector3 Wrist = new(0.92f, 1.55f, 0.75f);
    /// <summary>
    /// The blade's centre line, flat in the xy plane. It starts at the origin so that the sickle
    /// grows out of the wrist when Arm places it there.
    /// </summary>
    private static readonly Curve Sickle =
        new(default, new(0.25f, 0.26f, 0), new(0.28f, 0.62f, 0), new(0.02f, 0.92f, 0), new(-0.42f, 0.96f, 0));

    private static readonly Paint Cloth = Palette.Ink.Lighter(0.1f).RisingTo(Palette.Plum).Matt();
    private static readonly Paint Fur = Palette.Bone.Matt();

    /// <summary>
    /// Uneven on purpose of the pose: the right arm is raised to cut and the left wing folded to
    /// 0.6, so each side is set by name.
    /// </summary>
    private static readonly Stance Stalking = Stance.Rest
        .Move(Gaits.Whole, 0.35f, 0.25f, -0.15f).Turn("Body", 0, 10, -12).Turn("Head", 0, -20, 10)
        .Turn("ArmR", 0, 0, 70).Turn("ForearmR", 20, 75, 0).Scale("ForearmR", 1.35f).Turn("ArmL", 40, 0, 10)
        .Turn("WingR", 0, 0, 18).Scale("WingL", 0.6f).Turn("WingL", 0, -40, 0);

    /// <summary>
    /// The wings sweep alike but the arms do not, so OnBothSides cannot be used. The mirror is
    /// written by hand: a turn about y changes sign from right to left, 35 against -35.
    /// </summary>
    private static readonly Stance Reaping = Stance.Rest
        .Move(Gaits.Whole, 0.1f, 0, 0.35f).Turn("Body", 8, -24, 10).Turn("ArmR", 0, -40, 62).Turn("ForearmR", 42, 0, 0)
        .Turn("WingR", 0, 35, 0).Turn("WingL", 0, -35, 0);

    /// <summary>
    /// Lifts the whole figure 0.8 and back 0.3; the head tips down 18 degrees against the body's 8
    /// backwards, which keeps the face on its target's side.
    /// </summary>
    private static readonly Stance Soaring = Stance.Rest
        .Move(Gaits.Whole, 0, 0.8f, -0.3f).Turn("Body", -8, 0, 0).Turn("Head", 18, 0, 0).Scale("WingR", 1.5f)
        .Turn("ArmR", 0, 0, 75).Turn("ForearmR", 30, 60, 0).OnBothSides();

    /// <summary>
    /// The wings keep the 1.5 scale they had in Soaring, so they only sweep between the two
    /// stances. The head's -18 offsets the body's 16 and holds the face nearly level.
    /// </summary>
    private static readonly Stance Swooping = Stance.Rest
        .Move(Gaits.Whole, 0, 0.1f, 0.35f)
        .Turn("Body", 16, 0, 0)
        .Turn("Head", -18, 0, 0)
        .Scale("WingR", 1.5f)
        .Turn("WingR", 0, -42, 0)
        .Turn("ArmR", 0, -55, 55).Turn("ForearmR", 5, 0, 0).OnBothSides();

    /// <summary>
    /// The walk's Drive ignores its argument and gives the same 18 degree lean throughout, and the
    /// wave on the whole figure adds a sideways drift. The two vanes get opposite signs about y and
    /// z, so they beat as mirror images, three times in a loop of 1.5, or once every 0.5.
    /// </summary>
    public static EnemyDesign Create() => new()
    {
        Model = new Model().Part("Body", pivot: new(0, 1.7f, 0)).With(Cloak).With(Head).BothSides(Wing).BothSides(Arm),
        Height = 3.8f,
        Face = "Head",
        Scrap = Palette.Violet,
        Idle = Gaits.Guard(2.4f, heave: 0.1f).Wave("Head", Channel.Turn, new(0, 6, 8), lag: 0.3f),
        Walk = Gaits.Guard(1, heave: 0.14f)
            .Drive("Body", Channel.Turn, _ => new(18, 0, 0))
            .Wave(Gaits.Whole, Channel.Move, new(0.3f, 0, 0)),
        Ticking = Clip.Loop(1.5f)
            .Wave("VaneR", Channel.Turn, new(0, 17, 3), cycles: 3)
            .Wave("VaneL", Channel.Turn, new(0, -17, -3), cycles: 3)
            .Wave("Feelers", Channel.Turn, new(9, 0, 3), cycles: 2)
            .Wave("Hem", Channel.Turn, new(5, 12, 5)),
        Strike = new(Stalking, 0.55f, Reaping, Reaping.Turn("Body", 12, -20, -18).Turn("ArmR", -45, -20, 0)),
        Ability = new(new(Soaring, 0.62f, Swooping), "moth_screech", AbilityEffects.MothDust),
        Treads = false,
    };

    /// <summary>
    /// The hem is its own part so that it can sway. It starts at 1.5 with a radius of 0.58, inside
    /// the cloak's 0.6 there, and the red band, which stays with Body, covers the joint. The spikes
    /// are turned 165 degrees to point down before they are copied round.
    /// </summary>
    private static void Cloak(Model model) => model
        .Add(Shapes.Lathe(14, (0, 1.3f), (0.62f, 1.35f), (0.55f, 1.9f), (0.42f, 2.3f), (0, 2.4f)), Palette.Plum.Matt())
        .Add(Shapes.Egg(0.2f, 0.17f, 0.26f, sides: 8).Turned(25, 0, 0).Moved(0, 0, 0.42f).Around(10), Fur, at: new(0, 2.28f, 0))
        .Add(Shapes.Cog(0.15f, 0.06f, teeth: 6), Brass, at: new(0, 1.95f, 0.57f))
        .Add(Shapes.Band(0.6f, 0.06f, sides: 14), Palette.Cherry, at: new(0, 1.5f, 0))
        .Part("Hem", pivot: new(0, 1.5f, 0), parent: "Body")
        .Add(Shapes.Lathe(14, (0, 0.9f), (0.8f, 0.75f), (0.58f, 1.5f)), Cloth)
        .Add(Shapes.Cone(0.26f, 0.6f, sides: 5).Scaled(1, 1, 0.4f).Turned(165, 0, 0).Moved(0, 0.85f, 0.68f).Around(9), Cloth)
        .Add(Shapes.Ball(0.2f, sides: 8), Palette.Pink.Glowing(), at: new(0, 0.6f, 0))
        .Halo(Palette.Pink, size: 2, at: new(0, 0.4f, 0), strength: 0.4f);

    /// <summary>
    /// Hat and hat band share a 5 degree tilt. The band sits 0.13 up the crown, which at that tilt
    /// also shifts it 0.01 forward, hence z 0.07 against the hat's 0.06; change them together. Both
    /// feelers belong to one part, so they sway together and not as mirror images.
    /// </summary>
    private static void Head(Model model) => model
        .Part("Head", pivot: Neck, parent: "Body")
        .Add(Shapes.Egg(0.44f, 0.38f, 0.4f), Palette.Smoke.Matt(), at: new(0, 2.68f, 0.08f))
        .Add(
            Shapes.Egg(0.22f, 0.15f, 0.14f, sides: 10).Turned(0, 25, 26).Moved(0.23f, 2.68f, 0.38f).Paired(),
            Palette.Cherry.RisingTo(Palette.Pink).Glowing().Glossy())
        .Add(Shapes.Cone(0.045f, 0.2f, sides: 5).Turned(170, 0, -14).Moved(0.1f, 2.5f, 0.43f).Paired(), Palette.Eyeball)
        .Add(
            Shapes.Lathe(22, (0, 0), (0.78f, 0), (0.76f, 0.05f), (0.4f, 0.09f), (0.33f, 0.42f), (0, 0.38f)),
            Palette.Iron,
            at: new(0, 2.9f, 0.06f),
            turn: new(5, 0, 0))
        .Add(Shapes.Ring(0.39f, 0.055f, sides: 14, around: 4), Palette.Cherry, at: new(0, 3.03f, 0.07f), turn: new(5, 0, 0))
        .Halo(Palette.Pink, size: 1.4f, at: new(0, 2.68f, 0.6f), strength: 0.3f)
        .Part("Feelers", pivot: new(0, 3, 0.1f), parent: "Head")
        .Add(Feeler().Turned(0, 0, -28).Moved(0.36f, 2.98f, 0.2f).Paired(), Palette.Gold.Matt());

    /// <summary>
    /// Member calls bind tighter than +, so Paired, Row and Moved act on the barb alone and the
    /// stalk stays single. Five pairs at steps of 0.11 span 0.44 of the 0.85 stalk.
    /// </summary>
    private static Shape Feeler() =>
        Shapes.Rod(default, new(0, 0.85f, 0), 0.025f, sides: 4)
        + Shapes.Rod(default, new(0.14f, 0.12f, 0), 0.03f, endRadius: 0.012f, sides: 4)
            .Paired()
            .Row(5, new(0, 0.11f, 0))
            .Moved(0, 0.52f, 0);

    /// <summary>
    /// Wing holds no shapes; they all go to Vane, which shares its pivot, so a stance and the
    /// flutter never set the same part. Pane turns its lathe to face z before scaling, so its
    /// arguments are half sizes: 1.05, 0.58 and 0.05 give a pane 2.1 wide, 1.16 high and 0.1 thick.
    /// The eye spot's layers step forward from -0.49 to -0.45 and -0.37, so each shows over the
    /// last.
    /// </summary>
    private static void Wing(Model model) => model
        .Part("Wing", pivot: new(0.2f, 2.1f, -0.45f), parent: "Body")
        .Part("Vane", pivot: new(0.2f, 2.1f, -0.45f), parent: "Wing")
        .Add(
            Pane(1.05f, 0.58f, 0.05f),
            Palette.Teal.RisingTo(Palette.Ice).Glowing(0.35f).Matt(),
            at: new(1.15f, 2.65f, -0.5f),
            turn: new(0, 0, 32))
        .Add(
            Pane(0.78f, 0.42f, 0.05f),
            Palette.Violet.RisingTo(Palette.Teal).Glowing(0.35f).Matt(),
            at: new(0.88f, 1.6f, -0.55f),
            turn: new(0, 0, -42))
        .Add(
            Shapes.Rod(new(1.3f, 1.2f, -0.55f), new(1.55f, 0.55f, -0.55f), 0.1f, endRadius: 0.03f, sides: 5),
            Palette.Violet.Matt())
        .Add(Pane(0.34f, 0.3f, 0.09f), Palette.Plum, at: new(1.48f, 2.86f, -0.49f))
        .Add(Shapes.Stud(0.22f, sides: 16).Scaled(1, 0.9f, 0.7f), Palette.Gold.Glowing(), at: new(1.48f, 2.86f, -0.45f))
        .Add(Shapes.Stud(0.13f, sides: 10).Scaled(0.4f, 1, 0.5f), Palette.Ink, at: new(1.48f, 2.86f, -0.37f))
        .Add(Shapes.Stud(0.14f, sides: 12), Palette.Pink.Glowing(), at: new(1.1f, 1.4f, -0.52f));

    /// <summary>A thin oval that faces z, with its triangles spent on its rim.</summary>
    private static Shape Pane(float x, float y, float z) =>
        Shapes.Lathe(24, (0, -1), (0.8f, -0.7f), (1, 0), (0.8f, 0.7f), (0, 1)).Forward().Scaled(x, y, z);

    /// <summary>
    /// Scaling z by 0.55 flattens the round tube into a blade, and has to come before the 48 degree
    /// turn that tips it forward. Hand is an empty marker 0.3 above and 0.35 ahead of the wrist,
    /// about 49 degrees forward, so it lies in the blade's plane inside the curve. A new tilt or
    /// curve means placing it again.
    /// </summary>
    private static void Arm(Model model) => model
        .Part("Arm", pivot: Shoulder, parent: "Body")
        .Add(Shapes.Rod(Shoulder, Elbow, 0.13f, endRadius: 0.17f, sides: 10), Palette.Plum.Matt())
        .Part("Forearm", pivot: Elbow, parent: "Arm")
        .Add(Shapes.Rod(Elbow, Wrist, 0.07f, sides: 6), Palette.Iron)
        .Add(Shapes.Ball(0.16f, sides: 10), Fur, at: Wrist)
        .Add(
            Shapes.Tube(Sickle, 0.16f, endRadius: 0.02f, sides: 6, steps: 14).Scaled(1, 1, 0.55f),
            Palette.Silver.RisingTo(Palette.Pink.Lighter(0.5f)).Glowing(0.3f).Glossy(),
            at: Wrist,
            turn: new(48, 0, 0))
        .Part("Hand", pivot: new(0.98f, 1.85f, 1.1f), parent: "Forearm");
}
