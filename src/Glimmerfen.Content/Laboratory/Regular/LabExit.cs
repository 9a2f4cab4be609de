/*
 * Closes the laboratory with a brick wall round a circular opening, two sliding door wings and a
 * strip of fen beyond. Add places the wall turned inward and the fen unturned, so the fen's own +x
 * leads away from the laboratory. The door is built as its own entity because a StationCue moves
 * it when the menu reaches StartGame.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The end wall, whose round door opens on the rails that lead out into the fen.</summary>
internal static class LabExit
{
    private const float DoorRadius = 3.3f;
    private const float DoorHeight = 2.7f;

    /// <summary>The yaw of a prop that faces back into the laboratory.</summary>
    private const float Inward = 270;

    /// <summary>
    /// The dark backing ring shows between the bricks as joints; the bricks lie 0.03 in front of it
    /// so that the two surfaces don't flicker. The opening's lowest point is 2.7 - 3.3 = -0.6, the
    /// level of the fen's water.
    /// </summary>
    private static readonly Model Wall = new Model()
        .Add(Shapes.Lathe(20, (12, 0), (DoorRadius, 0)).Forward().TwoSided(), Palette.Ink.Matt(), at: new(0, DoorHeight, 0))
        .Add(
            Shape.Join(Enumerable.Range(0, 8).Select(Course)).Forward(),
            ForgeBay.Brick.RisingTo(ForgeBay.Brick.Darker(0.4f)).Matt(),
            at: new(0, DoorHeight, 0.03f))
        .Add(Shapes.Ring(DoorRadius, 0.36f, sides: 24).Forward(), Brass, at: new(0, DoorHeight, 0))
        .Add(
            Shapes.Box(0.95f, 0.4f, 0.7f).Moved(0, 0, DoorRadius + 0.65f).Around(22).Forward(),
            Palette.Stone,
            at: new(0, DoorHeight, 0))
        .Add(
            Shapes.Ball(0.17f, sides: 6).Moved(0, 0.34f, DoorRadius).Around(12).Forward(),
            Palette.Acid.Glowing(),
            at: new(0, DoorHeight, 0))
        .Add(Furniture.Sconce(Palette.Acid), at: new(-5.1f, 4, 0))
        .Add(Furniture.Sconce(Palette.Acid), at: new(5.1f, 4, 0));

    private static readonly Model Fen = new Model()
        .Add(Shapes.Sheet(70, 90), Palette.Marsh.Water(), at: new(35, -0.6f, 25))
        .Add(Shapes.Block(16, 0.3f, 4.4f), Palette.Plank, at: new(8, -0.16f, 0))
        .Add(Fungi.Giants[0], at: new(9, -0.6f, 9), scale: 0.7f)
        .Add(Fungi.Giants[1], at: new(18, -0.6f, 12))
        .Add(Fungi.Giants[2], at: new(19, -0.6f, 25), scale: 1.2f);

    /// <summary>
    /// BothSides makes two mirrored wings, which the clip knows as WingR and WingL. Each is
    /// DoorRadius wide and twice that tall, so together they cover the round opening.
    /// </summary>
    private static readonly Model Door = new Model().BothSides(model => model
        .Part("Wing")
        .Add(
            Shapes.Block(DoorRadius, DoorRadius * 2, 0.2f),
            Palette.Verdigris.Darker(0.3f).RisingTo(Palette.Verdigris).Glossy(),
            at: new(DoorRadius / 2, 0, 0))
        .Add(Shapes.Block(0.3f, DoorRadius * 2, 0.3f), Brass, at: new(0.16f, 0, 0))
        .Add(Shapes.Slab(0.3f, (0.6f, -0.9f), (1.8f, 0), (0.6f, 0.9f)), Palette.Acid.Glowing(0.7f)));

    /// <summary>
    /// A held pose: each wing shifts by its own width, from 0 to 3.3 out to 3.3 to 6.6, and so
    /// disappears behind the wall.
    /// </summary>
    private static readonly Clip Open =
        new Clip(0.1f).Move("WingR", (0, DoorRadius, 0, 0)).Move("WingL", (0, -DoorRadius, 0, 0));

    public static void Add(Entity stage, Scenery scenery, Vector3 doorway)
    {
        // Rails are centred on their own middle, so half a bay's shift makes them start at the
        // doorway, where the last bay's rails end.
        scenery.Place(Wall, doorway, Inward).Place(Fen, doorway)
            .Place(LabShell.Rails, doorway + new Vector3(LabShell.BayWidth / 2, 0, 0));
        // The 0.4 puts the wings on the far side of the wall, with room to slide. The empty away
        // clip leaves them shut at the other stations.
        Door.Build(stage.Child("ExitDoor", doorway + new Vector3(0.4f, DoorHeight, 0), new(0, Inward, 0)), isActor: false)
            .Add(new StationCue(MenuMode.StartGame, away: new(0.1f), present: Open, seconds: 0.35f) { Sound = "gate" });
    }

    /// <summary>One of the rings of bricks round the doorway, counted from the innermost.</summary>
    private static Shape Course(int ring)
    {
        const int Bricks = 24;
        // Rings are 0.9 apart and bricks 0.8 deep, which leaves a joint of 0.1. Ring 0 has radius
        // 4.6, so its bricks are 28.9 / 24 - 0.14, about 1.06 wide.
        var radius = DoorRadius + 1.3f + (ring * 0.9f);
        return Shapes.Sheet((MathF.Tau * radius / Bricks) - 0.14f, 0.8f).Moved(0, 0, radius).Around(Bricks)
            .Turned(0, ring * 180f / Bricks, 0);
    }
}
