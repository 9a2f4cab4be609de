/*
 * Dresses a lane as a mushroom wood at night. The static fields hold colours, props and far
 * scenery, created once and shared by each call of Build, which places them on a new Lane in one
 * chain from sky and floor to particles and Finish. Props wrapped in Model.Detailed are built by a
 * function of the detail level, and Grass and Hangings are callbacks that add small growth to the
 * path and the arch. Static initializers run from top to bottom, so a colour or curve must stand
 * above the fields that read it.
 */
namespace Glimmerfen.Content;

/// <summary>A mossy path at night, under mushrooms as tall as trees.</summary>
internal static class MushroomGrove
{
    private const float GroundLevel = -0.12f;

    private static readonly Color Turf = Color.Hex(0x2A6B62);
    private static readonly Color Bark = Color.Hex(0x6A4A70);
    /// <summary>
    /// Used twice, for the feet of the skyline layers and for the fog in Build, so that hills and
    /// mushrooms seem to rise out of the haze. Both have to stay the same colour.
    /// </summary>
    private static readonly Color Fog = Color.Hex(0x27688C);

    private static readonly Model Stones = Paving.SteppingStones(Color.Hex(0x4E4468), Color.Hex(0x9AA6C8));

    private static readonly Model Path = Model.Detailed(detail => new Model()
        .Add(Stones.In(detail))
        .Add(Paving.Banks(near: 3, width: 3.4f, height: 0.35f, detail), Turf.RisingTo(Palette.Reed).Rough(), new(0, -0.1f, 0))
        .With(detail.Extras(Grass)));

    /// <summary>
    /// Both ends lie at y = -0.5, below GroundLevel, so the arch appears to grow out of the turf on
    /// either side of the path.
    /// </summary>
    private static readonly Curve Root =
        new(new(-6.5f, -0.5f, 0), new(-5.8f, 6, 0.6f), new(-1, 9.4f, 0), new(5, 7.6f, -0.6f), new(6.6f, -0.5f, 0));

    /// <summary>
    /// Winds around the root. The 25 steps divided by 24f run from 0 to 1 inclusive, and each step
    /// turns the offset by one radian, which makes about 3.8 turns in all. The offset is 0.7 to 0.8
    /// long, close to the root's own radius, so the tendril hugs the bark. Step 0, for example,
    /// lies at Root.At(0) + (0.56, 0.4, 0).
    /// </summary>
    private static readonly Curve Tendril = new([..
        from step in Enumerable.Range(0, 25)
        select Root.At(step / 24f) + (new Vector3(MathF.Cos(step) * 0.7f, MathF.Cos(step) * 0.5f, MathF.Sin(step)) * 0.8f)]);

    /// <summary>
    /// The tendril needs more steps than the root because it twists: the lower count of 24 still
    /// gives one step for each gap between its 25 points.
    /// </summary>
    private static readonly Model RootArch = Model.Detailed(detail => new Model()
        .Add(
            Shapes.Tube(Root, 1, 0.6f, sides: detail.Of(6, 12), steps: detail.Of(12, 28)),
            Bark.RisingTo(Palette.Moss).Rough())
        .Add(Shapes.Tube(Tendril, 0.22f, sides: detail.Of(3, 6), steps: detail.Of(24, 60)), Bark.RisingTo(Palette.Lily).Rough())
        .Add(Fungi.Brackets(Palette.Ember, detail), at: new(-5.8f, 2.4f, 1))
        .Add(Fungi.Brackets(Palette.Pink, detail), at: new(5.9f, 2.8f, 0.2f))
        .Add(Fungi.Toadstools.In(detail), at: new(-1.2f, 10, 0.1f), scale: 1.6f)
        .With(Hangings));

