namespace Glimmerfen.Content;

/// <summary>The pumps, tanks and pipes with which Morvek drains the fen. Each stands on the sludge.</summary>
internal static class Machinery
{
    private static readonly Paint Brass = Palette.Brass.Glossy();
    private static readonly Paint Copper = Palette.Copper.Glossy();

    private static readonly Curve Downpipe =
        new(new(0, 9, 0), new(1, 11, 0), new(3.6f, 10.4f, 0), new(4.1f, 6, 0), new(4.1f, -1, 0));

    private static readonly Curve HalfArch =
        new(new(0, 8.4f, 0), new(3.6f, 8.3f, 0), new(5.2f, 6.6f, 0), new(5.3f, 3, 0), new(5.3f, -1, 0));

    public static Model Silo { get; } = new Model()
        .Add(
            Shapes.Lathe(12, (3, -1), (3, 3.6f)) + Shapes.Lathe(12, (3, 5.2f), (3, 7.5f), (2.2f, 8.9f), (0, 9.5f)),
            Palette.Rust.RisingTo(Palette.Copper).Glossy())
        .Add(Shapes.Lathe(12, (2.85f, 3.6f), (2.85f, 5.2f)), Palette.Acid.Glowing())
        .Add(Shapes.Block(0.3f, 1.8f, 0.3f).Moved(0, 4.4f, 2.95f).Around(8), Palette.Iron)
        .Add(Band(3.1f, 3.5f) + Band(3.1f, 5.3f) + Band(3.1f, 7.4f) + Band(3.1f, 1), Brass)
        .Add(Shapes.Tube(Downpipe, 0.4f, sides: 5, steps: 8), Palette.Verdigris.Glossy());

    public static Model Chimney { get; } = new Model()
        .Add(Shapes.Block(5, 5, 5) + Shapes.Block(5.6f, 0.5f, 5.6f).Moved(0, 2.5f, 0), Palette.Slate, at: new(0, 1.5f, 0))
        .Add(
            Shapes.Sheet(0.7f, 1.6f).Forward().Row(3, new(1.3f, 0, 0)).Moved(0, 2.2f, 2.52f).Around(4),
            Palette.Ember.RisingTo(Palette.Firefly).Glowing())
        .Add(
            Shapes.Lathe(8, (1.7f, 4), (1.1f, 18), (1.5f, 18.4f), (1.5f, 19.2f)),
            Palette.Rust.Darker(0.2f).RisingTo(Palette.Iron))
        .Add(Band(1.55f, 9) + Band(1.32f, 14.5f), Palette.Bone)
        .Halo(Palette.Ember, size: 7, at: new(0, 19.6f, 0), strength: 0.7f);

    /// <summary>A pipe mouth that spills sludge toward +x.</summary>
    public static Model Outfall { get; } = new Model()
        .Add(Shapes.Tube(new(new(-3, -1, 0), new(-2.6f, 3, 0), new(0, 3.9f, 0)), 0.7f, sides: 8), Copper)
        .Add(Shapes.Cylinder(0.95f, 0.9f, sides: 10).Sideways(), Brass, at: new(0.3f, 3.95f, 0))
        .Add(
            Shapes.Tube(new(new(0.6f, 3.9f, 0), new(1.6f, 2.9f, 0), new(2, -0.3f, 0)), 0.52f, 0.38f, sides: 6),
            Palette.Acid.Liquid())
        .Add(Shapes.Dome(1.1f, sides: 8).Lumpy(0.3f).Scaled(1, 0.35f, 1), Palette.Acid.Lighter(0.5f).Glowing(), at: new(2, 0, 0))
        .Halo(Palette.Acid, size: 6, at: new(1.6f, 1.6f, 0), strength: 0.4f);

    public static Model Flywheel { get; } = new Model()
        .Add(
            Shapes.Slab(0.8f, (-2.4f, -1), (2.4f, -1), (0.6f, 4.6f), (-0.6f, 4.6f)).Faceted(),
            Palette.Iron,
            at: new(0, 0, -0.9f))
        .Part("Wheel", pivot: new(0, 4, 0))
        .Add(Shapes.Cog(3.4f, 0.6f, teeth: 12, depth: 0.16f), Brass, at: new(0, 4, 0))
        .Add(Shapes.Disc(0.62f, sides: 8).Moved(0, 0.32f, 1.8f).Around(6).Forward(), Palette.Rust.Darker(0.4f), at: new(0, 4, 0))
        .Add(Shapes.Dome(0.8f, sides: 8).Forward(), Copper, at: new(0, 4, 0.3f));

    /// <summary>A plunger, long enough to stay in the sludge as it rises.</summary>
    public static Model Piston { get; } = new Model()
        .Add(Shapes.Lathe(8, (0.35f, -5), (0.35f, 1.5f)), Palette.Silver.Glossy())
        .Add(Shapes.Cylinder(0.95f, 1.5f, sides: 10), Palette.Cherry.Darker(0.15f).Glossy(), at: new(0, 2, 0))
        .Add(Band(1, 2), Palette.Firefly.Glowing());

    /// <summary>A main that arches over the lane.</summary>
    public static Model Gantry { get; } = new Model()
        .Add(Shapes.Tube(HalfArch, 0.55f, sides: 7, steps: 8).Paired(), Palette.Verdigris.Glossy())
        .Add((Band(0.72f, 1.5f) + Band(0.72f, 4.5f)).Moved(5.3f, 0, 0).Paired(), Brass)
        .Add(Band(0.72f, 2.4f).Sideways().Moved(0, 8.4f, 0).Paired(), Brass)
        .Add(Plumbing.Gauge, at: new(0, 8.3f, 0.6f), scale: 2.4f)
        .Add(Plumbing.Valve, at: new(-5.3f, 3, 0.65f), scale: 1.5f)
        .Add(Furniture.Sconce(Palette.Ember), at: new(5.3f, 3, 0.6f), scale: 1.5f);

    private static Shape Band(float radius, float y) =>
        Shapes.Lathe(12, (radius - 0.2f, y - 0.3f), (radius, y), (radius - 0.2f, y + 0.3f));
}
