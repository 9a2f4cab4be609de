namespace Glimmerfen.Content;

/// <summary>A snowy dyke across a frozen lake, under the northern lights.</summary>
public static class FrozenMere
{
    private const float IceLevel = -0.35f;

    private static readonly Color Snow = Color.Hex(0xEAF2FF);
    private static readonly Color Needles = Color.Hex(0x24607A);

    private static readonly Shape Bank = Shapes.Dome(1, sides: 8).Lumpy(0.2f).Scaled(1.3f, 0.85f, 2.9f);

    private static readonly Model Dyke = new Model()
        .Add(Paving.SteppingStones(Color.Hex(0xC4D6F5), Color.Hex(0x7CC4F0)))
        .Add(Bank.Row(2, new(0.3f, 0, 4)).Moved(4.2f, IceLevel, 0).Paired(), Snow.Matt());

    private static readonly Model Drift =
        new Model().Add(Shapes.Dome(3, sides: 10).Lumpy(0.3f).Scaled(1, 0.3f, 1), Palette.Ice.RisingTo(Snow).Matt());

    private static readonly Model Fir = new Model()
        .Add(Drift, scale: 0.8f)
        .Add(Shapes.Lathe(5, (0.4f, 0), (0.3f, 2.5f)), Palette.Timber)
        .With(Boughs);

    private static readonly Model SnowBlorvi = new Model()
        .Add(Shapes.Ball(0.9f, sides: 10).Moved(0, 0.7f, 0) + Shapes.Ball(0.68f, sides: 10).Moved(0, 1.9f, 0), Snow.Matt())
        .Add(Shapes.Ring(0.55f, 0.14f, sides: 10, around: 4), Palette.Cherry, at: new(0, 1.42f, 0))
        .Add(Shapes.Ball(0.12f, sides: 5).Moved(0, 2.1f, 0.6f).Fanned(2, 46), Palette.Ink, turn: new(0, 90, 0))
        .Add(Shapes.Ball(0.06f, sides: 4).Moved(0, 1.75f, 0.66f).Fanned(5, 60), Palette.Ink, turn: new(0, 90, 0))
        .Add(Shapes.Rod(new(0, 2.4f, 0.25f), new(0, 3.1f, 0.6f), 0.04f, sides: 3).Around(2), Palette.Timber)
        .Add(Shapes.Rod(new(0, 1.1f, 0.7f), new(0, 1.8f, 1.6f), 0.05f, sides: 3).Around(2), Palette.Timber);

    private static readonly Model[] Ice =
        [Crystals.Cluster(Palette.Azure, Palette.Plasma), Crystals.Cluster(Palette.Violet, Palette.Ice)];
    private static readonly Model[] Shards = [Crystals.Shard(Palette.Azure, Palette.Plasma)];

    private static readonly Model Peak = new Model().Add(
        Shapes.Lathe(7, (26, 0), (13, 13), (7, 19), (0, 28)).Warped(p => p + (Vector3.UnitX * p.Y * 0.2f)).Faceted(),
        Palette.Slate.RisingTo(Snow).Glowing());

    private static readonly Model Horizon = new Model()
        .Add(Skyline.Of(Peak, count: 11, scale: (0.8f, 1.5f)))
        .Add(Aurora(seed: 1), Color.Hex(0x4AFFB0).Light(1).RisingTo(Palette.Violet.WithAlpha(0)), at: new(0, 24, -62))
        .Add(Aurora(seed: 4), Palette.Pink.Light(0.8f).RisingTo(Palette.Azure.WithAlpha(0)), at: new(10, 38, -52));

    private static readonly ParticleStyle Snowfall = Particles.Fireflies(new(16, 4, 18), count: 320) with
    {
        Picture = Sprites.Dot,
        Color = Snow,
        OtherColor = Palette.Ice,
        Additive = false,
        Size = (0.06f, 0.14f),
        Direction = new(0.3f, -1, 0),
        Spread = 15,
        Speed = (1, 1.8f),
    };

    public static void Build(Entity stage, Route route) => new Lane(stage, route)
        .Under(new()
        {
            Zenith = Color.Hex(0x0A1040),
            Sky = Color.Hex(0x223A86),
            Horizon = Color.Hex(0x8FB4F0),
            Stars = 1,
            SunDirection = new(-0.5f, -0.62f, -0.55f),
            Sunlight = new(0.98f, 0.98f, 1.02f),
            Shade = Color.Hex(0x7C84CC),
            Rim = Color.Hex(0x8CFFD8),
            Fog = Color.Hex(0x5C78C4),
            FogRange = (14, 85),
        })
        .Floor(Color.Hex(0x4C9CD8).Water(), IceLevel)
        .Backdrop(Horizon)
        .Repeat(Dyke, Paving.Length)
        .Line(Jetty.Lantern, every: 30, x: 5.1f, y: 0.6f, staggered: true, from: 18)
        .Line(SnowBlorvi, every: 62, x: 5.4f, staggered: true, from: 38)
        .Scatter([Fir], every: 5.5f, x: (10, 19), IceLevel, scale: (0.9f, 1.6f))
        .Scatter([Fir], every: 6, x: (21, 52), IceLevel, scale: (1.3f, 2.2f))
        .Scatter([Drift], every: 5, x: (8, 26), IceLevel, scale: (0.7f, 1.6f))
        .Scatter(Ice, every: 6, x: (6, 11), IceLevel, scale: (0.9f, 2))
        .Sprinkle(Ice, every: 4, x: (3.8f, 5), y: 0.1f, scale: (0.25f, 0.45f))
        .Float(Shards, every: 12, x: (5, 9), y: (3.5f, 6))
        .Air(Snowfall, y: 7)
        .Finish(Palette.Plasma);

    private static void Boughs(Model model)
    {
        for (var tier = 0; tier < 4; tier++)
        {
            var radius = 2.7f - (tier * 0.55f);
            var (at, turn) = (Vector3.UnitY * (1.7f + (tier * 1.6f)), Vector3.UnitY * tier * 25);
            model.Add(Shapes.Lathe(7, (0, 0.3f), (radius, 0), (radius * 0.72f, 0.7f)), Needles.Matt(), at, turn)
                .Add(Shapes.Lathe(7, (radius * 0.8f, 0.6f), (0, 2.6f)), Snow.Matt(), at, turn);
        }
    }

    /// <summary>A curtain that winds across the sky.</summary>
    private static Shape Aurora(int seed) => Shapes.Grid(40, 1, (u, v) =>
        new((0.5f - u) * 240, (v * 22) + (3 * MathF.Sin((u * 17) + seed)), 14 * MathF.Sin((u * 11) + (seed * 2)))).TwoSided();
}
