/*
 * Dresses a lane as a flooded street at sunset, with houses, mills and boats in the water beside
 * it. The fields prepare the repeating street tile, the festoons and the far scenery, and Build
 * sets them along a new Lane in one chain that ends with Finish. Papers colours both the festoons
 * and the lanterns in the sky, and WaterLevel is shared by the water, what stands or floats in it
 * and the sun's glitter.
 */
namespace Glimmerfen.Content;

/// <summary>The old high street at sunset, between houses that stand up to their windows in water.</summary>
internal static class SunkenVillage
{
    private const float WaterLevel = -0.5f;
    /// <summary>
    /// Puts the poles outside the kerb, whose outer edge is at 3.9, and sets the ends of the cord
    /// to match.
    /// </summary>
    private const float PoleX = 4.3f;

    private static readonly Color Fog = Color.Hex(0xD4828A);
    /// <summary>
    /// The number of colours also sets how many pennants and lanterns hang on a festoon and how
    /// closely. The first three become sky lanterns, so the order matters too.
    /// </summary>
    private static readonly Color[] Papers = [Palette.Cherry, Palette.Ember, Palette.Pink, Palette.Teal, Palette.Gold];

    private static readonly Model Cobbles =
        Paving.Flagstones(width: 6, across: 7, courses: 11, Color.Hex(0x9C8496), Color.Hex(0xD5B8A4));

    /// <summary>
    /// Sprinkled between x = 3 and 3.2, in the gap between the flagstones, which end at 3, and the
    /// kerb, which begins at 3.3.
    /// </summary>
    private static readonly Model Weed = Foliage.Tuft(Palette.Lily, Palette.Gold);

    /// <summary>
    /// Only the kerb changes with detail, from bevelled boxes to plain blocks. Its six stones are
    /// spaced by a sixth of the tile, so the rhythm carries on across the joins. The row is moved
    /// out to 3.6 before Paired makes its partner on the other side.
    /// </summary>
    private static readonly Model Street = Model.Detailed(detail => new Model()
        .Add(Cobbles)
        .Add(
            (detail.IsFine ? Shapes.Box(0.6f, 0.7f, 1.25f, bevel: 0.1f) : Shapes.Block(0.6f, 0.7f, 1.25f))
                .Row(6, new(0, 0, Paving.Length / 6))
                .Moved(3.6f, 0, 0)
                .Paired(),
            Palette.Moss.RisingTo(Palette.Stone.Lighter(0.3f)).Rough()));

    private static readonly Model Festoon = new Model().With(model =>
    {
        // The cord hangs from 7.6 to about 6.6 in the middle. The poles end a little above it and
        // start at -1, under the water.
        var cord = Curve.Hanging(new(-PoleX, 7.6f, 0), new(PoleX, 7.6f, 0), sag: 1);
        model.Add(Shapes.Rod(new(PoleX, -1, 0), new(PoleX, 7.9f, 0), 0.15f, endRadius: 0.1f, sides: 5).Paired(), Palette.Timber)
            .Add(Shapes.Tube(cord, 0.035f, sides: 3), Palette.Timber);
        foreach (var (index, paper) in Papers.Index())
        {
            // Pennants and lanterns take turns along the cord. With five papers, the pennants hang
            // at 1/12, 3/12 and so on, and the lanterns at 2/12, 4/12 and so on, so each lantern
            // follows the pennant of its own colour.
            model.Add(Drapes.Pennant(paper), at: cord.At((index + 0.5f) / (Papers.Length + 1)));
            model.Add(Cottages.PaperLantern(paper), at: cord.At((index + 1f) / (Papers.Length + 1)) - (Vector3.UnitY * 0.45f));
        }
    });

    /// <summary>
    /// The punt is listed twice so that it turns up more often than the barrel.
    /// </summary>
    private static readonly Model[] Flotsam = [Cottages.Punt, Jetty.Barrel, Cottages.Punt];
    private static readonly Model[] Weeds = [MarshPlants.LilyPads, MarshPlants.Reeds, MarshPlants.WaterLily];
    private static readonly Model[] SkyLanterns = [.. Papers.Take(3).Select(Cottages.PaperLantern)];

