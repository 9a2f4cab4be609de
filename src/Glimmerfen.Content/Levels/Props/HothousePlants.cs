namespace Glimmerfen.Content;

/// <summary>What thrives under glass. Each stands on its origin.</summary>
public static class HothousePlants
{
    private static readonly Paint Leaf = Palette.Moss.RisingTo(Palette.Slime).Glowing(0.15f).Swaying(0.5f);
    private static readonly Shape Berry = Shapes.Ball(0.17f, sides: 4);

    public static Model Rosette { get; } = new Model().Add(Frond(length: 1.9f, width: 0.9f, rise: 1.5f).Around(6), Leaf);

    public static Model Palm { get; } = new Model()
        .Add(
            Shapes.Lathe(6, (0.24f, 0), (0.42f, 1.25f)).Row(6, new(0.12f, 1.2f, 0)),
            Palette.Leather.RisingTo(Palette.Rope),
            at: new(0.3f, 3, 0))
        .Add(Frond(length: 3.8f, width: 1.3f, rise: 1.3f).Around(7), Leaf, at: new(0.6f, 7, 0))
        .Add(Shapes.Ball(0.3f, sides: 5).Moved(0, 0, 0.4f).Around(3), Palette.Ember.Glossy(), at: new(0.6f, 6.9f, 0));

    /// <summary>Flowers taller than a Blorvi, which look toward +x and a little back along the lane.</summary>
    public static IReadOnlyList<Model> Flowers { get; } =
        [Flower(Palette.Pink, Palette.Firefly), Flower(Palette.Gold, Palette.Rust), Flower(Palette.Azure, Palette.Plasma)];

    public static Model Snapper { get; } = new Model()
        .Add(Rosette, scale: 0.8f)
        .Add(Shapes.Tube(new(Vector3.Zero, new(0, 1.6f, -0.5f), new(0, 2.8f, 0)), 0.16f, sides: 4), Palette.Reed)
        .Add(Jaw(), at: new(0, 2.9f, 0), turn: new(-28, 0, 0))
        .Add(Jaw(), at: new(0, 2.9f, 0), turn: new(28, 0, 180));

    public static Model Shrub { get; } = new Model()
        .Add(Shapes.Ball(1.2f, sides: 8).Lumpy(0.25f), Palette.Moss.RisingTo(Palette.Lily).Matt(), at: new(0, 0.8f, 0))
        .Add(Berry.Moved(0, 1.4f, 1.05f).Around(5) + Berry.Moved(0.5f, 1.9f, 0).Around(3), Palette.Tongue.Glowing(0.5f));

    public static Model Basket { get; } = new Model()
        .Add(Shapes.Dome(0.7f, sides: 8).Turned(180, 0, 0), Palette.Copper.Glossy())
        .Add(Frond(length: 1.3f, width: 0.5f, rise: 0.5f).Around(6), Leaf)
        .Add(
            Shapes.Egg(0.75f, 0.9f, 0.75f, sides: 8),
            Palette.Pink.RisingTo(Palette.Firefly).Glowing(0.7f).Glossy(),
            at: new(0, 2.1f, 0))
        .Add(Shapes.Rod(new(0, 0, 0.6f), new(0, 1.8f, 0.65f), 0.02f, sides: 3).Around(3), Palette.Rope);

    /// <summary>A long leaf that arches out along +z, folded a little down its middle.</summary>
    public static Shape Frond(float length, float width, float rise) => Shapes.Grid(2, 3, (u, v) => new(
        (u - 0.5f) * width * MathF.Sin((v * 2.9f) + 0.2f),
        (MathF.Sin(v * 2.6f) * rise) - (MathF.Abs(u - 0.5f) * 0.3f),
        v * length)).TwoSided();

    private static Model Flower(Color petals, Color heart) => new Model()
        .Add(Rosette, scale: 0.7f)
        .Add(Shapes.Tube(new(Vector3.Zero, new(-0.3f, 2, 0), new(0.2f, 3.9f, 0.2f)), 0.13f, sides: 4), Palette.Reed)
        .Add(
            new Model()
                .Add(
                    Frond(length: 1.5f, width: 0.95f, rise: 0.45f).Around(7),
                    petals.RisingTo(petals.Lighter(0.4f)).Glowing(0.5f))
                .Add(Shapes.Dome(0.48f, sides: 8), heart.Glowing(0.7f), at: new(0, 0.1f, 0)),
            at: new(0.2f, 3.9f, 0.2f),
            turn: new(70, 45, 0));

    private static Model Jaw() => new Model()
        .Add(
            Shapes.Dome(0.75f, sides: 8).Scaled(1, 0.7f, 1.2f),
            Palette.Cherry.RisingTo(Palette.Violet).Glossy(),
            at: new(0, 0, 0.8f))
        .Add(Shapes.Disc(0.75f, sides: 8).Scaled(1, 1, 1.2f).InsideOut(), Palette.Maw, at: new(0, 0, 0.8f))
        .Add(
            Shapes.Cone(0.11f, 0.34f, sides: 3).Turned(180, 0, 0).Moved(0, 0, 0.68f).Fanned(5, 170),
            Palette.Bone,
            at: new(0, 0, 0.9f));
}
