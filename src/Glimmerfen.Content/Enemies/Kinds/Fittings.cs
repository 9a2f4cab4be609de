using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The stock parts from which Morvek's works assemble their automatons. Each faces +z.</summary>
internal static class Fittings
{
    /// <summary>
    /// A pressure gauge of radius 1 that passes for an eye, its needle for a pupil, under a scowling right brow.
    /// </summary>
    public static Model GaugeEye { get; } = new Model()
        .Add(Shapes.Lathe(16, (0.9f, -0.35f), (1, 0.2f), (0.9f, 0.35f), (0.7f, 0.35f)).Forward(), Brass)
        .Add(Shapes.Stud(0.78f, sides: 16).Scaled(1, 1, 0.36f), Palette.Firefly.Glowing(0.9f), at: new(0, 0, 0.38f))
        .Add(Shapes.Stud(0.5f, sides: 12).Scaled(0.4f, 1, 0.25f), Palette.Maw, at: new(-0.12f, -0.05f, 0.58f))
        .Add(Shapes.Box(2.3f, 0.55f, 0.8f), Palette.Iron, at: new(0, 0.8f, 0.35f), turn: new(0, 6, 22));

    /// <summary>A level row of rivets round the front and sides of a barrel.</summary>
    public static Shape Rivets(int count, float radius, float size = 0.055f) =>
        Shapes.Stud(size).Moved(0, 0, radius).Fanned(count, 220);

    /// <summary>A horn that flares from the origin to a bell of radius 1 at z = 1, with fire in its throat.</summary>
    public static Model Horn(Color throat, int sides = 20) => new Model()
        .Add(Shapes.Lathe(sides, (0.28f, -0.2f), (0.36f, 0.35f), (0.58f, 0.72f), (1, 0.97f)).Forward(), Brass)
        .Add(Shapes.Lathe(sides, (1, 1), (0.7f, 0.9f), (0.5f, 0.74f)).Forward(), Palette.Gold.Glowing(0.35f).Glossy())
        .Add(Shapes.Lathe(sides, (0.5f, 0.74f), (0.3f, 0.55f), (0, 0.5f)).Forward(), Palette.Maw.Glowing(0.5f))
        .Add(Shapes.Ring(1, 0.07f, sides, around: 5).Forward(), Copper, at: new(0, 0, 0.98f))
        .Add(Shapes.Stud(0.22f, sides: 12), throat.Glowing(), at: new(0, 0, 0.56f));

    /// <summary>A lens of radius 1 in a riveted bezel.</summary>
    public static Model Lens(Color deep, Color bright, int sides = 24) => new Model()
        .Add(Shapes.Lathe(sides, (0.9f, -0.3f), (1, -0.15f), (1, 0.14f), (0.93f, 0.22f), (0.7f, 0.22f)).Forward(), Brass)
        .Add(Shapes.Stud(0.065f).Turned(-90, 0, 0).Moved(0, 0.22f, 0.83f).Around(8).Forward(), Palette.Rust.Glossy())
        .Add(
            Shapes.Lathe(sides, Shapes.Arc(0.74f, 0, 90, 3)).Scaled(1, 0.45f, 1).Forward(),
            deep.RisingTo(bright).Glowing(0.85f).Glossy(),
            at: new(0, 0, 0.2f))
        .Add(
            Shapes.Stud(0.12f, sides: 10).Scaled(1, 0.6f, 0.3f),
            Palette.Eyeball.Glowing(),
            at: new(0.34f, 0.3f, 0.46f),
            turn: new(0, 0, -40));

    /// <summary>An upright organ pipe that stands on the origin, with its mouth cut into the front.</summary>
    public static Model Pipe(float radius, float height, Paint paint) => new Model()
        .Add(
            Shapes.Lathe(
                8, (radius * 0.5f, 0), (radius, radius * 2), (radius, height), (radius * 0.7f, height), (0, height - radius)),
            paint)
        .Add(
            Shapes.Stud(radius * 0.6f).Scaled(1, 0.85f, 0.6f),
            Palette.Ink,
            at: new(0, height - (radius * 3), radius * 0.85f));

    /// <summary>A caterpillar track of that length that stands on the origin, 1 high and 0.8 wide.</summary>
    public static Model Track(float length) => new Model()
        .Add(Shapes.Box(0.8f, 0.92f, length, bevel: 0.28f), Palette.Iron, at: new(0, 0.5f, 0))
        .Add(
            Shapes.Block(0.12f, 0.7f, 0.1f).Moved(0, 0, 0.48f).Fanned(6, 170).Sideways(),
            Steel,
            at: new(0, 0.5f, (length / 2) - 0.46f))
        .Add(
            Shapes.Cylinder(0.3f, 0.92f, sides: 8).Sideways().Row(3, new(0, 0, (length / 2) - 0.5f)),
            Brass,
            at: new(0, 0.48f, 0));

    /// <summary>Two brows that meet in a scowl, each of that length.</summary>
    public static Shape Scowl(float length) =>
        Shapes.Box(length, length * 0.24f, length * 0.33f).Turned(0, 8, 20).Moved(length * 0.46f, 0, 0).Paired();

    /// <summary>Rings threaded on the line between two points, like a spring or a bellows.</summary>
    public static Shape Coil(Vector3 from, Vector3 to, float radius, int turns) => Shapes
        .Band(radius * 0.95f, radius * 0.3f, sides: 10)
        .Forward()
        .Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Look(to - from)))
        .Row(turns, (to - from) / (turns + 1))
        .Moved((from + to) / 2);
}
