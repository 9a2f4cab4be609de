namespace Glimmerfen.Content;

/// <summary>The old high street at sunset, between houses that stand up to their windows in water.</summary>
public static class SunkenVillage
{
    private const float WaterLevel = -0.5f;
    private const float PoleX = 4.3f;

    private static readonly Color Fog = Color.Hex(0xD4828A);
    private static readonly Color[] Papers = [Palette.Cherry, Palette.Ember, Palette.Pink, Palette.Teal, Palette.Gold];

    private static readonly Model Street = new Model()
        .Add(Paving.Flagstones(width: 6, across: 5, courses: 8, Color.Hex(0x9C8496), Color.Hex(0xCDB0A0)))
        .Add(
            Shapes.Box(0.6f, 0.7f, 1.9f, bevel: 0.12f).Row(4, new(0, 0, 2)).Moved(3.6f, 0, 0).Paired(),
            Palette.Moss.RisingTo(Palette.Stone.Lighter(0.2f)).Matt());

    private static readonly Model Festoon = new Model().With(model =>
    {
        var cord = Curve.Hanging(new(-PoleX, 7.6f, 0), new(PoleX, 7.6f, 0), sag: 1);
        model.Add(Shapes.Rod(new(PoleX, -1, 0), new(PoleX, 7.9f, 0), 0.15f, endRadius: 0.1f, sides: 5).Paired(), Palette.Timber)
            .Add(Shapes.Tube(cord, 0.035f, sides: 3), Palette.Timber);
        foreach (var (index, paper) in Papers.Index())
        {
            model.Add(Cottages.PaperLantern(paper), at: cord.At((index + 1f) / (Papers.Length + 1)) - (Vector3.UnitY * 0.45f));
        }
    });

    private static readonly Model[] Weeds = [MarshPlants.LilyPads, MarshPlants.Reeds, MarshPlants.WaterLily];
    private static readonly Model[] SkyLanterns = [.. Papers.Take(3).Select(Cottages.PaperLantern)];

    private static readonly Model Horizon = new Model()
        .Add(Skyline.Hills(Fog, Palette.Ember, height: 17))
        .Add(Skyline.Fringe(Fog, count: 48, scale: (0.8f, 1.6f), Cutouts.Steeple, Cutouts.Tree, Cutouts.Tree))
        .Add(Heavens.Hung(Heavens.Sun(Palette.Firefly, Palette.Ember), radius: 26, right: -13, up: 16))
        .Add(Glows.Glitter(Palette.Gold, bearing: -15, WaterLevel));

    private static readonly Model Clouds = Heavens.Clouds(Color.Hex(0xFFC08A), Color.Hex(0xB860A0), count: 17);

    public static void Build(Entity stage, Route route) => new Lane(stage, route)
        .Under(new()
        {
            Zenith = Color.Hex(0x3D3A8C),
            Sky = Color.Hex(0xD8668C),
            Horizon = Color.Hex(0xFFC46E),
            Stars = 0.15f,
            SunDirection = new(-0.65f, -0.55f, -0.5f),
            Sunlight = new(1.12f, 0.98f, 0.84f),
            Shade = Color.Hex(0x9070AC),
            Rim = Color.Hex(0xFFC27A),
            Fog = Fog,
            FogRange = (14, 82),
        })
        .Floor(Color.Hex(0x2C6A80).Water(), WaterLevel)
        .Backdrop(Horizon)
        .Backdrop(Clouds, Heavens.Drifting)
        .Repeat(Street, Paving.Length)
        .Repeat(Festoon, every: 24, from: 20)
        .Scatter(Cottages.Houses, every: 6.5f, x: (10.5f, 13), WaterLevel, scale: (0.9f, 1.2f))
        .Scatter(Cottages.Houses, every: 13, x: (21, 40), WaterLevel, scale: (1.2f, 1.7f))
        .Scatter([Cottages.Belfry], every: 37, x: (18, 24), WaterLevel, scale: (1, 1.3f))
        .Scatter([MarshPlants.Willow], every: 14, x: (26, 55), WaterLevel, scale: (1.1f, 1.6f))
        .Scatter([Cottages.Punt, Jetty.Barrel, Cottages.Punt], every: 10, x: (5.6f, 6.4f), WaterLevel, scale: (0.85f, 1))
        .Sprinkle(Weeds, every: 2.4f, x: (4.8f, 8), WaterLevel, scale: (0.7f, 1.1f))
        .Float(SkyLanterns, every: 7, x: (4, 14), y: (8, 15), rise: 1.4f)
        .Air(Particles.Fireflies(new(14, 3, 18), count: 40) with { OtherColor = Palette.Ember })
        .Finish(Palette.Gold);
}
