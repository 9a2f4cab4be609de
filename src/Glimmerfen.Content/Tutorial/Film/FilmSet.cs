namespace Glimmerfen.Content;

/// <summary>Everything in the film that stands still: the laboratory, its furniture, its jetty and the fen at dusk.</summary>
public static class FilmSet
{
    public static readonly Vector3 Hatchery = new(0, 0, 7.6f);
    public static readonly Vector3 Counter = new(7, CounterHeight, -1);

    private const float CounterHeight = 0.9f;
    private const float SpanLength = 6;
    private const int Spans = 7;
    private const float Water = StiltLaboratoryModel.WaterLevel;

    private static readonly Color[] Caps = [Palette.Pink, Palette.Teal, Palette.Violet, Palette.Azure];

    private static readonly Model Span = new Model()
        .Add(Shapes.Block(4.4f, 0.2f, 0.92f).Row(3, new(0, 0, 2)), Palette.Plank.Darker(0.1f).Matt(), at: new(0, -0.1f, 0.5f))
        .Add(Shapes.Block(4.5f, 0.2f, 0.92f).Row(3, new(0, 0, 2)), Palette.Plank.Darker(0.25f).Matt(), at: new(0, -0.1f, -0.5f))
        .BothSides(side => side
            .Add(Shapes.Rod(new(2.4f, Water, -3), new(2.2f, 1.5f, -3), 0.2f, sides: 6), Palette.Timber)
            .Add(Shapes.Tube(Curve.Hanging(new(2.2f, 1.2f, -3), new(2.2f, 1.2f, 3), 0.4f), 0.04f, sides: 4), Palette.Rope)
            .Add(StiltLaboratoryModel.Lantern, at: new(2.2f, 1.95f, -3), scale: 0.8f));

    private static readonly Model CounterModel = new Model()
        .Add(Shapes.Box(1.8f, 0.2f, 6.4f), Palette.Steel.Glossy(), at: new(0, -0.2f, 0))
        .Add(Shapes.Block(1.5f, 0.7f, 6), Palette.Marsh, at: new(0, -0.55f, 0))
        .Add(Shapes.Taper(0.72f, 0.58f, 0.14f, sides: 16).Row(3, new(0, 0, 2)), Palette.Brass.Glossy(), at: new(0, -0.07f, 0));

    private static readonly Model Fen = new Model()
        .Add(Shapes.Sheet(500, 500, cells: 8), Palette.Marsh.Water(), at: new(0, Water, 0))
        .With(Hills);

    private static readonly Model[] Toadstools = Array.ConvertAll(Caps, cap => new Model()
        .Add(Shapes.Lathe(6, (0.9f, 0), (0.55f, 2), (0.5f, 5), (0.8f, 6.2f)), Palette.Plum.RisingTo(Palette.Stalk))
        .Add(Shapes.Dome(3.4f).Scaled(1, 0.5f, 1), cap.Darker(0.15f).RisingTo(cap.Lighter(0.15f)).Glowing(0.35f), at: new(0, 6.2f, 0))
        .Add(Shapes.Lathe(12, (0.6f, 5.5f), (3.4f, 6.2f)), Palette.Plasma.Glowing())
        .Add(Shapes.Dome(0.45f, sides: 5).Scaled(1, 0.6f, 1).Turned(25, 0, 0).Moved(0, 7.4f, 2.2f).Around(5), Palette.Bone.Glowing(0.7f))
        .Add(Shapes.Dome(2.6f, sides: 7).Scaled(1, 0.25f, 1), Palette.Moss.Matt()));

    private static readonly Model Reeds = new Model()
        .Add(Shapes.Lathe(3, (0.07f, 0), (0, 3)).Turned(9, 0, 0).Moved(0, 0, 0.3f).Around(7), Palette.Moss.RisingTo(Palette.Reed).Swaying())
        .Add(Shapes.Disc(0.8f, sides: 8).Moved(0, 0.04f, 1.9f).Fanned(3, 170), Palette.Lily);

