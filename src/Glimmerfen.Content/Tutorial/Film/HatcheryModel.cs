/*
 * Describes the oven as one static Model and its idle motion as the looping clip Running. Five
 * methods each add a portion: Oven and Tank give only still shapes, while Gauge, Winch and Gate
 * open named parts that can move. Running drives the needle and the winches by name; FilmScene
 * plays it and hands the Gate part to the director, so a renamed part must be renamed there too.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The brass oven in which a Blorvi is grown, between its two tanks. Its barred gate faces +z.</summary>
internal static class HatcheryModel
{
    /// <summary>The height of the floor inside.</summary>
    public const float Floor = 0.4f;

    private const float Front = 1.2f;
    /// <summary>
    /// Matches the opening between the side walls, whose inner faces are at 1.6 - 0.35 = 1.25 on
    /// either side.
    /// </summary>
    private const float DoorWidth = 2.5f;
    private const float DoorHeight = 2.2f;

    private static readonly Paint Shell = Palette.Verdigris.Darker(0.3f).RisingTo(Palette.Verdigris).Glossy();
    private static readonly Vector3 Dial = new(0, 3.75f, Front + 0.05f);
    private static readonly Vector3 Wheel = new(2.05f, 4.3f, Front - 0.3f);

    /// <summary>
    /// Must stay below Shell, Dial and Wheel: static initialisers run in textual order, and the
    /// methods read all three.
    /// </summary>
    public static Model Model { get; } = new Model().With(Oven).BothSides(Tank).With(Gauge).BothSides(Winch).With(Gate);

    /// <summary>
    /// The needle swings twice per loop with a quick tremble of 23 cycles; whole counts let it end
    /// where it began. The winches turn opposite ways.
    /// </summary>
    public static Clip Running { get; } = Clip.Loop(8)
        .Wave("Needle", Channel.Turn, new(0, 0, 45), cycles: 2)
        .Wave("Needle", Channel.Turn, new(0, 0, 6), cycles: 23)
        .Spin("WinchR", new(0, 0, 1))
        .Spin("WinchL", new(0, 0, -1));

    /// <summary>
    /// The upper box starts at 2.6, where the doorway ends. The brass rails run from 0.4 to 4.7,
    /// which leaves the gate, 2.2 high, room to slide up between them.
    /// </summary>
    private static void Oven(Model model) => model
        .Add(Shapes.Box(4.6f, Floor, 3.6f, bevel: 0.12f), Palette.Slate, at: new(0, Floor / 2, 0.1f))
        .Add(Shapes.Box(3, Floor / 2, 0.9f), Palette.Steel, at: new(0, Floor / 4, 2.2f))
        .Add(Shapes.Box(0.7f, 2.6f, 2.5f, bevel: 0.2f).Moved(1.6f, Floor + 1.25f, 0).Paired(), Shell)
        .Add(Shapes.Box(3.9f, 2.2f, 2.5f, bevel: 0.4f), Shell, at: new(0, Floor + DoorHeight + 1.1f, 0))
        .Add(Shapes.Dome(1.5f, sides: 16).Scaled(1, 0.7f, 0.8f), Copper, at: new(0, 4.75f, 0))
        .Add(Shapes.Rod(new(0, 5.5f, 0), new(0, 8, 0), 0.35f), Copper)
        .Add(
            Shapes.Block(DoorWidth + 0.2f, DoorHeight + 0.2f, 0.2f),
            Palette.Violet.Liquid().RisingTo(Palette.Plum),
            at: new(0, Floor + 1.1f, -1))
        .Add(Shapes.Cylinder(1.05f, 0.08f, sides: 20), Palette.Plasma.Glowing(0.7f), at: new(0, Floor, 0))
        .Add(Shapes.Box(0.26f, 4.3f, 0.5f).Moved(1.42f, Floor + 2.15f, Front + 0.2f).Paired(), Brass)
        .Add(
            Shapes.Ball(0.07f, sides: 5).Row(6, new(0, 0.7f, 0)).Moved(1.42f, Floor + 2.15f, Front + 0.45f).Paired(),
            Palette.Silver);

    private static void Tank(Model model)
    {
        var foot = new Vector3(3.25f, 0, 0.9f);
        // The pipe starts at 3.6, inside the tank's lid, which tops out at 3.81, and climbs over
        // to the copper dome.
        var feed = new Curve(foot with { Y = 3.6f }, new(3.1f, 5, 0.6f), new(2.2f, 5.5f, 0.2f), new(0.9f, 5.2f, 0));
        model
            .Add(Shapes.Taper(0.85f, 0.72f, 0.7f, sides: 14), Palette.Iron, at: foot + new Vector3(0, 0.35f, 0))
            .Add(
                Shapes.Cylinder(0.62f, 2.5f, sides: 14),
                Palette.Moss.Liquid().RisingTo(Palette.Slime),
                at: foot + new Vector3(0, 1.9f, 0))
            .Add(Shapes.Ring(0.66f, 0.09f, sides: 14).Row(2, new(0, 2.4f, 0)), Brass, at: foot + new Vector3(0, 1.92f, 0))
            .Add(Shapes.Dome(0.66f, sides: 14), Steel, at: foot + new Vector3(0, 3.15f, 0))
            .Add(Shapes.Tube(feed, 0.16f), Copper)
            .Halo(Palette.Acid, size: 4.5f, at: foot + new Vector3(0, 1.9f, 0.8f), strength: 0.25f);
    }

    /// <summary>
    /// Ring, face and marks come before Part, so they stay still; only what follows turns with
    /// Needle.
    /// </summary>
    private static void Gauge(Model model) => model
        .Add(Shapes.Ring(0.62f, 0.09f, sides: 18).Forward(), Brass, at: Dial)
        .Add(Shapes.Cylinder(0.6f, 0.08f, sides: 18).Forward(), Palette.Bone.Glowing(0.5f), at: Dial)
        .Add(Shapes.Block(0.04f, 0.02f, 0.13f).Moved(0, 0.05f, -0.44f).Fanned(9, 240).Forward(), Palette.Ink, at: Dial)
        .Part("Needle", pivot: Dial)
        .Add(
            Shapes.Cone(0.06f, 0.48f, sides: 4) + Shapes.Ball(0.08f, sides: 6),
            Palette.Cherry,
            at: Dial + new Vector3(0, 0, 0.07f));

    /// <summary>
    /// Describes one side; BothSides makes the pair that Running knows as WinchR and WinchL.
    /// </summary>
    private static void Winch(Model model) => model
        .Part("Winch", pivot: Wheel)
        .Add(Shapes.Cog(0.7f, 0.2f, teeth: 10), Brass, at: Wheel)
        .Add(Shapes.Cylinder(0.2f, 0.4f, sides: 8).Forward(), Palette.Iron, at: Wheel);

    private static void Gate(Model model)
    {
        // Centres the gate in the doorway at y 1.5, and within the rails' depth at z 1.45.
        var middle = new Vector3(0, Floor + (DoorHeight / 2), Front + 0.25f);
        model
            .Part("Gate", pivot: middle)
            .Add(Shapes.Box(DoorWidth + 0.1f, 0.2f, 0.2f).Row(2, new(0, DoorHeight - 0.1f, 0)), Brass, at: middle)
            .Add(Shapes.Cylinder(0.05f, DoorHeight, sides: 6).Row(4, new(0.72f, 0, 0)), Steel, at: middle)
            .Add(Shapes.Sheet(DoorWidth, DoorHeight).Forward(), Palette.Plasma.Glass(0.08f), at: middle);
    }
}
