/*
 * Builds the evening marsh as one Backdrop entity under the given stage. Add collects the
 * boardwalk and the wilds in a Scenery, lets AddLanding add water, deck, camera, sky and
 * particles, and then hangs the laboratory and the scientist on the entity it returns. AddWilds
 * takes the same path without boardwalk, laboratory and scientist. AddLanding ends the collecting
 * by calling Build, so whatever belongs in the scenery has to be placed before it is called.
 */
namespace Glimmerfen.Content;

/// <summary>The fen at dusk, seen from a landing: the view behind the start screen. The camera looks along +z.</summary>
internal static class MarshBackdrop
{
    /// <summary>The middle of the landing's deck, where a creature can stand.</summary>
    public static readonly Vector3 Landing = new(-3.3f, 0, 1.8f);

    private const float WaterLevel = -0.7f;

    /// <summary>
    /// The boardwalk is measured back from this point and moves with it, but the scientist's
    /// position in Add is a fixed one and has to be moved by hand.
    /// </summary>
    private static readonly Vector3 Laboratory = new(9.5f, WaterLevel, 30);

    /// <summary>
    /// Kind is an index into Fungi.Giants and must stay within it. Scale sizes the giant and its
    /// islet, and also spreads the smaller plants around them.
    /// </summary>
    private static readonly (float X, float Z, float Scale, int Kind)[] Groves =
    [
        (-12, 11, 1.15f, 0), (-17.5f, 9, 0.8f, 1), (-10.5f, 24, 0.95f, 2), (-22, 25, 1.5f, 1), (-4, 44, 1.1f, 1),
        (-16, 46, 1.5f, 0), (-34, 34, 1.4f, 2), (16.5f, 12, 1.05f, 1), (21, 13, 0.7f, 2), (26, 32, 1.6f, 0),
        (36, 30, 1.2f, 2), (24, 52, 1.5f, 2), (-2, 70, 1.3f, 0),
    ];

    private static readonly (float X, float Z)[] ReedBeds =
    [
        (-7.4f, 0.5f), (-8.4f, -0.8f), (-9.6f, 1.6f), (-6.6f, 5), (7.6f, 0.4f), (8.8f, 2), (10.2f, 0.6f), (9.5f, 8),
        (-3.5f, 15), (-2.4f, 17), (12, 19), (0.5f, 29), (-6, 31),
    ];

    private static readonly (float X, float Z)[] Lilies = [(3.2f, 1.6f), (5.8f, 5), (-7, 8), (8, 13), (-1.5f, 21)];

    private static readonly Model Deck = Jetty.Landing(radius: 2.8f);
    private static readonly Model Water = new Model().Add(Shapes.Sheet(500, 260, cells: 6), Palette.Marsh.Water());

    /// <summary>
    /// The camera sways sideways, bobs twice in the same 22 seconds and turns a little. Whole
    /// numbers of cycles let the end of the loop meet its start.
    /// </summary>
    private static readonly Clip Drift = Clip.Loop(22)
        .Wave(Clip.Self, Channel.Move, new(0.6f, 0, 0))
        .Wave(Clip.Self, Channel.Move, new(0, 0.1f, 0), cycles: 2)
        .Wave(Clip.Self, Channel.Turn, new(0, -1.6f, 0));

    /// <summary>
    /// The wheel is picked by a plain string, so renaming that part in the laboratory's model would
    /// not show up as a build error here.
    /// </summary>
    private static readonly Clip Milling = Clip.Loop(9).Spin("Wheel", new(0, 0, 1));

    public static void Add(Entity stage)
    {
        var scenery = new Scenery(chunkSize: 60) { FineRange = 18 };
        Boardwalk(scenery);
        Wilds(scenery);
        var backdrop = AddLanding(stage, scenery);
        StiltLaboratory.Model.Build(backdrop.Child("Laboratory", Laboratory, new(0, 203, 0)), isActor: false)
            .Looping(Milling)
            .Child("Chimney", StiltLaboratory.ChimneyTop).Emit(ChimneySmoke());
        AddScientist(backdrop.Child("Scientist", new(3.9f, 0, 16.5f), new(0, 205, 0)));
    }

    /// <summary>The fen without its laboratory, for a scene that has more than one creature to draw.</summary>
    public static void AddWilds(Entity stage)
    {
        var scenery = new Scenery(chunkSize: 60) { FineRange = 18 };
        Wilds(scenery);
        AddLanding(stage, scenery);
    }

    private static Entity AddLanding(Entity stage, Scenery scenery)
    {
        var backdrop = stage.Child("Backdrop");
        backdrop.Child("Camera", new(0, 3, -10), new(-1.5f, 0, 0)).Looping(Drift).Add(new Camera { FieldOfView = 45 });
        backdrop.Add(new Atmosphere
        {
            Zenith = Color.Hex(0x1B1850),
            Sky = Color.Hex(0x6A4596),
            Horizon = Color.Hex(0xFF9A78),
            Stars = 1,
            SunDirection = Vector3.Normalize(new(0.55f, -0.6f, 0.55f)),
            Sunlight = Color.Hex(0xFFEBD6),
            Shade = Color.Hex(0x7F70B8),
            Rim = Color.Hex(0xFFB0A0),
            Fog = Color.Hex(0x8A5C9E),
            FogRange = (30, 170),
        });

        scenery
            .Place(Water, new(0, WaterLevel, 110))
            .Place(Deck, Landing + new Vector3(0, 0.02f, 0), yaw: 12)
            .Place(Jetty.Lantern, Landing + new Vector3(-2.5f, 0, 1.2f))
            .Place(Jetty.Barrel, Landing + new Vector3(-1.7f, 0, 1.7f))
            .Build(backdrop);
        backdrop.Child("Fireflies", new(0, 3, 12)).Emit(Particles.Fireflies(new(18, 3.5f, 13), count: 80));
        // Lifted 0.02 above the water so that the ripples do not share a plane with its surface.
        backdrop.Child("Ripples", new(3, WaterLevel + 0.02f, 9)).Emit(Ripples());
        return backdrop;
    }

