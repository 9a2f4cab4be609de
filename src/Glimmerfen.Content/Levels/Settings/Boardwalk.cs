namespace Glimmerfen.Content;

/// <summary>A plank walk over open water at dusk.</summary>
public static class Boardwalk
{
    private const float HalfWidth = 3.1f;
    private const float WaterLevel = -0.6f;
    private const int PlanksPerSpan = 10;

    private static readonly Curve Rope = Curve.Hanging(new(HalfWidth, 0.97f, -4), new(HalfWidth, 0.97f, 0), sag: 0.35f);

    private static readonly Model Span = new Model().With(Planks).BothSides(side => side
        .Add(Jetty.Post, at: new(HalfWidth, 0, 0), scale: 1.2f)
        .Add(Jetty.Post, at: new(HalfWidth, 0, 4), turn: new(0, 0, -4), scale: 1.15f)
        .Add(Shapes.Tube(Rope, 0.045f, sides: 3).Row(2, new(0, 0, 4)), Palette.Rope, at: new(0, 0, 2)));

    private static readonly Model Mooring = new Model()
        .Add(Shapes.Block(2.6f, 0.18f, 0.72f).Row(4, new(0, 0, 0.8f)), Palette.Plank.Darker(0.2f), at: new(0, -0.2f, 0))
        .Add(Jetty.Barrel, at: new(0.2f, -0.1f, 0.7f))
        .Add(Furniture.Crate, at: new(-0.3f, -0.1f, -0.6f), turn: new(0, 20, 0), scale: 0.9f);

    private static readonly Model Bubble = new Model()
        .Add(Shapes.Ball(0.22f, sides: 8), Palette.Pink.RisingTo(Palette.Firefly).Glowing())
        .Add(Shapes.Ball(0.45f, sides: 10), Palette.Plasma.Glass())
        .Halo(Palette.Pink, size: 2.4f, at: Vector3.Zero);

    private static readonly Model Horizon = new Model()
        .Add(Skyline.Of(MarshPlants.Hill, count: 9, scale: (0.9f, 1.5f)))
        .Add(Skyline.Orb(Palette.Bone, radius: 9, right: 28, up: 27));

    public static void Build(Entity stage, Route route) => new Lane(stage, route)
        .Under(new()
        {
            Zenith = Color.Hex(0x1A1850),
            Sky = Color.Hex(0x6A4590),
            Horizon = Color.Hex(0xFF9A70),
            Stars = 0.7f,
            SunDirection = new(-0.55f, -0.65f, -0.45f),
            Sunlight = new(1.08f, 1, 0.9f),
            Shade = Color.Hex(0x8075B8),
            Rim = Color.Hex(0x8FB8FF),
            Fog = Color.Hex(0x8A5F98),
            FogRange = (14, 80),
        })
        .Floor(Palette.Marsh.Water(), WaterLevel)
        .Backdrop(Horizon)
        .Repeat(Span, Paving.Length)
        .Line(Jetty.Lantern, every: 24, x: 5.1f, y: 0.6f, staggered: true, from: 18)
        .Line(Mooring, every: 46, x: HalfWidth + 1.6f, staggered: true, from: 22)
        .Scatter(MarshPlants.Mushrooms, every: 7, x: (10, 17), WaterLevel, scale: (0.85f, 1.5f))
        .Scatter(MarshPlants.Mushrooms, every: 12, x: (22, 44), WaterLevel, scale: (1.6f, 2.6f))
        .Scatter([MarshPlants.Willow], every: 12, x: (36, 64), WaterLevel, scale: (1.1f, 1.7f))
        .Scatter([MarshPlants.Islet], every: 7, x: (9, 22), WaterLevel, scale: (0.8f, 1.6f))
        .Scatter([MarshPlants.Reeds], every: 4.5f, x: (4.4f, 8), WaterLevel, scale: (1, 1.5f))
        .Sprinkle([MarshPlants.Reeds, MarshPlants.Toadstools], every: 3, x: (5, 13), WaterLevel, scale: (1, 1.6f))
        .Sprinkle([MarshPlants.LilyPads, MarshPlants.WaterLily], every: 1.8f, x: (4.6f, 13), WaterLevel, scale: (0.8f, 1.3f))
        .Float([Bubble], every: 13, x: (5, 9), y: (2.5f, 5))
        .Air(Particles.Fireflies(new(16, 3, 18), count: 80))
        .Finish(Palette.Plasma);

    private static void Planks(Model model)
    {
        const float Pitch = Paving.Length / PlanksPerSpan;
        var chance = new Chance(seed: 3);
        var nails = Shapes.Disc(0.04f, sides: 4).Row(2, new(0, 0, 0.35f)).Moved(HalfWidth - 0.7f, 0.11f, 0).Paired();
        for (var i = 0; i < PlanksPerSpan; i++)
        {
            var at = new Vector3(chance.Float(-0.15f, 0.15f), -0.1f, i * Pitch);
            var turn = Vector3.UnitY * chance.Float(-1, 1);
            var wood = Palette.Plank.Lighter(0.1f).Mix(Palette.Leather, chance.Float(0, 0.9f));
            var grain = Shapes.Disc(1, sides: 4)
                .Scaled(chance.Float(0.7f, 1.5f), 1, 0.025f)
                .Moved(chance.Float(-1.6f, 1.6f), 0.11f, chance.Float(-0.2f, 0.2f));
            model.Add(Shapes.Block(2 * HalfWidth, 0.2f, Pitch - 0.09f), Palette.Timber.Darker(0.45f).Matt(), at, turn)
                .Add(Shapes.Sheet(2 * HalfWidth, Pitch - 0.12f).Moved(0, 0.102f, 0), wood.Matt(), at, turn)
                .Add(grain, wood.Darker(0.25f).Matt(), at, turn)
                .Add(nails, Palette.Iron, at, turn);
        }
    }
}
