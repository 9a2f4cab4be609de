/*
 * Builds the boardwalk's models: posts, lanterns, sections of deck, barrels and round landings.
 * Section places Post along its edges, and Crook gives the lantern its bent pole. Models made
 * through Model.Detailed describe a coarse and a fine build in one go, with detail.Of choosing
 * between two counts. Static initialisers run from top to bottom, so Crook and Post must stay
 * above the models that use them.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The fen's timberwork. Decks lie at y = 0, on piles that reach down into the water.</summary>
internal static class Jetty
{
    /// <summary>
    /// Sections follow one another along z at this distance, each reaching 2 units to either side
    /// of its origin.
    /// </summary>
    public const float SectionLength = 4;
    public const float Width = 3.4f;

    private const int PlanksPerSection = 6;

    /// <summary>
    /// Starts below the water and ends at x = 0.95, y = 3.65. The cap, light and cage of Lantern
    /// repeat that x as a plain number, so they must move along with the curve's end.
    /// </summary>
    private static readonly Curve Crook =
        new(new(0, -1.5f, 0), new(0, 1, 0), new(0, 3, 0), new(0.3f, 3.85f, 0), new(0.85f, 3.95f, 0), new(0.95f, 3.65f, 0));

    /// <summary>
    /// The fine build winds three thin rings of rope about 0.21 high in all, and the coarse one a
    /// single band of 0.18 at the same height, so the two look alike from afar.
    /// </summary>
    public static Model Post { get; } = Model.Detailed(detail => new Model()
        .Add(
            Shapes.Lathe(detail.Of(6, 14), (0.18f, -1.6f), (0.17f, 1.1f), (0.14f, 1.17f), (0, 1.19f)),
            Palette.Timber.Darker(0.3f).RisingTo(Palette.Leather).Grained())
        .Add(
            detail.IsFine
                ? Shapes.Ring(0.19f, 0.036f, sides: 12, around: 4).Row(3, new(0, 0.068f, 0))
                : Shapes.Lathe(6, (0.21f, -0.09f), (0.21f, 0.09f)),
            Palette.Rope,
            at: new(0, 0.81f, 0)));

    /// <summary>A crooked post whose lantern hangs toward +x.</summary>
    public static Model Lantern { get; } = Model.Detailed(detail => new Model()
        .Add(Shapes.Tube(Crook, 0.09f, 0.045f, sides: detail.Of(4, 8), steps: detail.Of(7, 20)), Palette.Iron.Glossy())
        .Add(
            Shapes.Lathe(detail.Of(6, 16), (0, 0), (0.4f, 0), (0.16f, 0.2f), (0.07f, 0.36f), (0, 0.38f)),
            Brass,
            at: new(0.95f, 3.35f, 0))
        .Add(
            Shapes.Egg(0.24f, 0.32f, 0.24f, detail.Of(6, 14)),
            Lamplight,
            at: new(0.95f, 3.12f, 0))
        .Add(Shapes.Cylinder(0.2f, 0.1f, detail.Of(5, 12)), Palette.Brass, at: new(0.95f, 2.82f, 0))
        .With(detail.Extras(model => model
            .Add(
                Shapes.Block(0.03f, 0.56f, 0.03f).Turned(10, 0, 0).Moved(0, 3.1f, 0.25f).Around(5),
                Palette.Iron,
                at: new(0.95f, 0, 0))
            .Add(Shapes.Ring(0.22f, 0.025f, around: 4).Forward(), Palette.Iron, at: new(0.3f, 3.1f, 0))
            .Add(Shapes.Ring(0.09f, 0.04f, sides: 10, around: 4).Row(2, new(0, 1.4f, 0)), Palette.Brass, at: new(0, 1.7f, 0))))
        .Halo(Palette.Ember.Mix(Palette.Firefly, 0.5f), size: 3.4f, at: new(0.95f, 3.1f, 0), strength: 0.6f));

    /// <summary>One length of boardwalk along z, with a rope on each side.</summary>
    public static Model Section { get; } = new Model().With(model =>
    {
        // The fixed seed gives the same planks every time. Each plank draws its offset, shade and
        // turn in that order, so an added draw changes all that follow.
        var chance = new Chance(seed: 7);
        const float Pitch = SectionLength / PlanksPerSection;
        for (var i = 0; i < PlanksPerSection; i++)
        {
            // With a pitch of 4 / 6, the planks' centres run from about -1.67 to 1.67, half a
            // pitch inside each end, so the spacing carries on into the next section.
            var at = new Vector3(chance.Float(-0.1f, 0.1f), -0.09f, ((i + 0.5f) * Pitch) - (SectionLength / 2));
            model.Add(
                Shapes.Block(Width, 0.18f, Pitch - 0.06f),
                Palette.Plank.Darker(chance.Float(0, 0.22f)).Grained(),
                at,
                new(0, chance.Float(-1.5f, 1.5f), 0));
        }

        var rope = Curve.Hanging(new(Width / 2, 0.8f, -SectionLength / 2), new(Width / 2, 0.8f, SectionLength / 2), sag: 0.3f);
        // Only the end at -z gets posts, since the next section's posts hold the rope's other end.
        // The last section in a line therefore needs a pair placed after it.
        model.BothSides(side => side
            .Add(Post, at: new(Width / 2, 0, -SectionLength / 2))
            .Add(Shapes.Tube(rope, 0.04f, sides: 3), Palette.Rope));
    });

    /// <summary>
    /// The glowing disc lies 0.01 above the lid so that the two don't share a plane.
    /// </summary>
    public static Model Barrel { get; } = new Model()
        .Add(Shapes.Lathe(10, (0.42f, 0), (0.52f, 0.55f), (0.42f, 1.1f), (0, 1.1f)), Palette.Leather)
        .Add(Shapes.Lathe(10, (0.51f, 0.48f), (0.51f, 0.6f)).Row(2, new(0, 0.6f, 0)), Palette.Iron)
        .Add(Shapes.Disc(0.34f, sides: 10), Palette.Acid.Glowing(), at: new(0, 1.11f, 0));

    /// <summary>A round landing of planks.</summary>
    public static Model Landing(float radius) => new Model().With(model =>
    {
        const float Pitch = 0.62f;
        var chance = new Chance(seed: 2);
        for (var z = (Pitch / 2) - radius; z < radius; z += Pitch)
        {
            // The chord of the circle at the plank's middle: for a radius of 3 the first plank, at
            // z = -2.69, is about 2.66 long. The loop keeps z between -radius and radius, so the
            // root is never taken of a negative number.
            var length = 2 * MathF.Sqrt((radius * radius) - (z * z));
            model.Add(
                Shapes.Box(length, 0.22f, Pitch - 0.04f), Palette.Plank.Darker(chance.Float(0, 0.2f)), at: new(0, -0.11f, z));
        }

        model.Add(Shapes.Lathe(6, (0.22f, -2), (0.22f, -0.2f)).Moved(0, 0, radius * 0.8f).Around(7), Palette.Timber);
    });
}
