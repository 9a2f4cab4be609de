namespace Glimmerfen.Content;

/// <summary>The nave of a great glasshouse at dawn, overgrown by what the scientist once planted there.</summary>
public static class Glasshouse
{
    private const float HalfSpan = 11;
    private const float EavesHeight = 5;
    private const float BedHeight = 0.45f;

    private static readonly Paint Ironwork = Palette.Bone.Glowing(0.25f);

    private static readonly Curve Rib = new([
        .. Shapes.Arc(HalfSpan, 0, 90, steps: 4).Select(point => new Vector3(point.Radius, EavesHeight + (point.Y * 0.85f), 0)),
    ]);

    private static readonly Model Aisle = new Model()
        .Add(Paving.Flagstones(width: 6.6f, across: 5, courses: 6, Color.Hex(0xD9825C), Color.Hex(0xF2D2AC)))
        .BothSides(side => side
            .Add(
                Shapes.Box(0.55f, 0.8f, 1.92f, bevel: 0.1f).Row(4, new(0, 0, 2)),
                Palette.Teal.Darker(0.2f).RisingTo(Palette.Teal).Glossy(),
                at: new(3.9f, 0.25f, 0))
            .Add(
                Shapes.Block(HalfSpan - 4, 1, Paving.Length),
                Palette.Moss.Darker(0.15f).Matt(),
                at: new((HalfSpan + 4) / 2, BedHeight - 0.5f, 0)));

    private static readonly Model Bay = new Model().BothSides(Framework).BothSides(Glazing);

    private static readonly Model[] Bedding = [HothousePlants.Rosette, HothousePlants.Shrub, HothousePlants.Rosette];

    private static readonly Model Horizon = new Model()
        .Add(Skyline.Of(MarshPlants.Hill, count: 8, scale: (1, 1.6f)))
        .Add(Skyline.Orb(Palette.Bone, radius: 10, right: 20, up: 20));

    private static readonly ParticleStyle Petals = Particles.Fireflies(new(9, 4, 18), count: 70) with
    {
        Picture = Sprites.Shard,
        Color = Palette.Pink,
        OtherColor = Palette.Bone,
        Additive = false,
        Size = (0.14f, 0.24f),
        Gravity = 0.25f,
        Spin = (-120, 120),
    };

    public static void Build(Entity stage, Route route) => new Lane(stage, route)
        .Under(new()
        {
            Zenith = Color.Hex(0x2F5CB0),
            Sky = Color.Hex(0x62B4D8),
            Horizon = Color.Hex(0xFFE0B0),
            SunDirection = new(0.55f, -0.7f, -0.45f),
            Sunlight = new(1.06f, 1.02f, 0.92f),
            Shade = Color.Hex(0x8488BE),
            Rim = Color.Hex(0xFFF0B0),
            Fog = Color.Hex(0x9CCFC0),
            FogRange = (14, 78),
        })
        .Floor(Palette.Moss.Matt(), y: -0.3f)
        .Backdrop(Horizon)
        .Repeat(Aisle, Paving.Length)
        .Repeat(Bay, Paving.Length)
        .Line(HothousePlants.Flowers[0], every: 27, x: 5.6f, BedHeight, staggered: true, from: 17)
        .Scatter([.. HothousePlants.Flowers, HothousePlants.Snapper], every: 5, x: (5.6f, 8), BedHeight, scale: (0.8f, 1.4f))
        .Scatter([HothousePlants.Palm], every: 8, x: (7.4f, 8.6f), BedHeight, scale: (0.8f, 1.15f))
        .Scatter(Bedding, every: 4, x: (5.4f, 9.5f), BedHeight, scale: (0.9f, 1.4f))
        .Scatter([MarshPlants.Willow], every: 12, x: (18, 45), y: 0, scale: (1, 1.6f))
        .Sprinkle(Bedding, every: 2.2f, x: (4.9f, 9.5f), BedHeight, scale: (0.55f, 1))
        .Float([HothousePlants.Basket], every: 12, x: (3.6f, 5.5f), y: (6, 7.5f))
        .Air(Petals, y: 5)
        .Finish(Palette.Firefly);

    private static void Framework(Model side)
    {
        var column = Shapes.Lathe(6, (0.5f, 0), (0.28f, 1.5f), (0.25f, EavesHeight - 0.5f), (0.55f, EavesHeight));
        var mullions = Shapes.Block(0.12f, EavesHeight, 0.12f).Row(3, new(0, 0, 2));
        side.Add(Shapes.Tube(Rib, 0.24f, sides: 4, steps: 8), Ironwork)
            .Add(Shapes.Tube(Rib, 0.08f, sides: 3, steps: 6), Ironwork, at: new(0, 0, 4))
            .Add(column, Ironwork, at: new(HalfSpan, 0, 0))
            .Add(mullions, Ironwork, at: new(HalfSpan, EavesHeight / 2, 4))
            .Add(Shapes.Block(0.4f, 1.6f, Paving.Length), Palette.Copper, at: new(HalfSpan, 0.8f, 0));
        for (var purlin = 0; purlin <= 4; purlin++)
        {
            side.Add(Shapes.Block(0.16f, 0.16f, Paving.Length), Ironwork, at: Rib.At(purlin / 4f));
        }
    }

    private static void Glazing(Model side) => side
        .Add(Pane(from: 0), Palette.Plasma.Glass(0.22f))
        .Add(Pane(from: 0.5f), Palette.Pink.Glass(0.22f), at: new(0, 0, 4));

    /// <summary>Spans a quarter of the rib, from that share of it upward.</summary>
    private static Shape Pane(float from) =>
        Shapes.Grid(1, 2, (u, v) => Rib.At(from + (v / 4)) + new Vector3(0, 0, u * 4)).TwoSided();
}
