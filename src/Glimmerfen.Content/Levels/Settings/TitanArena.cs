/*
 * Dresses a lane as a ruined avenue under an eclipse, with braziers, colossi and floating rocks.
 * The fields hold the repeating avenue tile, the far scenery and the particle styles, and Build
 * hands them to a new Lane in a single chained expression that ends with Finish. The avenue stands
 * 0.5 above the floor at GroundLevel, and the glowing channels beside it lie between the two
 * heights.
 */
namespace Glimmerfen.Content;

/// <summary>A ruined avenue of columns under a red storm, built for things far bigger than a Blorvi.</summary>
internal static class TitanArena
{
    private const float GroundLevel = -0.5f;

    private static readonly Color Fog = Color.Hex(0x8E3E58);

    /// <summary>
    /// Heights keep the layers apart: the mud strip lies at 0.01 and the ember marks at 0.03 above
    /// the flagstones. The glowing sheet spans x = 7.7 to 11.1 at -0.4, just over the floor, and
    /// the banks begin at 10.2, so they overlap its outer edge.
    /// </summary>
    private static readonly Model Avenue = new Model()
        .Add(Paving.Flagstones(width: 14, across: 9, courses: 6, Color.Hex(0x7A6484), Color.Hex(0xB89498)))
        .BothSides(side => side
            .Add(Shapes.Sheet(0.7f, Paving.Length), Palette.Mud.Rough(), at: new(3.9f, 0.01f, 0))
            .Add(
                Shapes.Disc(0.22f, sides: 4).Scaled(1, 1, 1.7f).Row(8, new(0, 0, 1)),
                Palette.Ember.Glowing(),
                at: new(3.9f, 0.03f, 0))
            .Add(Shapes.Sheet(3.4f, Paving.Length), Palette.Ember.Darker(0.1f).Rough().Glowing(), at: new(9.4f, -0.4f, 0)))
        .Add(
            Paving.Banks(near: 10.2f, width: 6, height: 0.9f, default),
            Palette.Rust.RisingTo(Palette.Mud).Rough(),
            at: new(0, -0.5f, 0));

    /// <summary>
    /// The eclipse reaches about 12 degrees around its centre, so it stands between 19 and 43
    /// degrees up, straight ahead.
    /// </summary>
    private static readonly Model Horizon = new Model()
        .Add(Skyline.Peaks(Fog, rock: Color.Hex(0x6E2C58), cap: Palette.Ember, scale: (0.7f, 1.5f)))
        .Add(Heavens.Hung(Heavens.Eclipse(Palette.Ember, Color.Hex(0x2A0C30)), radius: 36, right: 0, up: 31));

    private static readonly Model Clouds = Heavens.Clouds(Color.Hex(0xE8604A), Color.Hex(0x581C48), count: 10);

    /// <summary>
    /// Takes the place of smoke in the call to Smoking, which is how the braziers burn, 2.9 above
    /// their base. It sets a steady Rate in place of a count, as suits a fire that doesn't go out.
    /// </summary>
    private static readonly ParticleStyle Fire =
        Particles.Flames(count: 0) with { Rate = 9, Spread = 25, Lifetime = (0.5f, 0.9f), Growth = 0.3f, IsDecoration = true };

    private static readonly ParticleStyle Embers = Particles.Fireflies(new(16, 4, 18), count: 90) with
    {
        Color = Palette.Ember,
        OtherColor = Palette.Cherry,
        Gravity = -0.4f,
    };

    /// <summary>
    /// Portals and colossi both come every 32 but start at 26 and 10, so they alternate at even
    /// steps of 16: 10, 26, 42, 58. Changing one spacing alone would let them run into each other.
    /// Wreckage starts at x = 23, well outside the banks.
    /// </summary>
    public static void Build(Entity stage, Route route) => new Lane(stage, route)
        .Under(new()
        {
            Zenith = Color.Hex(0x2E1240),
            Sky = Color.Hex(0x7A2450),
            Horizon = Color.Hex(0xFF7A48),
            Stars = 0.3f,
            SunDirection = new(0.45f, -0.7f, -0.55f),
            Sunlight = new(1.1f, 0.97f, 0.88f),
            Shade = Color.Hex(0x8C70B0),
            Rim = Color.Hex(0xFF8A5A),
            Fog = Fog,
            FogRange = (18, 95),
        })
        .Floor(Palette.Mud.Rough(), GroundLevel)
        .Backdrop(Horizon)
        .Backdrop(Clouds, Heavens.Drifting)
        .Repeat(Avenue, Paving.Length)
        .Repeat(Ruins.Portal, every: 32, from: 26)
        .Repeat(Ruins.Colossi, every: 32, from: 10)
        .Scatter(Ruins.Wreckage, every: 5, x: (23, 40), GroundLevel, scale: (0.9f, 1.5f), room: 2.4f)
        .Sprinkle([Ruins.Rock], every: 2, x: (5, 8), y: 0, scale: (0.15f, 0.5f))
        .Smoking(Ruins.Brazier, chimney: new(0, 2.9f, 0), Fire, every: 9, x: 6.4f, y: 0, room: 1)
        .Float([Ruins.FloatingRock], every: 11, x: (13, 22), y: (12, 18), rise: 1.5f)
        .Flock(Fliers.Crow, count: 6, around: new(0, 28, -42))
        .Air(Embers)
        .Finish(Palette.Ember);
}
