/*
 * Builds a glass nave over a paved aisle from static models and one chain of calls on a lane. The
 * aisle and the bay are repeated at the same length, so kerbs, columns and ribs stay in step along
 * the route. One curve, the rib, carries the roof: the iron tubes, the purlins, the panes and the
 * creepers all take their positions from it, so changing it reshapes them together. The helpers
 * fill one side and BothSides supplies the other. Build then plants the beds and adds animals and
 * falling petals.
 */
namespace Glimmerfen.Content;

/// <summary>The nave of a great glasshouse at dawn, overgrown by what the scientist once planted there.</summary>
internal static class Glasshouse
{
    /// <summary>
    /// Distance from the middle of the aisle to the columns; the rib starts here and the beds end
    /// here. Plants inside keep below it, while the giant fungi from 26 outward stand beyond the
    /// glass.
    /// </summary>
    private const float HalfSpan = 11;
    private const float EavesHeight = 5;
    /// <summary>
    /// Top of the soil. The bed's block is 1 high and is placed half of that lower, so plants set
    /// at this height stand on its surface.
    /// </summary>
    private const float BedHeight = 0.45f;

    private static readonly Color Fog = Color.Hex(0x9CCFC0);
    private static readonly Paint Ironwork = Palette.Bone.Glowing(0.25f);

    /// <summary>
    /// Half of the roof's arch, from the eaves at (11, 5) to the ridge at (0, 14.35), since the
    /// rise of 11 is flattened to 11 * 0.85 = 9.35. Its mirror image completes the vault.
    /// </summary>
    private static readonly Curve Rib = new([
        .. Shapes.Arc(HalfSpan, 0, 90, steps: 4).Select(point => new Vector3(point.Radius, EavesHeight + (point.Y * 0.85f), 0)),
    ]);

    /// <summary>
    /// The flagstones reach out to 3.96 and the soil begins at 4; the kerb, from about 3.63 to
    /// 4.18, covers the seam. Four kerb stones at a pitch of 2 fill one piece of 8.
    /// </summary>
    private static readonly Model Aisle = new Model()
        .Add(Paving.Flagstones(width: 6.6f, across: 5, courses: 6, Color.Hex(0xD9825C), Color.Hex(0xF2D2AC)))
        .BothSides(side => side
            .Add(
                Shapes.Box(0.55f, 0.8f, 1.92f, bevel: 0.1f).Row(4, new(0, 0, 2)),
                Palette.Teal.Darker(0.2f).RisingTo(Palette.Teal).Glossy(),
                at: new(3.9f, 0.25f, 0))
            .Add(
                Shapes.Block(HalfSpan - 4, 1, Paving.Length),
                Palette.Moss.Darker(0.15f).Rough(),
                at: new((HalfSpan + 4) / 2, BedHeight - 0.5f, 0)));

    /// <summary>
    /// The creepers and their rings come through the detail's extras, while the frame and the glass
    /// belong to the bay itself.
    /// </summary>
    private static readonly Model Bay = Model.Detailed(detail => new Model()
        .BothSides(side => Framework(side, detail))
        .BothSides(Glazing)
        .With(detail.Extras(model => model.BothSides(Overgrowth))));

    private static readonly Model Sunbeams = Glows.Shafts(Palette.Firefly, strength: 0.14f);
    private static readonly Animal[] Butterflies =
        [Fliers.Moth(Palette.Ember, Palette.Gold), Fliers.Moth(Palette.Azure, Palette.Plasma)];

    private static readonly Model[] Borders =
        [.. ((Color[])[Palette.Pink, Palette.Gold, Palette.Bone]).Select(flowers => Foliage.Tuft(Palette.Lily, flowers))];

    private static readonly Model[] Showpieces = [.. HothousePlants.Flowers, HothousePlants.Snapper];
    private static readonly Model[] Bedding = [HothousePlants.Rosette, HothousePlants.Shrub, Foliage.Fern(Palette.Slime)];

    private static readonly Model Horizon = new Model()
        .Add(Skyline.Hills(Fog, Palette.Azure, height: 26))
        .Add(Skyline.Fringe(Fog, count: 60, scale: (0.9f, 2), Cutouts.Tree))
        .Add(Heavens.Rainbow(radius: 105), at: new(25, -8, -112))
        .Add(Heavens.Hung(Heavens.Sun(Palette.Bone, Palette.Gold), radius: 17, right: 27, up: 36));

    private static readonly Model Clouds = Heavens.Clouds(Color.Hex(0xA8C0EC), Color.White, count: 6);

