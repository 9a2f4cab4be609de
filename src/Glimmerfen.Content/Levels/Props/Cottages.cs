namespace Glimmerfen.Content;

/// <summary>What is left of the village that the fen swallowed. Each stands on the water's surface.</summary>
internal static class Cottages
{
    private static readonly Paint Lamplight = Palette.Ember.RisingTo(Palette.Firefly).Glowing();

    private static readonly Model Window = new Model()
        .Add(Shapes.Block(1.2f, 1.4f, 0.16f), Palette.Timber)
        .Add(
            Shapes.Sheet(0.42f, 0.52f).Forward().Row(2, new(0.5f, 0, 0)).Row(2, new(0, 0.6f, 0)),
            Lamplight,
            at: new(0, 0, 0.1f));

    private static readonly Shape ClockHands =
        Shapes.Block(0.12f, 0.8f, 0.1f).Moved(0, 0.35f, 0) + Shapes.Block(0.55f, 0.12f, 0.1f).Moved(0.25f, 0, 0);

    public static IReadOnlyList<Model> Houses { get; } =
    [
        Sinking(House(Palette.Bone, Palette.Cherry.Darker(0.15f), height: 4.4f), lean: 7),
        Sinking(House(Palette.Rope, Palette.Verdigris, height: 6.4f), lean: -6),
        Sinking(House(Palette.Stalk, Palette.Violet.Darker(0.15f), height: 3), lean: 12),
    ];

    public static Model Belfry { get; } = Sinking(
        new Model()
            .Add(
                Shapes.Lathe(8, (2.6f, -2), (2.1f, 10), (2.6f, 10.4f), (0, 10.4f)).Faceted(),
                Palette.Stone.RisingTo(Palette.Bone))
            .Add(Shapes.Block(0.45f, 3, 0.45f).Moved(0, 11.9f, 1.9f).Around(6), Palette.Bone)
            .Add(
                Shapes.Lathe(8, (0, 11.2f), (1.1f, 11), (0.7f, 11.7f), (0.55f, 12.7f), (0, 13)),
                Palette.Gold.Glowing(0.5f).Glossy())
            .Add(
                Shapes.Lathe(8, (0, 13.4f), (3.1f, 13.3f), (1.3f, 15.4f), (0, 20)).Faceted(),
                Palette.Verdigris.RisingTo(Palette.Teal))
            .Add(Shapes.Disc(1, sides: 10).Forward().Moved(0, 7.8f, 2.25f).Around(4), Lamplight)
            .Add(ClockHands.Moved(0, 7.8f, 2.3f).Around(4), Palette.Ink),
        lean: 8);

    public static Model Punt { get; } = new Model()
        .Add(
            Shapes.Lathe(8, (0, -0.2f), (0.7f, -0.1f), (1, 0.5f), (0.85f, 0.5f), (0.6f, 0.12f), (0, 0.12f))
                .Scaled(0.85f, 1, 2.1f),
            Palette.Timber.RisingTo(Palette.Plank))
        .Add(Shapes.Block(1.4f, 0.08f, 0.35f).Row(2, new(0, 0, 1.3f)), Palette.Rope, at: new(0, 0.4f, 0))
        .Add(Shapes.Rod(new(0, 0.3f, 0), new(1.5f, 1, 1.6f), 0.05f, sides: 3), Palette.Rope);

    public static Model PaperLantern(Color paper) => new Model()
        .Add(
            Shapes.Lathe(7, (0, -0.36f), (0.26f, -0.3f), (0.38f, 0), (0.26f, 0.3f), (0, 0.36f)),
            Palette.Firefly.RisingTo(paper).Glowing())
        .Add(Shapes.Lathe(5, (0.17f, 0.3f), (0.15f, 0.45f), (0, 0.45f)), Palette.Timber)
        .Halo(paper, size: 2.4f, at: Vector3.Zero);

    private static Model Sinking(Model building, float lean) => new Model().Add(building, turn: new(lean / 2, 0, lean));

    private static Model House(Color plaster, Color tiles, float height) => new Model()
        .Add(Walls(height), Palette.Moss.Mix(plaster, 0.4f).RisingTo(plaster).Matt())
        .Add(Shapes.Block(0.3f, height + 1.5f, 0.3f).Moved(2.5f, (height / 2) - 0.75f, 2.5f).Around(4), Palette.Timber)
        .Add(Shapes.Block(5.2f, 0.3f, 5.2f).Row(2, new(0, 2.6f, 0)), Palette.Timber, at: new(0, height - 1.5f, 0))
        .Add(
            Shapes.Sheet(0.22f, 2.9f).Forward().Turned(0, 0, 32).Moved(1.6f, 0, 2.53f).Paired().Around(4),
            Palette.Timber,
            at: new(0, height - 4.1f, 0))
        .BothSides(side => side
            .Add(
                Shapes.Block(1.3f, 0.22f, 6).Turned(0, 0, -38).Row(4, new(0.85f, -0.86f, 0)),
                tiles.Darker(0.2f).RisingTo(tiles.Lighter(0.15f)),
                at: new(1.7f, height + 1.2f, 0))
            .Add(Window, at: new(2.5f, height - 1.5f, 0), turn: new(0, 90, 0))
            .Add(Window, at: new(1.15f, height - 1.5f, 2.5f))
            .Add(Window, at: new(1.15f, height - 1.5f, -2.5f), turn: new(0, 180, 0)))
        .Add(Shapes.Lathe(8, (0.5f, 2.55f), (0, 2.56f)).Forward().Moved(0, height + 0.95f, 0).Around(2), Lamplight)
        .Add(
            Shapes.Block(0.8f, 2.6f, 0.8f) + Shapes.Block(1.05f, 0.3f, 1.05f).Moved(0, 1.3f, 0),
            Palette.Rust,
            at: new(1.3f, height + 2.1f, -1));

    private static Shape Walls(float height) => Shapes
        .Slab(5, (-2.5f, -1.5f), (2.5f, -1.5f), (2.5f, height), (0, height + 2.6f), (-2.5f, height))
        .Warped(Square)
        .Faceted();

    /// <summary>Takes the ridge off a slab's sides, so that walls are flat.</summary>
    private static Vector3 Square(Vector3 point) => point.Z == 0 ? new(Math.Clamp(point.X, -2.5f, 2.5f), point.Y - 1, 0) : point;
}