    /// <summary>
    /// The outline is given as radius and height. It starts and ends on the axis at 1.2 from the
    /// middle while the rims reach 2, so both ends are hollow to a depth of 0.8. Raised by 0.6 with
    /// a rim radius of 0.8, the log sinks 0.2 into the ground.
    /// </summary>
    private static readonly Model Log = Model.Detailed(detail => new Model()
        .Add(
            Shapes.Lathe(detail.Of(6, 16), (0, -1.2f), (0.55f, -2), (0.8f, -2), (0.72f, 0), (0.8f, 2), (0.55f, 2), (0, 1.2f))
                .Sideways(),
            Bark.RisingTo(Palette.Reed).Grained(),
            at: new(0, 0.6f, 0))
        .Add(Fungi.Brackets(Palette.Ember, detail), at: new(-0.8f, 0.6f, 0.65f), scale: 0.55f)
        .Add(Fungi.Toadstools.In(detail), at: new(0.6f, 1.3f, 0), scale: 1.2f));

    private static readonly Model Boulder = Model.Detailed(detail => new Model()
        .Add(Shapes.Dome(1, detail.Of(7, 20)).Lumpy(0.3f).Scaled(1.3f, 1, 1), Palette.Stone.RisingTo(Palette.Teal).Rough()));

    private static readonly Model[] Spores = [Spore(Palette.Pink), Spore(Palette.Plasma)];
    private static readonly Model[] Ferns =
        [Foliage.Fern(Palette.Lily), Foliage.Fern(Palette.Teal), Foliage.Fern(Palette.Violet)];
    private static readonly Model[] Tufts =
        [Foliage.Tuft(Palette.Lily, Palette.Firefly), Foliage.Tuft(Palette.Teal, Palette.Pink)];

    private static readonly Model[] Glowing =
    [
        Lighting(Fungi.Inkcaps, Palette.Azure),
        Lighting(Fungi.Toadstools, Palette.Plasma),
        Lighting(Crystals.Cluster(Palette.Violet, Palette.Pink), Palette.Pink),
    ];

    private static readonly Model Moonbeams = Glows.Shafts(Palette.Plasma, strength: 0.1f);
    private static readonly Animal Moth = Fliers.Moth(Palette.Plasma, Palette.Pink);

    /// <summary>
    /// At radius 36 and the distance used by Heavens.Hung, the moon reaches about 12 degrees to
    /// each side of its centre, so it stands between 25 and 49 degrees up, mostly clear of the
    /// skyline.
    /// </summary>
    private static readonly Model Horizon = new Model()
        .Add(Skyline.Hills(Fog, Palette.Teal, height: 24))
        .Add(Skyline.Fringe(Fog, count: 46, scale: (1.2f, 3.6f), Cutouts.Mushroom))
        .Add(Heavens.Hung(Heavens.Moon(Palette.Ice, Color.Hex(0x5C94D0)), radius: 36, right: -4, up: 37));

    /// <summary>
    /// The count also seeds the random numbers, so changing it rearranges the whole sky instead of
    /// just adding a bank.
    /// </summary>
    private static readonly Model Clouds = Heavens.Clouds(Color.Hex(0x58B4D0), Color.Hex(0x27488E), count: 5);

