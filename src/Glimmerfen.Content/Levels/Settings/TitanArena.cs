namespace Glimmerfen.Content;

/// <summary>A ruined avenue of columns under a red storm, built for things far bigger than a Blorvi.</summary>
public static class TitanArena
{
    private const float GroundLevel = -0.5f;

    private static readonly Color Fog = Color.Hex(0x8E3E58);
    private static readonly Paint Masonry = Color.Hex(0x6E5878).RisingTo(Color.Hex(0xD2B0A4)).Matt();
    private static readonly Shape Plinth = Shapes.Box(3.2f, 1.6f, 3.2f).Moved(0, 0.5f, 0);

    private static readonly Model Avenue = new Model()
        .Add(Paving.Flagstones(width: 14, across: 6, courses: 4, Color.Hex(0x7A6484), Color.Hex(0xAE8C90)))
        .Add(Shapes.Sheet(0.16f, Paving.Length).Moved(3.5f, 0.02f, 0).Paired(), Palette.Ember.Glowing());

    private static readonly Model Colonnade = new Model()
        .BothSides(side => side
            .Add(Plinth + Shaft(15) + Plinth.Moved(0, 14.8f, 0), Masonry, at: new(9.5f, 0, 0))
            .Add(
                Shapes.Slab(0.1f, (-1, 0), (1, 0), (1, -6), (0, -7.2f), (-1, -6)),
                Palette.Maw.RisingTo(Palette.Cherry).Glowing(0.3f),
                at: new(9.5f, 13.5f, 1.4f))
            .Add(Shapes.Cog(0.72f, 0.08f, teeth: 8), Palette.Gold.Glowing(0.5f), at: new(9.5f, 10.5f, 1.5f))
            .Add(Shapes.Disc(0.3f, sides: 6).Forward(), Palette.Maw, at: new(9.5f, 10.5f, 1.56f)))
        .Add(Shapes.Box(23, 2, 2.6f), Masonry, at: new(0, 17, 0));

    private static readonly Model Brazier = new Model()
        .Add(
            Shapes.Lathe(8, (0.9f, 0), (0.4f, 0.5f), (0.3f, 1.7f), (1.1f, 2.5f), (0, 2.4f)),
            Palette.Iron.RisingTo(Palette.Copper).Glossy())
        .Add(Shapes.Lathe(6, (0.7f, 2.4f), (0.6f, 3), (0, 4)), Palette.Firefly.RisingTo(Palette.Ember).Glowing().Swaying())
        .Halo(Palette.Ember, size: 7, at: new(0, 3.2f, 0), strength: 0.7f);

    private static readonly Model[] Ruins =
    [
        new Model().Add(Plinth + Shaft(6), Masonry).Add(Shaft(4).Sideways(), Masonry, at: new(1.5f, 1, 2.5f)),
        new Model().Add(
            Shapes.Cog(4, 0.9f, teeth: 10), Palette.Rust.RisingTo(Palette.Brass), at: new(0, 1.2f, 0), turn: new(18, 0, 0)),
        new Model().Add(Shapes.Ball(2.6f, sides: 7).Lumpy(0.35f).Faceted(), Masonry),
    ];

    private static readonly Model Crag =
        new Model().Add(Shapes.Lathe(6, (9, 0), (5, 14), (5.5f, 20), (0, 30)).Lumpy(0.15f).Faceted(), Palette.Plum.Matt());

    private static readonly Model[] Boulders =
    [
        new Model()
            .Add(Shapes.Lathe(6, (0, -1.8f), (1.3f, 0), (1, 0.6f), (0, 0.7f)).Lumpy(0.25f).Faceted(), Masonry)
            .Add(Crystals.Cluster(Palette.Cherry, Palette.Ember), at: new(0, 0.6f, 0), scale: 0.5f),
    ];

    private static readonly Model Horizon = new Model()
        .Add(Skyline.Peaks(Fog, rock: Color.Hex(0x6E2C58), cap: Palette.Ember, scale: (0.7f, 1.5f)))
        .Add(Heavens.Hung(Heavens.Eclipse(Palette.Ember, Color.Hex(0x2A0C30)), radius: 36, right: 0, up: 31));

    private static readonly Model Clouds = Heavens.Clouds(Color.Hex(0xE8604A), Color.Hex(0x581C48), count: 16);

    private static readonly ParticleStyle Fire =
        Particles.Flames(count: 0) with { Rate = 9, Spread = 25, Lifetime = (0.5f, 0.9f), Growth = 0.3f, IsDecoration = true };

    private static readonly ParticleStyle Embers = Particles.Fireflies(new(16, 4, 18), count: 90) with
    {
        Color = Palette.Ember,
        OtherColor = Palette.Cherry,
        Gravity = -0.4f,
    };

    public static void Build(Entity stage, Route route)
    {
        var lane = new Lane(stage, route);
        lane.Under(new()
        {
            Zenith = Color.Hex(0x1E0C30),
            Sky = Color.Hex(0x7A2450),
            Horizon = Color.Hex(0xFF7A48),
            Stars = 0.3f,
            SunDirection = new(0.45f, -0.7f, -0.55f),
            Sunlight = new(1.1f, 0.97f, 0.88f),
            Shade = Color.Hex(0x8068A8),
            Rim = Color.Hex(0xFF8A5A),
            Fog = Fog,
            FogRange = (16, 85),
        })
        .Floor(Palette.Mud.Matt(), GroundLevel)
        .Backdrop(Horizon)
        .Backdrop(Clouds, Heavens.Drifting)
        .Repeat(Avenue, Paving.Length)
        .Repeat(Colonnade, every: 20, from: 4)
        .Scatter(Ruins, every: 5, x: (13, 30), GroundLevel, scale: (0.9f, 1.7f))
        .Scatter([Crag], every: 13, x: (34, 60), GroundLevel, scale: (0.6f, 1.1f))
        .Sprinkle([Ruins[^1]], every: 3, x: (5.5f, 9), y: 0, scale: (0.1f, 0.26f))
        .Strew(every: 9, x: 6.4f, y: 0, at => lane.Animate(Brazier, at).Child("Fire", at: new(0, 2.9f, 0)).Emit(Fire))
        .Float(Boulders, every: 11, x: (11, 18), y: (7, 13), rise: 1.5f)
        .Air(Embers)
        .Finish(Palette.Ember);
    }

    private static Shape Shaft(float height) => Shapes.Lathe(10, (0, 0), (1.3f, 0), (1.1f, height), (0, height)).Faceted();
}