    /// <summary>
    /// "Sails" must match the name of a part in Cottages.Windmill, or nothing will turn.
    /// </summary>
    private static readonly Clip Milling = Clip.Loop(16).Spin("Sails", Vector3.UnitZ);
    private static readonly ParticleStyle Smoke = Plumes.Of(Palette.Stalk, size: 0.8f);

    /// <summary>
    /// The glitter's bearing of -15 is close to the sun's -13, so that it looks like the sun's
    /// reflection; move them together. Listing the tree twice makes two in three of the outlines a
    /// tree.
    /// </summary>
    private static readonly Model Horizon = new Model()
        .Add(Skyline.Hills(Fog, Palette.Ember, height: 17))
        .Add(Skyline.Fringe(Fog, count: 48, scale: (0.8f, 1.6f), Cutouts.Steeple, Cutouts.Tree, Cutouts.Tree))
        .Add(Heavens.Hung(Heavens.Sun(Palette.Firefly, Palette.Ember), radius: 26, right: -13, up: 16))
        .Add(Glows.Glitter(Palette.Gold, bearing: -15, WaterLevel));

    private static readonly Model Clouds = Heavens.Clouds(Color.Hex(0xFFC08A), Color.Hex(0xB860A0), count: 8);

    public static void Build(Entity stage, Route route)
    {
        var lane = new Lane(stage, route);
        // The ripples are set 0.05 above the water, since at the same height the two surfaces
        // would flicker through each other.
        lane.Under(new()
        {
            Zenith = Color.Hex(0x4A449C),
            Sky = Color.Hex(0xD8668C),
            Horizon = Color.Hex(0xFFC46E),
            Stars = 0.15f,
            SunDirection = new(-0.65f, -0.55f, -0.5f),
            Sunlight = new(1.12f, 0.98f, 0.84f),
            Shade = Color.Hex(0xA07CB4),
            Rim = Color.Hex(0xFFC27A),
            Fog = Fog,
            FogRange = (16, 92),
        })
        .Floor(Color.Hex(0x2C6A80).Water(), WaterLevel)
        .Backdrop(Horizon)
        .Backdrop(Clouds, Heavens.Drifting)
        .Repeat(Street, Paving.Length)
        .Repeat(Festoon, every: 24, from: 20)
        .Strew(every: 47, x: (19, 22), WaterLevel, at => lane.Animate(Cottages.Windmill, at).Looping(Milling), room: 6)
        .Scatter([Cottages.Belfry], every: 37, x: (20, 28), WaterLevel, scale: (1, 1.3f), room: 3)
        .Smoking(Cottages.Bakery, Cottages.BakeryChimney, Smoke, every: 23, x: (11, 12), WaterLevel, room: 4)
        .Scatter(Cottages.Houses, every: 6, x: (11, 14), WaterLevel, scale: (0.9f, 1.1f), room: 3.7f)
        .Scatter(Cottages.Houses, every: 9, x: (22, 44), WaterLevel, scale: (1.2f, 1.6f), room: 3.7f)
        .Scatter(Flotsam, every: 10, x: (6, 6.4f), WaterLevel, scale: (0.8f, 0.9f), room: 1.4f)
        .Populate(PondLife.Fish, every: 14, x: (5.5f, 7), WaterLevel)
        .Populate(PondLife.Frog, every: 19, x: (5.4f, 6.4f), WaterLevel)
        .Sprinkle(Weeds, every: 2.4f, x: (4.8f, 9), WaterLevel, scale: (0.7f, 1.1f))
        .Sprinkle([Weed], every: 2, x: (3, 3.2f), y: -0.05f, scale: (0.5f, 0.9f))
        .Float(SkyLanterns, every: 7, x: (4, 14), y: (10, 17), rise: 1.4f)
        .Flock(Fliers.Gull, count: 6, around: new(-6, 24, -40))
        .Air(PondLife.Ripples(Palette.Firefly), y: WaterLevel + 0.05f)
        .Air(Particles.Fireflies(new(14, 3, 18), count: 40) with { OtherColor = Palette.Ember })
        .Finish(Palette.Gold);
    }
}