    public static void Add(Entity stage)
    {
        stage.Add(new Atmosphere
        {
            Zenith = Color.Hex(0x191848),
            Sky = Color.Hex(0x62438F),
            Horizon = Color.Hex(0xF59B72),
            Stars = 0.7f,
            SunDirection = new(0.5f, -0.62f, 0.6f),
            Sunlight = Color.Hex(0xF2D9CC),
            Shade = Color.Hex(0x5C529A),
            Rim = Color.Hex(0xFFB48C),
            Fog = Color.Hex(0x7D5A96),
            FogRange = (28, 130),
        });

        var scenery = new Scenery().Place(Fen).Place(StiltLaboratoryModel.Model);
        Furnish(scenery);
        Plant(scenery);
        for (var span = 0; span < Spans; span++)
        {
            scenery.Place(Span, at: new(0, 0, -StiltLaboratoryModel.Radius - 3.8f - (span * SpanLength)));
        }

        scenery.Build(stage);
        stage.Child("Fireflies", at: new(0, 2, -18)).Emit(Particles.Fireflies(new(22, 4, 26), count: 130));
        stage.Child("Motes", at: new(2, 3, 2)).Emit(Particles.Fireflies(new(7, 2.5f, 6), count: 25) with { Size = (0.08f, 0.18f) });
        stage.Child("Hearth", at: Hatchery + new Vector3(0, 1.8f, -2.2f)).Add(new Light { Color = Palette.Acid, Intensity = 0.5f, Range = 7 });
    }

    private static void Furnish(Scenery scenery) => scenery
        .Place(CounterModel, Counter)
        .Place(Furniture.HangingLamp, at: new(-3.4f, 5, 2.5f))
        .Place(Furniture.HangingLamp, at: new(3.4f, 5.4f, -2.5f))
        .Place(Furniture.Bench, at: new(-8, 0, 0), yaw: 90)
        .Place(Plumbing.Flask(Palette.Pink), at: new(-8, Furniture.BenchHeight, 1), scale: 1.3f)
        .Place(Plumbing.Tank(Palette.Pink), at: new(-5.6f, 0, -6), yaw: 140)
        .Place(Plumbing.Tank(Palette.Plasma), at: new(5.6f, 0, -6.4f), yaw: 220)
        .Place(Furniture.Crate, at: new(-6.2f, 0, 5.2f), yaw: 20)
        .Place(Furniture.Crate, at: new(-6.2f, 1.28f, 5.2f), yaw: 50, scale: 0.7f)
        .Place(Furniture.Barrel(Palette.Copper), at: new(6.6f, 0, 5.6f))
        .Place(Furniture.Barrel(Palette.Violet), at: new(7.7f, 0, 4.6f), scale: 0.85f);

    private static void Plant(Scenery scenery)
    {
        var chance = new Chance(11);
        for (var i = 0; i < 44; i++)
        {
            var spot = (Vector3.UnitZ * chance.Float(24, 68)).Rotated(Rotations.Yaw(i * 360f / 44)) with { Y = Water };
            if (!IsOnApproach(spot, clearance: 20))
            {
                scenery.Place(Toadstools[i % Toadstools.Length], spot, yaw: i * 40, scale: chance.Float(0.8f, 1.9f));
            }
        }

        for (var i = 0; i < 70; i++)
        {
            var spot = new Vector3(chance.Float(-26, 30), Water, chance.Float(-50, 8));
            if (!IsOnApproach(spot, clearance: 4))
            {
                scenery.Decorate(Reeds, spot, yaw: i * 67, scale: chance.Float(0.6f, 0.95f));
            }
        }
    }

    private static bool IsOnApproach(Vector3 spot, float clearance) => spot.Z < 0 && MathF.Abs(spot.X) < clearance;

    private static void Hills(Model model)
    {
        var chance = new Chance(5);
        for (var degrees = 0; degrees < 360; degrees += 24)
        {
            var hill = Shapes.Dome(1).Scaled(chance.Float(30, 50), chance.Float(7, 18), 20).Moved(0, Water, 150).Turned(0, degrees, 0);
            model.Add(hill, Palette.Plum.Matt());
        }
    }
}
