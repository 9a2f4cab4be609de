/*
 * Builds the plants of a hothouse, mostly through Model.Detailed, whose callback receives the
 * detail that sets how many leaves and sides a plant gets. Larger plants reuse smaller pieces:
 * Snapper and Flower both grow out of Rosette, and pass their own detail on to it with In. Leaf
 * and Rosette therefore have to be initialised before the models that draw on them.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>What thrives under glass. Each stands on its origin.</summary>
internal static class HothousePlants
{
    private static readonly Paint Leaf = Palette.Moss.RisingTo(Palette.Slime).Glowing(0.15f).Swaying(0.5f);

    public static Model Rosette { get; } = Model.Detailed(detail => new Model()
        .Add(Foliage.Leaf(length: 1.9f, width: 0.9f, rise: 1.2f, detail).Around(detail.Of(5, 6)), Leaf)
        .With(detail.Extras(model => model.Add(
            Foliage.Leaf(length: 0.9f, width: 0.5f, rise: 1.6f, detail).Around(3), Leaf.RisingTo(Palette.Tongue)))));

    /// <summary>
    /// Row centres its six trunk pieces on y = 3, so they start at 0, 1.2 and so on up to 6, and
    /// drift from x = 0 to 0.6. Each is 1.25 tall and overlaps the next by 0.05; the fronds sit
    /// where the last one ends.
    /// </summary>
    public static Model Palm { get; } = Model.Detailed(detail => new Model()
        .Add(
            Shapes.Lathe(detail.Of(5, 12), (0.24f, 0), (0.4f, 1.25f)).Row(6, new(0.12f, 1.2f, 0)),
            Palette.Leather.RisingTo(Palette.Rope),
            at: new(0.3f, 3, 0))
        .Add(Foliage.Frond(length: 3.4f, width: 1.3f, rise: 1.1f, detail).Around(detail.Of(7, 9)), Leaf, at: new(0.6f, 7, 0))
        .Add(Shapes.Ball(0.3f, detail.Of(4, 10)).Moved(0, 0, 0.4f).Around(3), Palette.Ember.Glossy(), at: new(0.6f, 6.9f, 0)));

    /// <summary>Flowers taller than a Blorvi, which look toward +x and a little back along the lane.</summary>
    public static IReadOnlyList<Model> Flowers { get; } =
        [Flower(Palette.Pink, Palette.Firefly), Flower(Palette.Gold, Palette.Rust), Flower(Palette.Azure, Palette.Plasma)];

    /// <summary>
    /// The second jaw is the first rolled upside down. Tilts of 28 degrees either way leave the
    /// mouth 56 degrees open toward +z.
    /// </summary>
    public static Model Snapper { get; } = Model.Detailed(detail => new Model()
        .Add(Rosette.In(detail), scale: 0.8f)
        .Add(Shapes.Tube(new(Vector3.Zero, new(0, 1.6f, -0.5f), new(0, 2.8f, 0)), 0.16f, sides: detail.Of(4, 8)), Palette.Reed)
        .Add(Jaw(detail), at: new(0, 2.9f, 0), turn: new(-28, 0, 0))
        .Add(Jaw(detail), at: new(0, 2.9f, 0), turn: new(28, 0, 180)));

    public static Model Shrub { get; } = Model.Detailed(detail => new Model().With(model =>
    {
        var leaf = Shapes.Disc(0.3f, sides: 6).Scaled(0.65f, 1, 1.2f).Turned(-22, 0, 0).TwoSided();
        var blossom = Shapes.Disc(0.08f, sides: 5).Moved(0, 0.16f, 0.1f).Around(5);
        model.Add(Shapes.Ball(1, detail.Of(7, 10)), Palette.Marsh.RisingTo(Palette.Reed).Matt(), at: new(0, 0.7f, 0));
        // From afar the count is 0, so the loop, and its division by count, never runs and a bare
        // ball remains.
        var count = detail.Of(0, 64);
        for (var i = 0; i < count; i++)
        {
            // Turns of 137.5 degrees, with a tilt that grows by the square root, spread the leaves
            // evenly without visible rows. The tilt goes from about 10 degrees at i = 0 to 115 at
            // the last, a little below the ball's middle.
            var turn = new Vector3(115 * MathF.Sqrt((i + 0.5f) / count), i * 137.5f, 0);
            var (shape, paint) = i % 5 == 2 ? (blossom, Palette.Tongue.Glowing(0.6f)) : (leaf, Leaf.Swaying(0));
            // The shape is raised to 1.03 before it is turned, so it swings around the ball's
            // centre and lands just outside the radius of 1.
            model.Add(shape.Moved(0, 1.03f, 0), paint, at: new(0, 0.7f, 0), turn);
        }
    }));

    /// <summary>
    /// Unlike the other plants it reaches below its origin, which is level with the bowl's rim.
    /// </summary>
    public static Model Basket { get; } = new Model()
        .Add(Shapes.Dome(0.7f).Turned(180, 0, 0), Copper)
        .Add(Foliage.Leaf(length: 1.3f, width: 0.5f, rise: 0.5f, default).Around(6), Leaf)
        .Add(Shapes.Egg(0.75f, 0.9f, 0.75f), Palette.Pink.RisingTo(Palette.Firefly).Glowing(0.7f).Glossy(), at: new(0, 2.1f, 0))
        .Add(Shapes.Lathe(3, (0.02f, 0), (0.02f, 1.8f)).Moved(0, 0, 0.62f).Around(3), Palette.Rope);

    /// <summary>
    /// The head is built facing up, then tipped 70 degrees toward +z and swung 45 toward +x, as one
    /// model so that petals and heart stay together.
    /// </summary>
    private static Model Flower(Color petals, Color heart) => Model.Detailed(detail => new Model()
        .Add(Rosette.In(detail), scale: 0.7f)
        .Add(
            Shapes.Tube(new(Vector3.Zero, new(-0.3f, 2, 0), new(0.1f, 3.8f, 0.1f)), 0.13f, sides: detail.Of(3, 8)),
            Palette.Reed)
        .Add(
            new Model()
                .Add(
                    Foliage.Leaf(length: 1.4f, width: 0.85f, rise: 0.35f, detail).Around(7),
                    petals.RisingTo(petals.Lighter(0.4f)).Glowing(0.5f))
                .Add(Shapes.Dome(0.48f, detail.Of(6, 16)), heart.Glowing(0.6f).Glossy(), at: new(0, 0.2f, 0)),
            at: new(0.2f, 3.9f, 0.2f),
            turn: new(70, 45, 0)));

    /// <summary>
    /// The dome is pushed forward until its back edge is near the origin, which makes the origin
    /// the hinge when Snapper tilts it. The disc is turned inside out to show its face to the other
    /// jaw.
    /// </summary>
    private static Model Jaw(Detail detail) => new Model()
        .Add(
            Shapes.Dome(0.75f, detail.Of(7, 16)).Scaled(1, 0.7f, 1.2f),
            Palette.Cherry.RisingTo(Palette.Violet).Glossy(),
            at: new(0, 0, 0.8f))
        .Add(Shapes.Disc(0.75f, detail.Of(7, 16)).Scaled(1, 1, 1.2f).InsideOut(), Palette.Maw, at: new(0, 0, 0.8f))
        .Add(
            Shapes.Cone(0.11f, 0.34f, detail.Of(3, 6)).Turned(180, 0, 0).Moved(0, 0, 0.68f).Fanned(5, 170),
            Palette.Bone,
            at: new(0, 0, 0.9f));
}