    /// <summary>
    /// Blending is not additive, so the petals keep their colour against the bright sky, and a
    /// little gravity brings them down.
    /// </summary>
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
            Fog = Fog,
            FogRange = (16, 90),
        })
        .Floor(Palette.Moss.Matt(), y: -0.3f)
        .Backdrop(Horizon)
        .Backdrop(Clouds, Heavens.Drifting)
        .Repeat(Aisle, Paving.Length)
        .Repeat(Bay, Paving.Length)
        .Line(HothousePlants.Flowers[0], every: 27, x: 6, BedHeight, staggered: true, from: 17, room: 1)
        .Scatter([HothousePlants.Palm], every: 8, x: (7.2f, 8.2f), BedHeight, scale: (0.8f, 1.1f), room: 0.6f)
        .Scatter(Showpieces, every: 5, x: (7.2f, 9), BedHeight, scale: (0.8f, 1.2f), room: 0.9f)
        .Scatter(Bedding, every: 3.6f, x: (6, 9.5f), BedHeight, scale: (0.8f, 1.2f), room: 0.7f)
        .Scatter(Fungi.Giants, every: 14, x: (26, 45), y: 0, scale: (1.4f, 2.2f), room: 3)
        .Sprinkle(Bedding, every: 4, x: (5.2f, 9.5f), BedHeight, scale: (0.55f, 0.9f))
        .Sprinkle(Borders, every: 0.8f, x: (4.4f, 5.6f), BedHeight, scale: (0.8f, 1.5f))
        .Sprinkle([Sunbeams], every: 13, x: (6, 9), BedHeight, scale: 1)
        .Populate(Butterflies[0], every: 9, x: (5.5f, 7), y: 2.2f)
        .Populate(Butterflies[1], every: 11, x: (5.5f, 7), y: 3.4f)
        .Populate(PondLife.Snail, every: 29, x: 4.6f, BedHeight)
        .Float([HothousePlants.Basket], every: 14, x: (4, 5.5f), y: (7, 8))
        .Air(Petals, y: 5)
        .Finish(Palette.Firefly);

    private static void Framework(Model side, Detail detail)
    {
        var column = Shapes.Lathe(detail.Of(5, 12), (0.5f, 0), (0.28f, 1.5f), (0.25f, EavesHeight - 0.5f), (0.55f, EavesHeight));
        // Row centres the three bars on z = 4, which puts them at 2, 4 and 6. With the columns at
        // 0 and 8 the wall is divided evenly.
        var mullions = Shapes.Block(0.12f, EavesHeight, 0.12f).Row(3, new(0, 0, 2));
        side.Add(Shapes.Tube(Rib, 0.24f, sides: detail.Of(3, 8), steps: detail.Of(6, 16)), Ironwork)
            .Add(Shapes.Tube(Rib, 0.08f, sides: 3, steps: detail.Of(4, 12)), Ironwork, at: new(0, 0, 4))
            .Add(column, Ironwork, at: new(HalfSpan, 0, 0))
            .Add(mullions, Ironwork, at: new(HalfSpan, EavesHeight / 2, 4))
            .Add(Shapes.Block(0.4f, 1.6f, Paving.Length), Palette.Copper.Rough(), at: new(HalfSpan, 0.8f, 0));
        // The bound is inclusive: five purlins at shares 0, 0.25, 0.5, 0.75 and 1, so both the
        // eaves and the ridge get one. The panes begin and end at these shares too, which frames
        // their edges.
        for (var purlin = 0; purlin <= 4; purlin++)
        {
            side.Add(Shapes.Block(0.16f, 0.16f, Paving.Length), Ironwork, at: Rib.At(purlin / 4f));
        }
    }

    private static void Overgrowth(Model side)
    {
        // Six places from 0.4 to 0.9 along the rib. The remainder by 2 makes the lengths uneven
        // without a generator: the drops are 1.4, 2.23, 3.06, 1.89, 2.72 and 1.55.
        for (var i = 0; i < 6; i++)
        {
            var at = Rib.At(0.4f + (i * 0.1f));
            // Scaling the position by 0.93 pulls the ring towards the origin, so it sits just
            // inside the rib and below it.
            side.Add(Foliage.Creeper(drop: 1.4f + (i * 0.83f % 2)), at, scale: 1.4f)
                .Add(Shapes.Ring(0.55f, 0.06f, sides: 10, around: 3).Forward(), Ironwork, at: at * 0.93f);
        }
    }

    /// <summary>
    /// Tints only part of the roof, in a staggered pattern: the lowest quarter of the rib over z =
    /// 0 to 4, and the third quarter over z = 4 to 8. A pane must start at 0.75 or lower to end on
    /// the rib.
    /// </summary>
    private static void Glazing(Model side) => side
        .Add(Pane(from: 0), Palette.Plasma.Glass(0.22f))
        .Add(Pane(from: 0.5f), Palette.Pink.Glass(0.22f), at: new(0, 0, 4));

    /// <summary>Spans a quarter of the rib, from that share of it upward.</summary>
    private static Shape Pane(float from) =>
        Shapes.Grid(1, 2, (u, v) => Rib.At(from + (v / 4)) + new Vector3(0, 0, u * 4)).TwoSided();
}
