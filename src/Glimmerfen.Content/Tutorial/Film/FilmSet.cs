/*
 * Lays out the film's fixed surroundings. Add sets the light, then passes one Scenery through the
 * pavilion, Furnish, Plant and Moor, which place shared models into it, and builds it into the
 * stage once they are done. Fireflies and motes are emitted from entities of their own. FilmScene
 * positions its cast by Hatchery and Counter, so changing either moves actors too.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>Everything in the film that stands still: the laboratory, its furniture, its jetty and the fen at dusk.</summary>
internal static class FilmSet
{
    public static readonly Vector3 Hatchery = new(0, 0, 7.6f);
    /// <summary>
    /// Its y is the top of the brass stands, so a capsule placed here rests on them.
    /// </summary>
    public static readonly Vector3 Counter = new(7, CounterHeight, -1);

    private const float CounterHeight = 0.9f;
    private const int JettySections = 8;
    private const float Water = PavilionModel.WaterLevel;

    /// <summary>
    /// Light sources only: the hanging lamps in Furnish are placed separately and do not follow
    /// them.
    /// </summary>
    private static readonly Vector3[] Lamps = [new(-1.6f, 3.4f, 4), new(3.4f, 3, -0.2f)];

    private static readonly Model[] WaterPlants = [MarshPlants.Reeds, MarshPlants.LilyPads, MarshPlants.WaterLily];

    private static readonly Model PinkTank = Plumbing.Tank(Palette.Pink);
    private static readonly Model BlueTank = Plumbing.Tank(Palette.Plasma);
    private static readonly Model Barrel = Furniture.Barrel(Palette.Copper);

    private static readonly Model Piles = new Model()
        .Add(Shapes.Rod(new(2.1f, Water, -2), new(1.6f, -0.3f, -2), 0.2f, sides: 5).Paired(), Palette.Timber);

    /// <summary>
    /// Built downward from y 0, the top of the brass stands, to the floor 0.9 below. The stands are
    /// 2 apart, the same as the capsules in FilmScene, so the two spacings must change together.
    /// </summary>
    private static readonly Model CounterModel = new Model()
        .Add(Shapes.Box(1.8f, 0.2f, 6.4f), Steel, at: new(0, -0.2f, 0))
        .Add(Shapes.Block(1.5f, 0.7f, 6), Palette.Marsh, at: new(0, -0.55f, 0))
        .Add(Shapes.Taper(0.72f, 0.58f, 0.14f, sides: 16).Row(3, new(0, 0, 2)), Brass, at: new(0, -0.07f, 0));

    /// <summary>
    /// Reaches 250 from the centre, past the farthest hills at 190.
    /// </summary>
    private static readonly Model Fen =
        new Model().Add(Shapes.Sheet(500, 500, cells: 8), Palette.Marsh.Water(), at: new(0, Water, 0));

    public static void Add(Entity stage)
    {
        Illuminate(stage);

        // Small chunks, so that what is behind the camera costs nothing once it is indoors.
        var scenery = new Scenery(chunkSize: 12).Place(Fen);
        PavilionModel.Place(scenery);
        Furnish(scenery);
        Plant(scenery);
        Moor(scenery);
        scenery.Build(stage);
        stage.Child("Fireflies", at: new(0, 2, -18)).Emit(Particles.Fireflies(new(22, 4, 26), count: 130));
        stage.Child("Motes", at: new(2, 3, 2)).Emit(
            Particles.Fireflies(new(7, 2.5f, 6), count: 25) with { Size = (0.08f, 0.18f) });
    }

    /// <summary>The last of the day is faint and cool, so that two warm lamps pick out the places where things happen.</summary>
    private static void Illuminate(Entity stage)
    {
        stage.Add(new Atmosphere
        {
            Zenith = Color.Hex(0x16144A),
            Sky = Color.Hex(0x5C3C8C),
            Horizon = Color.Hex(0xFF9468),
            Stars = 1,
            SunDirection = Vector3.Normalize(new(0.45f, -0.7f, 0.55f)),
            Sunlight = Color.Hex(0xB0A0D4),
            Shade = Color.Hex(0x5A509C),
            Rim = Color.Hex(0xE098B8),
            Fog = Color.Hex(0x70488C),
            FogRange = (14, 120),
        });
        foreach (var lamp in Lamps)
        {
            stage.Child("Lamp", lamp).Add(new Light { Color = Color.Hex(0xFFC47C), Intensity = 0.72f, Range = 9.5f });
        }
    }

    /// <summary>
    /// The crate at y 1.28 stands on the one before it, so the two must move together.
    /// </summary>
    private static void Furnish(Scenery scenery) => scenery
        .Place(CounterModel, Counter)
        .Place(Furniture.HangingLamp, at: new(-3.4f, 5, 2.5f))
        .Place(Furniture.HangingLamp, at: new(3.4f, 5.4f, -2.5f))
        .Decorate(Furniture.Crate, at: new(7.2f, 0, -5.4f), yaw: 25, scale: 0.8f)
        .Place(PinkTank, at: new(-5.4f, 0, -7), yaw: 170)
        .Place(BlueTank, at: new(5.4f, 0, -7), yaw: 210)
        .Decorate(Furniture.Crate, at: new(-6.2f, 0, 5.2f), yaw: 20)
        .Decorate(Furniture.Crate, at: new(-6.2f, 1.28f, 5.2f), yaw: 50, scale: 0.7f)
        .Decorate(Barrel, at: new(6.6f, 0, 5.6f))
        .Decorate(Barrel, at: new(7.7f, 0, 4.6f), scale: 0.85f);

    private static void Moor(Scenery scenery)
    {
        for (var section = 0; section < JettySections; section++)
        {
            // The half section gives the middle, so section 0 starts 0.9 beyond the pavilion's
            // radius and each next one begins where the last ends.
            var middle = new Vector3(0, 0, -PavilionModel.Radius - 0.9f - ((section + 0.5f) * Jetty.SectionLength));
            scenery.Place(Jetty.Section, middle).Place(Piles, middle);
            if (section % 2 == 0)
            {
                scenery.Place(Jetty.Lantern, middle + new Vector3(1.9f, 0, 0));
            }
        }
    }

    private static void Plant(Scenery scenery)
    {
        // A fixed seed repeats the same fen; the draws run in sequence, so adding or removing one
        // changes what comes after it.
        var chance = new Chance(seed: 11);

        // Only what the camera faces: ahead on its way in, and to the right after its turn.
        for (var bearing = -60; bearing <= 150; bearing += 15)
        {
            var (spot, size) = (OnWater(bearing, chance.Float(32, 64)), chance.Float(1.1f, 2.1f));
            // Bearings step by 15, so this alternates: -60 is placed, -45 decorated. A negative
            // odd remainder is -1, which still counts as odd.
            Func<Model, Vector3, float, float, Scenery> plant = bearing % 2 == 0 ? scenery.Place : scenery.Decorate;
            plant(chance.Pick(Fungi.Giants), spot, bearing * 7, size)
                .Decorate(MarshPlants.Islet, spot, scale: size)
                .Decorate(MarshPlants.Willow, OnWater(bearing, chance.Float(80, 105)), bearing * 5, size);
        }

        for (var bearing = -70; bearing <= 150; bearing += 20)
        {
            scenery.Place(MarshPlants.Hill, OnWater(bearing, chance.Float(150, 190)), bearing, chance.Float(0.8f, 1.5f));
        }

        for (var i = 0; i < 24; i++)
        {
            // At least 3.5 to either side, which leaves room for the jetty, whose piles stand at
            // 2.1. Sides alternate by two and kinds by three, so each kind comes four times on
            // each side.
            var spot = new Vector3(chance.Float(3.5f, 24) * (i % 2 == 0 ? 1 : -1), Water, chance.Float(-40, -10));
            scenery.Decorate(WaterPlants[i % WaterPlants.Length], spot, yaw: i * 67, scale: chance.Float(1, 1.4f));
        }
    }

    /// <summary>
    /// Bearing 0 lies along +z; the distance is measured from the origin.
    /// </summary>
    private static Vector3 OnWater(float bearing, float distance) =>
        new Vector3(0, Water, distance).Rotated(Rotations.Yaw(bearing));
}
