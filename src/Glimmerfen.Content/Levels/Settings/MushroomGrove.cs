namespace Glimmerfen.Content;

/// <summary>A mossy path at night, under mushrooms as tall as trees.</summary>
public static class MushroomGrove
{
    private const float GroundLevel = -0.12f;

    private static readonly Color Turf = Color.Hex(0x2A6B62);
    private static readonly Color Bark = Color.Hex(0x5A3F63);

    private static readonly Model Path = Paving.SteppingStones(Color.Hex(0x4E4468), Color.Hex(0x9AA6C8));

    private static readonly Curve Root =
        new(new(-6.5f, -0.5f, 0), new(-5.6f, 5, 0.6f), new(-1, 8.6f, 0), new(4.6f, 6.4f, -0.6f), new(6.6f, -0.5f, 0));

    private static readonly Model Fern = new Model().Add(
        HothousePlants.Frond(length: 1.6f, width: 0.6f, rise: 1.3f).Around(6),
        Palette.Moss.RisingTo(Palette.Lily).Glowing(0.2f).Swaying(0.4f));

    private static readonly Model Mound = new Model()
        .Add(Shapes.Dome(2.2f, sides: 10).Lumpy(0.25f).Scaled(1, 0.45f, 1), Turf.RisingTo(Palette.Teal).Matt())
        .Add(MarshPlants.Toadstools, at: new(0.3f, 0.85f, 0), scale: 1.5f);

    private static readonly Model[] Moss = [Cushion(Palette.Teal), Cushion(Palette.Reed), Cushion(Palette.Violet)];

    private static readonly Model RootArch = new Model()
        .Add(Shapes.Tube(Root, 1, 0.6f, sides: 6), Bark.RisingTo(Palette.Moss).Matt())
        .Add(Bracket(0.9f).Row(3, new(0.15f, 0.7f, 0.3f)), Palette.Ember.Glowing(0.8f), at: new(-5.5f, 2.6f, 0.8f))
        .Add(Bracket(0.7f).Row(2, new(-0.2f, 0.7f, 0.2f)), Palette.Pink.Glowing(0.8f), at: new(5.6f, 3.2f, 0.2f))
        .Add(GlowWorm(1.5f), at: new(-3, 7.3f, 0.4f))
        .Add(GlowWorm(0.9f), at: new(0.4f, 8, 0))
        .Add(GlowWorm(1.3f), at: new(3.2f, 7, -0.4f));

    private static readonly Model Inkcaps = new Model()
        .Add(Inkcap(Palette.Azure))
        .Add(Inkcap(Palette.Violet), at: new(0.9f, 0, 0.3f), turn: new(0, 0, -14), scale: 0.7f)
        .Add(Inkcap(Palette.Plasma), at: new(-0.7f, 0, 0.5f), turn: new(10, 0, 16), scale: 0.5f)
        .Halo(Palette.Azure, size: 6, at: new(0, 3, 0), strength: 0.35f);

    private static readonly Model[] Spores = [Spore(Palette.Pink), Spore(Palette.Plasma)];
    private static readonly Model[] Undergrowth = [Fern, Fern, MarshPlants.Toadstools];
    private static readonly Model[] Glowing = [Inkcaps, Crystals.Cluster(Palette.Violet, Palette.Pink), Mound];

    private static readonly Model Horizon = new Model()
        .Add(Skyline.Of(MarshPlants.Hill, count: 8, scale: (1.3f, 2)))
        .Add(Skyline.Orb(Palette.Ice, radius: 13, right: -6, up: 30));

    public static void Build(Entity stage, Route route)
    {
        var lane = new Lane(stage, route);
        Wisp.Lead(lane);
        lane.Under(new()
        {
            Zenith = Color.Hex(0x161C56),
            Sky = Color.Hex(0x27549A),
            Horizon = Color.Hex(0x45C2B8),
            Stars = 1,
            SunDirection = new(0.45f, -0.7f, -0.5f),
            Sunlight = new(1.05f, 1.08f, 1.12f),
            Shade = Color.Hex(0x7C80C8),
            Rim = Color.Hex(0xFF8AD8),
            Fog = Color.Hex(0x27688C),
            FogRange = (10, 70),
        })
        .Floor(Turf.Matt(), GroundLevel)
        .Backdrop(Horizon)
        .Repeat(Path, Paving.Length)
        .Repeat(RootArch, every: 34, from: 24)
        .Scatter(MarshPlants.Mushrooms, every: 7.5f, x: (9, 14), GroundLevel, scale: (1.5f, 2.6f))
        .Scatter(MarshPlants.Mushrooms, every: 9, x: (17, 42), GroundLevel, scale: (1.6f, 3.4f))
        .Scatter(Glowing, every: 4, x: (5.6f, 11), GroundLevel, scale: (0.8f, 1.4f))
        .Scatter(Moss, every: 1.7f, x: (4, 10), GroundLevel, scale: (0.7f, 1.5f))
        .Scatter([Fern], every: 5, x: (4.4f, 7), GroundLevel, scale: (0.9f, 1.5f))
        .Sprinkle(Undergrowth, every: 1.4f, x: (4, 13), GroundLevel, scale: (0.8f, 1.5f))
        .Float(Spores, every: 10, x: (4.5f, 9), y: (4, 7))
        .Air(Particles.Fireflies(new(14, 3.5f, 18), count: 90) with { Color = Palette.Plasma, OtherColor = Palette.Pink })
        .Finish(Palette.Pink);
    }

    private static Shape Bracket(float radius) => Shapes.Dome(radius, sides: 8).Scaled(1, 0.35f, 1);

    private static Model Cushion(Color color) => new Model()
        .Add(Shapes.Dome(1.3f, sides: 8).Lumpy(0.35f).Scaled(1, 0.22f, 1), Turf.RisingTo(color).Matt())
        .Add(
            Shapes.Cone(0.06f, 0.55f, sides: 3).Turned(12, 0, 0).Moved(0, 0.1f, 0.6f).Around(4),
            color.RisingTo(Color.White).Glowing());

    private static Model Inkcap(Color cap) => new Model()
        .Add(Shapes.Lathe(5, (0.2f, 0), (0.11f, 2.8f)), Palette.Stalk.Glowing(0.3f))
        .Add(
            Shapes.Lathe(8, (0, 2.6f), (0.8f, 2.4f), (0.6f, 3.3f), (0.3f, 3.85f), (0, 4)),
            Palette.Plasma.RisingTo(cap).Glowing(0.75f).Glossy());

    private static Model GlowWorm(float drop) => new Model()
        .Add(Shapes.Lathe(3, (0.03f, -drop), (0.03f, 0)), Palette.Lily.Glowing(0.5f))
        .Add(Shapes.Egg(0.16f, 0.26f, 0.16f, sides: 6), Palette.Firefly.Glowing(), at: new(0, -drop, 0))
        .Halo(Palette.Firefly, size: 2.2f, at: new(0, -drop, 0));

    private static Model Spore(Color glow) => new Model()
        .Add(Shapes.Dome(0.55f, sides: 8).TwoSided(), glow.RisingTo(glow.Lighter(0.6f)).Glowing(0.9f))
        .Add(Shapes.Cone(0.05f, 1.2f, sides: 3).Turned(172, 0, 0).Moved(0, 0, 0.3f).Around(5), glow.Glowing())
        .Halo(glow, size: 3.4f, at: Vector3.Zero);
}
