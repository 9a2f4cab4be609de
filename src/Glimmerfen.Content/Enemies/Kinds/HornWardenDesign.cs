/*
 * Defines a one-wheeled enemy through its model, two strike stances and the clips for idling,
 * walking and ticking; it sets no ability. Create runs Wheel before it opens Body, because Wheel
 * leaves its own part open and Drum adds to whatever part is current. Drum in turn ends on Horn,
 * so Plume has to go back to Body by name. The clips and stances then drive these parts through
 * their names, with R or L added for the arms.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>
/// The horn warden: a marching drum on one wheel, which bawls through its horn and lays about it with two mallets.
/// </summary>
internal static class HornWardenDesign
{
    /// <summary>
    /// Height of the axle equals the outer radius of the tyre, 0.33 + 0.19 = 0.52, so the wheel
    /// just touches the ground at y = 0. Change one and the other must follow.
    /// </summary>
    private static readonly Vector3 Axle = new(0, 0.52f, 0);
    private static readonly Vector3 Shoulder = new(0.98f, 2.3f, 0);
    private static readonly Vector3 Elbow = new(1.38f, 1.6f, 0);
    /// <summary>
    /// Joins the forearm to the mallet's stick but is no pivot, so the two keep a fixed angle and
    /// swing as one from the elbow.
    /// </summary>
    private static readonly Vector3 Grip = new(1.34f, 1.52f, 0.45f);
    private static readonly Vector3 Mallet = new(1.36f, 2.1f, 0.72f);

    /// <summary>
    /// Both arms are posed by separate numbers and the stance is not mirrored: the right one winds
    /// up to strike while the left is only held ready. The horn draws in to 0.85 here and swells to
    /// 1.2 in Beat.
    /// </summary>
    private static readonly Stance Flourish = Stance.Rest
        .Move(Gaits.Whole, 0.15f, 0, 0).Turn(Gaits.Whole, -2, 3, -11).Turn("Body", 0, 0, 8).Scale("Horn", 0.85f)
        .Turn("ArmR", 0, 6, 76)
        .Turn("ForearmR", 45, 50, 0)
        .Scale("ForearmR", 1.25f)
        .Turn("ArmL", 20, 0, 8)
        .Turn("ForearmL", 55, 0, 0);

    private static readonly Stance Beat = Stance.Rest
        .Move(Gaits.Whole, 0, 0, 0.1f).Turn(Gaits.Whole, 5, -22, 5)
        .Turn("ArmR", -62, -22, 0).Turn("ForearmR", 88, 0, 0).Scale("Horn", 1.2f).Turn("ArmL", 30, 0, -15);

    /// <summary>
    /// In Idle the forearms wave by 9 and -9 at the same rate, so one mallet rises as the other
    /// falls: four beats in a loop of 1.5, one every 0.375.
    /// </summary>
    public static EnemyDesign Create() => new()
    {
        Model = new Model().With(Wheel).Part("Body", pivot: new(0, 1.15f, 0)).With(Drum).With(Plume).BothSides(Arm),
        Height = 3.6f,
        Face = "Horn",
        Scrap = Palette.Cherry,
        Idle = Gaits.Guard(1.5f, heave: 0.03f)
            .Wave(Gaits.Whole, Channel.Turn, new(2, 0, 3))
            .Wave("Wheel", Channel.Turn, new(25, 0, 0))
            .Wave("ForearmR", Channel.Turn, new(9, 0, 0), cycles: 4)
            .Wave("ForearmL", Channel.Turn, new(-9, 0, 0), cycles: 4)
            .Wave("Horn", Channel.Scale, new(0.05f), cycles: 2),
        Walk = Gaits.Trundle(0.9f, lean: 12).Spin("Wheel", new(2, 0, 0)),
        Ticking = Clip.Loop(1.1f).Wave("Plume", Channel.Turn, new(4, 0, 9)),
        Strike = new(Flourish, 0.58f, Beat, Beat.Turn("ArmR", 0, -62, 58).Turn("ForearmR", 80, 0, 0)),
        Treads = false,
    };

    /// <summary>
    /// Struts and springs are added before the Wheel part is opened, which keeps them still while
    /// the wheel spins. The tyre is scaled by 1.3 before it is turned sideways, so it grows wider
    /// along the axle and keeps its radius.
    /// </summary>
    private static void Wheel(Model model) => model
        .Add(Shapes.Rod(new(0.42f, 1.25f, 0), new(0.36f, 0.52f, 0), 0.08f, sides: 6).Paired(), Steel)
        .Add(Fittings.Coil(new(0.42f, 1.25f, 0), new(0.37f, 0.65f, 0), 0.13f, turns: 3).Paired(), Brass)
        .Part("Wheel", pivot: Axle)
        .Add(Shapes.Ring(0.33f, 0.19f, sides: 14).Scaled(1, 1.3f, 1).Sideways(), Palette.Iron, at: Axle)
        .Add(Shapes.Block(0.08f, 0.36f, 0.06f).Moved(0, 0, 0.5f).Around(10).Sideways(), Palette.Steel, at: Axle)
        .Add(Shapes.Cylinder(0.17f, 0.9f, sides: 8).Sideways(), Brass, at: Axle);

    /// <summary>
    /// The two hoops are centred on 1.94 and 1.48 apart, which puts them at 1.2 and 2.68, by the
    /// lower and upper edges of the drum. Each cord is paired into a V and fanned over 250 degrees,
    /// then turned by 180 so that the gap in the fan faces forward and leaves room for the eyes and
    /// horn.
    /// </summary>
    private static void Drum(Model model) => model
        .Add(
            Shapes.Lathe(24, (0, 1.05f), (0.8f, 1.15f), (0.88f, 1.9f), (0.8f, 2.68f), (0, 2.78f)),
            Palette.Cherry.Darker(0.3f).RisingTo(Palette.Cherry).Glossy())
        .Add(Shapes.Band(0.82f, 0.11f, sides: 24).Row(2, new(0, 1.48f, 0)), Brass, at: new(0, 1.94f, 0))
        .Add(
            Shapes.Rod(new(0, 1.22f, 0.9f), new(0.38f, 2.66f, 0.84f), 0.03f, sides: 4).Paired().Fanned(6, 250),
            Palette.Bone,
            turn: new(0, 180, 0))
        .BothSides(side => side.Add(Fittings.GaugeEye, at: new(0.33f, 2.36f, 0.8f), turn: new(0, 14, 0), scale: 0.24f))
        .Part("Horn", pivot: new(0, 1.62f, 0.75f), parent: "Body")
        .Add(Fittings.Horn(Palette.Ember), at: new(0, 1.66f, 0.72f), scale: 0.38f);

    /// <summary>
    /// The organ pipes are added while Body is current, so only the feathers sway with the Plume
    /// clip.
    /// </summary>
    private static void Plume(Model model) => model
        .On("Body")
        .Add(Shapes.Taper(0.3f, 0.16f, 0.22f, sides: 10), Brass, at: new(0, 2.85f, 0))
        .BothSides(
            side => side.Add(Fittings.Pipe(0.09f, 0.6f, Steel), at: new(0.5f, 2.68f, -0.2f), turn: new(0, 0, -14)))
        .Part("Plume", pivot: new(0, 2.9f, 0), parent: "Body")
        .Add(
            Shapes.Egg(0.13f, 0.36f, 0.1f, sides: 8).Moved(0, 0.36f, 0).Turned(-90, 0, 0).Fanned(3, 52).Forward(),
            Palette.Azure.RisingTo(Palette.Ice).Matt(),
            at: new(0, 2.88f, 0));

    /// <summary>
    /// Elbow is where the upper rod ends and the forearm's rod begins, so the joint stays closed at
    /// any angle. Hand has no shape; it puts a named pivot at the mallet's head, not at the grip.
    /// </summary>
    private static void Arm(Model model) => model
        .Part("Arm", pivot: Shoulder, parent: "Body")
        .Add(Shapes.Dome(0.3f, sides: 10), Gold, at: Shoulder)
        .Add(Shapes.Rod(new(0, 0, 0.26f), new(0, -0.2f, 0.3f), 0.04f, sides: 4).Around(9), Palette.Gold, at: Shoulder)
        .Add(Shapes.Rod(Shoulder, Elbow, 0.08f, sides: 6), Palette.Iron)
        .Add(Fittings.Coil(Shoulder, Elbow, 0.14f, turns: 4), Steel)
        .Part("Forearm", pivot: Elbow, parent: "Arm")
        .Add(Shapes.Rod(Elbow, Grip, 0.13f, sides: 10), Palette.Cherry.Glossy())
        .Add(Shapes.Ball(0.2f), Palette.Eyeball, at: Grip)
        .Add(Shapes.Rod(Grip, Mallet, 0.06f, sides: 6), Palette.Plank)
        .Add(Shapes.Ball(0.31f, sides: 20), Palette.Bone.Matt(), at: Mallet)
        .Add(Shapes.Band(0.295f, 0.045f, sides: 20), Palette.Azure, at: Mallet, turn: new(45, 0, 0))
        .Part("Hand", pivot: Mallet, parent: "Forearm");
}
