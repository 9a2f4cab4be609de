namespace Glimmerfen.Content;

/// <summary>An iron catwalk over glowing sludge, through the works that drain the fen.</summary>
public static class PumpWorks
{
    private const float SludgeLevel = -1.2f;
    private const float HalfWidth = 3.3f;

    private static readonly Color Fog = Color.Hex(0x6E9462);

    private static readonly Model Catwalk = new Model()
        .Add(Paving.Flagstones(width: 4.4f, across: 2, courses: 4, Color.Hex(0x5A6488), Color.Hex(0x7C84A8)))
        .BothSides(side => side
            .Add(Shapes.Block(0.7f, 0.5f, Paving.Length), Palette.Ink, at: new(HalfWidth - 0.2f, -0.2f, 0))
            .Add(
                Shapes.Sheet(0.6f, 0.5f).Warped(p => p with { Z = p.Z + p.X }).Row(8, new(0, 0, 1)),
                Palette.Gold.Glowing(0.3f),
                at: new(HalfWidth - 0.2f, 0.06f, 0))
            .Add(
                Shapes.Disc(0.07f, sides: 5).Row(8, new(0, 0, 1)).Row(2, new(0.5f, 0, 0)),
                Palette.Silver,
                at: new(2.2f, 0.01f, 0))
            .Add(Shapes.Lathe(5, (0.09f, 0), (0.09f, 1.2f)).Row(2, new(0, 0, 4)), Palette.Iron, at: new(HalfWidth, 0, 0))
            .Add(Shapes.Lathe(5, (0.08f, -4), (0.08f, 4)).Forward(), Palette.Brass.Glossy(), at: new(HalfWidth, 1.2f, 0))
            .Add(
                Shapes.Lathe(8, (0.42f, -4), (0.42f, 3.5f), (0.55f, 3.55f), (0.55f, 4)).Forward(),
                Palette.Copper.Glossy(),
                at: new(HalfWidth + 0.9f, -0.2f, 0)));

    private static readonly Clip Turning = Clip.Loop(9).Spin("Wheel", Vector3.UnitZ);
    private static readonly Model[] Flotsam =
        [Furniture.Barrel(Palette.Cherry), Furniture.Barrel(Palette.Gold), Furniture.Crate];

    private static readonly Model Horizon = new Model()
        .Add(Skyline.Hills(Fog, Palette.Gold, height: 14))
        .Add(Skyline.Fringe(Fog, count: 44, scale: (1, 2.4f), Cutouts.Stack))
        .Add(Heavens.Hung(Heavens.Moon(Palette.Firefly, Color.Hex(0x8CA858)), radius: 22, right: -22, up: 35));

    private static readonly Model Clouds = Heavens.Clouds(Color.Hex(0xC4CC62), Color.Hex(0x38626A), count: 18);

    private static readonly ParticleStyle Steam = Particles.Smoke(Palette.Bone, count: 0) with
    {
        Color = Palette.Bone.WithAlpha(0.3f),
        OtherColor = Palette.Acid.WithAlpha(0.3f),
        Rate = 2.5f,
        Lifetime = (2, 3),
        Spread = 15,
        Size = (0.8f, 1.2f),
        Fade = (0.2f, 0.6f),
        Prewarmed = true,
        IsDecoration = true,
    };

    private static readonly ParticleStyle Embers = Particles.Fireflies(new(14, 3, 18), count: 60) with
    {
        Color = Palette.Ember,
        OtherColor = Palette.Firefly,
        Gravity = -0.3f,
    };

    public static void Build(Entity stage, Route route)
    {
        var lane = new Lane(stage, route);
        lane.Under(new()
        {
            Zenith = Color.Hex(0x1C2448),
            Sky = Color.Hex(0x3F7470),
            Horizon = Color.Hex(0xF0DC66),
            Stars = 0.2f,
            SunDirection = new(0.5f, -0.7f, -0.5f),
            Sunlight = new(1.08f, 1, 0.86f),
            Shade = Color.Hex(0x6C7CA0),
            Rim = Color.Hex(0xB4FF6A),
            Fog = Fog,
            FogRange = (14, 85),
        })
        .Floor(Color.Hex(0x3E9E3A).Water(), SludgeLevel)
        .Backdrop(Horizon)
        .Backdrop(Clouds, Heavens.Drifting)
        .Repeat(Catwalk, Paving.Length)
        .Repeat(Machinery.Gantry, every: 28, from: 22)
        .Line(Machinery.Outfall, every: 28, x: 8.4f, SludgeLevel, staggered: true, from: 1)
        .Scatter([Machinery.Silo], every: 9, x: (16, 21), SludgeLevel, scale: (1, 1.5f))
        .Scatter([Machinery.Chimney, Machinery.Silo], every: 10, x: (25, 48), SludgeLevel, scale: (1.1f, 1.6f))
        .Sprinkle(Flotsam, every: 6, x: (5.8f, 12), SludgeLevel - 0.4f, scale: (0.9f, 1.3f))
        .Strew(every: 19, x: (10, 11.5f), SludgeLevel, at => AddFlywheel(lane, at))
        .Float([Machinery.Piston], every: 11, x: (6, 7), y: (-1.5f, -0.5f), rise: 2.4f)
        .Air(Embers)
        .Finish(Palette.Acid);
    }

    private static void AddFlywheel(Lane lane, Vector3 at) => lane.Animate(Machinery.Flywheel, at).Looping(Turning).Emit(Steam);
}
