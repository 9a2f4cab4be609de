/*
 * Builds furniture and room surfaces as models, by chaining Add calls that each give a shape, a
 * finish and a place. What needs no arguments is a static property, built once and shared by its
 * users, while the methods build a new model on each call. Add changes the model it is called on
 * and also returns it, so adding to a shared model would change it everywhere. Flat pieces that
 * overlap, as in Porthole, are set about 0.01 apart along z so that they don't compete for the
 * same depth.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>Floors, walls, windows, benches, lamps and stores. Each stands on its origin and faces +z.</summary>
internal static class Furniture
{
    /// <summary>
    /// The upper face of the bench: the top board is 0.24 thick and centred 0.12 below this. The
    /// legs and the body have fixed heights, so they don't follow a change here.
    /// </summary>
    public const float BenchHeight = 1.5f;

    /// <summary>
    /// The leather fronts are 0.95 wide and 1.05 apart, which leaves gaps of 0.1. The knobs repeat
    /// the same Row spacing so that each one meets its front.
    /// </summary>
    public static Model Bench { get; } = new Model()
        .Add(Shapes.Box(4, 0.24f, 1.5f), Palette.Plank, at: new(0, BenchHeight - 0.12f, 0))
        .Add(Shapes.Block(0.24f, 1.3f, 1.2f).Moved(1.7f, 0.65f, 0).Paired(), Palette.Timber)
        .Add(Shapes.Block(3.3f, 0.5f, 1.2f), Palette.Timber.Darker(0.2f), at: new(0, 1, 0))
        .Add(Shapes.Block(0.95f, 0.36f, 0.1f).Row(3, new(1.05f, 0, 0)), Palette.Leather, at: new(0, 1, 0.62f))
        .Add(Shapes.Ball(0.06f, sides: 5).Row(3, new(1.05f, 0, 0)), Brass, at: new(0, 1, 0.7f));

    /// <summary>
    /// Posts and braces are moved out from the middle before Around copies them, which puts one on
    /// each corner or side. Turned about the middle itself, the copies would stay there.
    /// </summary>
    public static Model Crate { get; } = new Model()
        .Add(Shapes.Block(1.2f, 1.2f, 1.2f), Palette.Leather.RisingTo(Palette.Plank), at: new(0, 0.62f, 0))
        .Add(Shapes.Block(1.3f, 0.18f, 1.3f).Row(2, new(0, 1.1f, 0)), Palette.Timber, at: new(0, 0.64f, 0))
        .Add(Shapes.Block(0.18f, 1.2f, 0.18f).Moved(0.57f, 0, 0.57f).Around(4), Palette.Timber, at: new(0, 0.62f, 0))
        .Add(
            Shapes.Block(1.4f, 0.16f, 0.06f).Turned(0, 0, 42).Moved(0, 0, 0.61f).Around(4),
            Palette.Rope.Darker(0.2f),
            at: new(0, 0.62f, 0));

    /// <summary>Hangs from above its origin, and throws a cone of light.</summary>
    public static Model HangingLamp { get; } = new Model()
        .Add(Shapes.Block(0.05f, 8, 0.05f), Palette.Ink, at: new(0, 4.3f, 0))
        .Add(Shapes.Lathe(12, (0.62f, 0), (0.5f, 0.25f), (0.16f, 0.46f), (0.1f, 0.66f), (0, 0.68f)), Palette.Verdigris.Glossy())
        .Add(Shapes.Ball(0.22f, sides: 8), Palette.Firefly.Glowing())
        .Halo(Palette.Firefly, size: 3, at: new(0, -0.15f, 0.3f), strength: 0.4f);

    /// <summary>A caged light that is centred on its origin, for a wall.</summary>
    public static Model Sconce(Color light) => new Model()
        .Add(Shapes.Pill(0.2f, 0.62f, sides: 8), light.Glowing(), at: new(0, 0, 0.25f))
        .Add(Shapes.Block(0.46f, 0.14f, 0.5f).Row(2, new(0, 0.6f, 0)), Brass, at: new(0, 0, 0.22f))
        .Halo(light, size: 2.6f, at: new(0, 0, 0.6f), strength: 0.45f);

    /// <summary>
    /// The profile turns inwards at the top, from the rim at 1.4 to a lid at 1.34. The hoops have a
    /// radius of 0.63, just outside the belly's 0.62, so they aren't buried in it.
    /// </summary>
    public static Model Barrel(Color color) => new Model()
        .Add(
            Shapes.Lathe(10, (0.5f, 0), (0.62f, 0.45f), (0.62f, 0.95f), (0.5f, 1.4f), (0.44f, 1.34f), (0, 1.34f)),
            color.Darker(0.25f).RisingTo(color))
        .Add(
            Shapes.Lathe(10, (0.63f, -0.06f), (0.63f, 0.06f)).Row(2, new(0, 0.66f, 0)),
            Steel,
            at: new(0, 0.7f, 0));

    /// <summary>A porthole of radius 1, centred on its origin, with the fen at dusk behind it.</summary>
    public static Model Porthole { get; } = new Model()
        .Add(Shapes.Disc(1, sides: 24).Forward(), Palette.Ember.Mix(Palette.Pink, 0.3f).RisingTo(Palette.Plum).Glowing())
        .Add(Shapes.Disc(0.17f, sides: 14).Forward(), Palette.Bone.Glowing(), at: new(-0.5f, 0.52f, 0.01f))
        .Add(
            Shapes.Disc(0.014f, sides: 4).Forward().Moved(0.3f, 0.8f, 0)
                + Shapes.Disc(0.012f, sides: 4).Forward().Row(3, new(0.36f, -0.09f, 0)).Moved(0.28f, 0.58f, 0),
            Color.White.Glowing(),
            at: new(0, 0, 0.01f))
        .Add(
            Shapes.Slab(
                0.01f,
                (-0.98f, -0.2f), (-0.6f, -0.05f), (-0.15f, -0.25f), (0.4f, -0.08f), (0.98f, -0.22f), (0.8f, -0.65f), (0, -1),
                (-0.8f, -0.65f)),
            Palette.Marsh.Darker(0.4f).RisingTo(Palette.Plum).Glowing(),
            at: new(0, 0, 0.01f))
        .Add(FlatToadstool(Palette.Teal), at: new(0.62f, -0.72f, 0.02f), scale: 0.9f)
        .Add(FlatToadstool(Palette.Pink), at: new(-0.68f, -0.66f, 0.02f), scale: 0.66f)
        .Add(Shapes.Ring(1.04f, 0.09f, sides: 28).Forward(), Brass)
        .Add(Shapes.Dome(0.035f, sides: 4).Moved(0, 0.08f, 1.04f).Around(14).Forward(), Palette.Rust);

    /// <summary>A level field of bevelled tiles in two shades, whose tops are at the origin's height.</summary>
    public static Model Tiles(int columns, int rows, float size, Color color, Color other)
    {
        var tile = Shapes.Sheet(size * 0.95f, size * 0.95f);
        // The tiles cover 95% of their cells, and this darker sheet, 0.03 lower, shows through the
        // gaps as grout.
        var model = new Model().Add(Shapes.Sheet(columns * size, rows * size), color.Darker(0.5f).Matt(), at: new(0, -0.03f, 0));
        for (var i = 0; i < columns * rows; i++)
        {
            // A count of zero columns or rows skips the loop, so this never divides by zero.
            var (row, column) = Math.DivRem(i, columns);
            // The shades alternate like a chessboard, and noise taken at the tile's place varies
            // them: values of -1, 0 and 1 darken by 0, 0.07 and 0.14.
            var shade = ((row + column) % 2 == 0 ? color : other).Darker(0.07f * (1 + Noise.Signed(column * 1.7f, row * 2.3f)));
            model.Add(tile, shade, at: new Vector3(column - ((columns - 1) / 2f), 0, row - ((rows - 1) / 2f)) * size);
        }

        return model;
    }

    /// <summary>A wall of bricks, boards or plates of that size, every other course shifted by a share of one.</summary>
    public static Model Wall(Vector2 size, Vector2 piece, Color color, float shift = 0)
    {
        const float Mortar = 0.07f;
        var model = new Model();
        // Both sides of a piece must be above zero, or these loops would not end. Courses are cut
        // at the sides but not at the top, so a height of whole courses gives an even edge.
        for (var row = 0; row * piece.Y < size.Y; row++)
        {
            // Odd courses start further left by the shift: with a width of 4, pieces of 1 and a
            // shift of 0.5 they start at -2.5, and the first piece is cut to run from -2 to -1.5.
            // Stopping a mortar's width before the right end avoids a last piece with no width
            // left, also when the sums are slightly rounded.
            for (var edge = (-size.X / 2) - (row % 2 * shift * piece.X); edge < (size.X / 2) - Mortar; edge += piece.X)
            {
                var (from, to) = (MathF.Max(edge, -size.X / 2), MathF.Min(edge + piece.X, size.X / 2));
                // Grows from 0 in the lowest course to just under 0.45 in the highest, so the wall
                // darkens upwards.
                var dusk = 0.45f * row * piece.Y / size.Y;
                var shade = color.Darker(dusk + (0.12f * (1 + Noise.Signed(edge * 1.3f, row * 3.7f))));
                var face = Shapes.Sheet(to - from - Mortar, piece.Y - Mortar).Forward();
                model.Add(face, shade.Darker(0.12f).RisingTo(shade).Matt(), at: new((from + to) / 2, (row + 0.5f) * piece.Y, 0));
            }
        }

        // The dark sheet behind the pieces is what shows as mortar.
        return model.Add(Shapes.Sheet(size.X, size.Y).Forward(), color.Darker(0.7f).Matt(), at: new(0, size.Y / 2, -0.03f));
    }

    /// <summary>A flat toadstool one unit high, for a view through a window.</summary>
    public static Model FlatToadstool(Color cap) => new Model()
        .Add(
            Shapes.Slab(0.01f, (-0.07f, 0), (0.07f, 0), (0.04f, 0.8f), (-0.04f, 0.8f)),
            Palette.Plum.RisingTo(Palette.Stalk).Glowing(0.8f))
        .Add(
            Shapes.Slab(0.01f, Shapes.Arc(0.36f, 0, 180, steps: 8)).Scaled(1, 0.7f, 1),
            cap.Lighter(0.3f).RisingTo(cap.Darker(0.2f)).Glowing(),
            at: new(0, 0.76f, 0.01f))
        .Add(
            Shapes.Disc(0.04f, sides: 6).Forward().Row(3, new(0.17f, 0.025f, 0)),
            Palette.Bone.Glowing(),
            at: new(0, 0.87f, 0.02f));
}