    private static void AddScientist(Entity scientist)
    {
        ScientistModel.Model.Build(scientist, isActor: false).Looping(ScientistClips.Idle);
        // The renderers are looked up below the entity, so this has to follow Build, which puts
        // the model there.
        foreach (var renderer in scientist.AllBelow<MeshRenderer>())
        {
            renderer.IsDecoration = true;
        }
    }

    private static void Boardwalk(Scenery scenery)
    {
        const float Heading = 24;
        var step = Vector3.UnitZ.Rotated(Rotations.Yaw(Heading)) * Jetty.SectionLength;
        // Half the width and 0.3 more puts a lantern just outside the planks.
        var aside = Vector3.UnitX.Rotated(Rotations.Yaw(Heading)) * ((Jetty.Width / 2) + 0.3f);
        // Five sections run from here toward the viewer, their origins 3.1 to 7.1 section lengths
        // from the laboratory. The two lanterns stand on opposite sides, one section apart.
        var foot = Laboratory.Flat() - (step * 3.1f);
        for (var i = 0; i < 5; i++)
        {
            scenery.Place(Jetty.Section, foot - (step * i), Heading);
        }

        scenery
            .Place(Jetty.Lantern, foot + aside, Heading + 180)
            .Place(Jetty.Lantern, foot - aside - step, Heading);
    }

    private static void Wilds(Scenery scenery)
    {
        // The fixed seed gives the same fen each time, for Add and AddWilds alike. The draws share
        // one sequence, so their order matters: one more grove uses three more draws and changes
        // the angles, sizes and places of what is drawn after it.
        var chance = new Chance(seed: 11);
        foreach (var (x, z, scale, kind) in Groves)
        {
            // Offsets grow with the grove. For the one at (-22, 25) with scale 1.5, the reeds
            // stand at (-26.5, 24) and the toadstools at (-20.5, 22), 0.3 above the water. The
            // toadstools' own scale stays 1.5 in every grove.
            scenery.Place(Fungi.Giants[kind], OnWater(x, z), AnyWay(), scale)
                .Place(MarshPlants.Islet, OnWater(x, z), AnyWay(), scale)
                .Decorate(MarshPlants.Reeds, OnWater(x - (3 * scale), z - 1), AnyWay())
                .Place(Fungi.Toadstools, OnWater(x + scale, z - (2 * scale)) + new Vector3(0, 0.3f, 0), scale: 1.5f);
        }

        foreach (var (x, z) in ReedBeds)
        {
            scenery.Place(MarshPlants.Reeds, OnWater(x, z), AnyWay(), chance.Float(0.85f, 1.15f));
        }

        foreach (var (x, z) in Lilies)
        {
            scenery.Place(MarshPlants.WaterLily, OnWater(x, z), AnyWay());
        }

        for (var i = 0; i < 24; i++)
        {
            scenery.Decorate(MarshPlants.LilyPads, OnWater(chance.Float(-20, 20), chance.Float(3, 30)), AnyWay());
        }

        // Fifteen willows, 14 apart before each is shifted by up to 4 either way, which leaves
        // neighbours 6 to 22 apart across the view.
        for (var x = -100f; x <= 100; x += 14)
        {
            scenery.Decorate(
                MarshPlants.Willow, OnWater(x + chance.Float(-4, 4), chance.Float(75, 105)), AnyWay(), chance.Float(0.8f, 1.3f));
        }

        // Nine hills, 160 to 200 in depth from the camera at z = -10, around the far end of the
        // fog range at 170.
        for (var x = -200f; x <= 200; x += 50)
        {
            scenery.Place(MarshPlants.Hill, OnWater(x, chance.Float(150, 190)), chance.Float(-30, 30), chance.Float(0.8f, 1.5f));
        }

        float AnyWay() => chance.Float(0, 360);
    }

    private static Vector3 OnWater(float x, float z) => new(x, WaterLevel, z);

    /// <summary>
    /// The rate feeds the smoke, not the count: 2.5 puffs a second living 3 to 4 seconds keep about
    /// nine in the air.
    /// </summary>
    private static ParticleStyle ChimneySmoke() => Particles.Smoke(Palette.Violet.Lighter(0.45f), count: 0) with
    {
        Rate = 2.5f,
        Prewarmed = true,
        Lifetime = (3, 4),
        Growth = 4,
        Fade = (0.1f, 0.8f),
        Spread = 15,
        Gravity = -3,
        Wander = 0.4f,
    };

    /// <summary>
    /// Two a second for 2.5 seconds each means about five ripples at a time.
    /// </summary>
    private static ParticleStyle Ripples() =>
        PondLife.Ripples(Palette.Plasma) with { Size = 0.375f, Rate = 2, Lifetime = 2.5f, Extents = new(12, 0, 9) };
}
