/*
 * Assembles the stone remains of an avenue as static models, built from a few shared shapes and
 * one masonry paint. The portal and the broken column both join a plinth to a shaft of a given
 * height, and the colossi are one warden mirrored to the other side. Where a model is detailed,
 * the level is handed down to its parts. The flutes of a shaft show only at the fine level: 32
 * sides catch the crest and the trough of 16 waves, while 8 sides meet the wave at one phase and
 * stay plain.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>What is left of the titans' avenue. Each stands on its origin.</summary>
internal static class Ruins
{
    /// <summary>
    /// Moves the portal's shafts and capitals only. The lintel at 17, its lamps and the banners at
    /// 13.5 have heights of their own, which must be changed along with it.
    /// </summary>
    private const float ColumnHeight = 15;

    /// <summary>
    /// Static initialisers run from top to bottom, so this paint must stand above the models that
    /// use it, just as Rock must stand above Wreckage.
    /// </summary>
    private static readonly Paint Masonry = Color.Hex(0x7E6488).RisingTo(Color.Hex(0xDAB8A8)).Rough();
    private static readonly Model Banner = Drapes.Banner(Palette.Cherry);

    /// <summary>Two columns and their lintel, which span the avenue.</summary>
    public static Model Portal { get; } = Model.Detailed(detail => new Model()
        .BothSides(side => side
            .Add(Plinth(detail) + Shaft(ColumnHeight, detail), Masonry, at: new(9.5f, 0, 0))
            .Add(Plinth(detail).Scaled(1, -1, 1), Masonry, at: new(9.5f, ColumnHeight + 1, 0))
            .Add(Banner, at: new(9.5f, 13.5f, 1.7f)))
        .Add(Shapes.Box(23, 1.8f, 2.6f) + Shapes.Box(24.4f, 0.6f, 3.4f).Moved(0, 1.1f, 0), Masonry, at: new(0, 17, 0))
        .Add(Cutouts.Circle(0.4f, sides: 4).Row(11, new(1.9f, 0, 0)), Lamplight, at: new(0, 17, 1.33f)));

    /// <summary>Two stone wardens that watch the avenue, with their lenses still alight.</summary>
    public static Model Colossi { get; } = Model.Detailed(detail => new Model()
        .BothSides(side => side.Add(Warden(detail), at: new(14.5f, 0, 0), turn: new(0, -40, 0), scale: 1.25f)));

    /// <summary>
    /// The flame's outline starts at 2.4, the height of the bowl's floor, so it rises from the bowl
    /// without a gap. The spikes and the pool of light come through the detail's extras.
    /// </summary>
    public static Model Brazier { get; } = Model.Detailed(detail => new Model()
        .Add(
            Shapes.Lathe(detail.Of(6, 18), (0.9f, 0), (0.4f, 0.5f), (0.3f, 1.6f), (0.9f, 2), (1.1f, 2.5f), (0, 2.4f)),
            Palette.Iron.RisingTo(Palette.Copper).Glossy())
        .Add(
            Shapes.Lathe(detail.Of(5, 10), (0.7f, 2.4f), (0.6f, 3), (0, 4)),
            Palette.Firefly.RisingTo(Palette.Ember).Glowing().Swaying())
        .With(detail.Extras(model => model
            .Add(Shapes.Cone(0.12f, 0.6f, sides: 5).Turned(20, 0, 0).Moved(0, 2.4f, 1).Around(8), Brass)
            .Add(Glows.Pool(Palette.Ember, radius: 4, strength: 0.45f))))
        .Halo(Palette.Ember, size: 7, at: new(0, 3.2f, 0), strength: 0.7f));

    public static Model Rock { get; } = new Model().Add(Shapes.Ball(1, sides: 8).Lumpy(0.35f).Faceted(), Masonry);

    /// <summary>
    /// The origin lies at the widest part, with the point 1.8 below it. The crystals start at 0.6,
    /// just under the top at 0.7, so that their feet are sunk in the stone.
    /// </summary>
    public static Model FloatingRock { get; } = new Model()
        .Add(Shapes.Lathe(7, (0, -1.8f), (1.3f, 0), (1, 0.6f), (0, 0.7f)).Lumpy(0.25f).Faceted(), Masonry)
        .Add(Crystals.Cluster(Palette.Cherry, Palette.Ember), at: new(0, 0.6f, 0), scale: 0.5f);

    public static IReadOnlyList<Model> Wreckage { get; } =
    [
        Model.Detailed(detail => new Model()
            .Add(Plinth(detail) + Shaft(6, detail), Masonry)
            .Add(Shaft(3, detail).Sideways(), Masonry, at: new(-1, 0.9f, 3))),
        new Model()
            .Add(Shapes.Cog(3.4f, 0.9f, teeth: 10), Palette.Rust.RisingTo(Palette.Copper).Rough(), at: new(0, 1.2f, 0))
            .Add(Shapes.Disc(0.55f).Moved(0, 0.47f, 1.7f).Around(5).Forward().Around(2), Palette.Maw, at: new(0, 1.2f, 0)),
        new Model()
            .Add(Rock, scale: 2)
            .Add(Crystals.Cluster(Palette.Cherry, Palette.Ember), at: new(1.4f, 0.4f, 0), scale: 1.5f),
    ];

    /// <summary>
    /// The lens is flattened along y before Forward tips it towards z, so its depth is 1.2 * 0.4 =
    /// 0.48. Placed at z = 2.8 it reaches 3.28, past the body's radius of about 2.94 at that
    /// height; a smaller z would bury it.
    /// </summary>
    private static Model Warden(Detail detail)
    {
        var sides = detail.Of(8, 20);
        return new Model()
            .Add(Shapes.Box(6, 2, 6), Masonry, at: new(0, 0.5f, 0))
            .Add(Shapes.Lathe(sides, (0, 3.6f), (2.2f, 3.8f), (3, 6.4f), (2.6f, 9), (0, 9.8f)), Masonry)
            .Add(Shapes.Ring(1.4f, 0.35f, sides, around: 4).Forward(), Masonry, at: new(0, 6.8f, 2.8f))
            .Add(Shapes.Dome(1.2f, sides).Scaled(1, 0.4f, 1).Forward(), Lamplight, at: new(0, 6.8f, 2.8f))
            .Add(Fittings.Scowl(1.6f), Palette.Mud, at: new(0, 7.9f, 3.2f))
            .BothSides(side => side
                .Add(Shapes.Box(1.5f, 2.8f, 2), Masonry, at: new(1.3f, 2.7f, 0.2f))
                .Add(Shapes.Ball(1.3f, detail.Of(6, 14)).Row(2, new(0.5f, -3.4f, 1)), Masonry, at: new(3.7f, 6.3f, 0.5f))
                .Add(Shapes.Block(1, 3, 1), Masonry, at: new(3.7f, 6.3f, 0.5f), turn: new(-16, 0, 8))
                .Add(Shapes.Cone(0.5f, 2.2f, sides: 6), Masonry, at: new(1.3f, 9.2f, 0), turn: new(0, 0, -20)))
            .Halo(Palette.Ember, size: 8, at: new(0, 6.8f, 3.6f));
    }

    /// <summary>
    /// The round collar starts at 1.3, the top of the box, and narrows to 1.1 at its open upper
    /// end. At the foot of a column the shaft is wider than that, which hides the opening.
    /// </summary>
    private static Shape Plinth(Detail detail) =>
        Shapes.Box(3.2f, 1.6f, 3.2f).Moved(0, 0.5f, 0) + Shapes.Lathe(detail.Of(6, 20), (1.5f, 1.3f), (1.55f, 1.6f), (1.1f, 2));

    /// <summary>From nearby it is fluted.</summary>
    private static Shape Shaft(float height, Detail detail) => Shapes
        .Lathe(detail.Of(8, 32), (0, 0), (1.25f, 0), (1.05f, height), (0, height))
        .Warped(p => p + (p.Flat() * 0.05f * MathF.Cos(16 * MathF.Atan2(p.X, p.Z))))
        .Faceted();
}