    public static void Build(Entity stage, Route route)
    {
        var lane = new Lane(stage, route);
        Wisp.Lead(lane);
        // The x ranges of the scattered props and animals start at 3.2 or more, beyond the near
        // edge of the banks at 3, which keeps their origins off the path. Keep to that when adding
        // a prop.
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
            Fog = Fog,
            FogRange = (10, 80),
        })
        .Floor(Turf.Rough(), GroundLevel)
        .Backdrop(Horizon)
        .Backdrop(Clouds, Heavens.Drifting)
        .Repeat(Path, Paving.Length)
        .Repeat(RootArch, every: 34, from: 24)
        .Scatter(Fungi.Giants, every: 7.5f, x: (10, 15), GroundLevel, scale: (1.4f, 2.3f), room: 1.4f)
        .Scatter(Fungi.Giants, every: 8, x: (24, 44), GroundLevel, scale: (1.6f, 3.4f), room: 1.4f)
        .Scatter([Log, Boulder], every: 7, x: (6.5f, 10), GroundLevel, scale: (0.8f, 1.2f), room: 1.5f)
        .Scatter(Glowing, every: 4.2f, x: (6.5f, 11), GroundLevel, scale: (0.9f, 1.4f), room: 0.5f)
        .Populate(PondLife.Snail, every: 15, x: (4, 5), y: 0.15f)
        .Populate(Moth, every: 9, x: (5.5f, 8), y: 1.8f)
        .Scatter(Ferns, every: 5, x: (5, 9), GroundLevel, scale: (0.9f, 1.4f))
        .Sprinkle(Ferns, every: 2.2f, x: (6.5f, 16), GroundLevel, scale: (1.2f, 2))
        .Sprinkle(Tufts, every: 0.7f, x: (3.2f, 8), y: 0, scale: (0.7f, 1.4f))
        .Sprinkle([Moonbeams], every: 12, x: (9, 16), GroundLevel, scale: (1.2f, 1.6f))
        .Float(Spores, every: 10, x: (6, 10), y: (5, 8))
        .Flock(Fliers.Bat, count: 4, around: new(2, 27, -38))
        .Air(Particles.Fireflies(new(14, 3.5f, 18), count: 90) with { Color = Palette.Plasma, OtherColor = Palette.Pink })
        .Finish(Palette.Pink);
    }

    /// <summary>
    /// Lays a pool of light under a prop as an extra. The prop is asked for its version at the same
    /// detail through In, so wrapping it does not fix it at one level.
    /// </summary>
    private static Model Lighting(Model prop, Color light) => Model.Detailed(detail => new Model()
        .Add(prop.In(detail))
        .With(detail.Extras(model => model.Add(Glows.Pool(light, radius: 2.4f)))));

    /// <summary>
    /// Plants 32 tufts along one tile of the path. The fixed seed gives the same tufts on each
    /// build, and each tuft takes five draws in a set order, so an added or removed draw changes
    /// the tufts after it.
    /// </summary>
    private static void Grass(Model path)
    {
        var (chance, blades) = (new Chance(seed: 2), Foliage.Blades(count: 4, height: 0.45f, default));
        for (var i = 0; i < 32; i++)
        {
            // Even tufts go to positive x and odd ones to negative, 16 a side. The z range is half
            // a tile each way, which keeps the tufts within the tile that repeats.
            var at = new Vector3(chance.Float(3.1f, 5.4f) * (i % 2 == 0 ? 1 : -1), 0, chance.Float(-0.5f, 0.5f) * Paving.Length);
            var paint = Turf.RisingTo(Palette.Lily.Mix(Palette.Teal, chance.Float(0, 1))).Glowing(0.3f).Swaying(0.2f);
            path.Add(blades.Scaled(chance.Float(0.8f, 1.5f)), paint, at, turn: new(0, chance.Float(0, 360), 0));
        }
    }

    private static void Hangings(Model arch)
    {
        for (var i = 0; i < 8; i++)
        {
            // The places run from 0.37 to 0.685 along the root, around its crown. Starting 0.6
            // below the centre line, no more than the root's thinnest radius, keeps the upper ends
            // inside the bark. The remainder spreads the lengths unevenly between 0.9 and 1.7: i =
            // 1 gives 1.33, and i = 2 gives 0.96, since 0.86 wraps to 0.06.
            var (at, drop) = (Root.At(0.37f + (i * 0.045f)) - (Vector3.UnitY * 0.6f), 0.9f + (i * 0.43f % 0.8f));
            if (i % 2 == 0)
            {
                arch.Add(Foliage.Creeper(drop), at);
            }
            else
            {
                // The halo is placed on the arch and not on the thread, so it has to work out the
                // lower end itself as the anchor less the drop.
                arch.Add(Fungi.GlowWorm(Palette.Firefly, drop), at).Halo(Palette.Firefly, size: 2, at - (Vector3.UnitY * drop));
            }
        }
    }

    /// <summary>
    /// Floats overhead, so the cap is two-sided to be seen from below. Each thin cone is tipped 172
    /// degrees to hang almost straight down, then moved 0.3 out before Around copies it; without
    /// that step the five would all start from the axis.
    /// </summary>
    private static Model Spore(Color glow) => new Model()
        .Add(Shapes.Dome(0.55f).TwoSided(), glow.RisingTo(glow.Lighter(0.6f)).Glowing(0.9f))
        .Add(Shapes.Cone(0.05f, 1.2f, sides: 3).Turned(172, 0, 0).Moved(0, 0, 0.3f).Around(5), glow.Glowing())
        .Halo(glow, size: 3.4f, at: Vector3.Zero);
}
