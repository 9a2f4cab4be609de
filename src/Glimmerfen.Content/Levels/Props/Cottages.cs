/*
 * Builds the models of a drowned village, from houses and a windmill to a boat and lanterns. House
 * does most of the work: it puts together Walls, Framing, Roof and Window for the level of detail
 * it is given, leaves Weathering to the extras, and passes the result to Sinking to be tilted.
 * Heights count from the water at y = 0, and walls and posts go on below it. Static initialisers
 * run from top to bottom, so the shared paint and clock hands have to stay above the models that
 * use them.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>What is left of the village that the fen swallowed. Each stands on the water's surface.</summary>
internal static class Cottages
{
    private static readonly Paint Timber = Palette.Timber.Grained();

    /// <summary>
    /// Each bar is shifted along its length so that the two cross near the origin, which Belfry
    /// puts at the middle of a dial. The long one spans y from -0.05 to 0.75, the short one x from
    /// -0.025 to 0.525.
    /// </summary>
    private static readonly Shape ClockHands =
        Shapes.Block(0.12f, 0.8f, 0.1f).Moved(0, 0.35f, 0) + Shapes.Block(0.55f, 0.12f, 0.1f).Moved(0.25f, 0, 0);

    /// <summary>The top of <see cref="Bakery"/>'s chimney.</summary>
    public static Vector3 BakeryChimney { get; } = new(1.3f, 8.6f, -1);

    /// <summary>
    /// BakeryChimney is a fixed point that relies on this height and on a lean of 0. House centres
    /// the stack at height + 2.1 and its cap ends 1.45 higher: 5 + 2.1 + 1.45 = 8.55, just under
    /// the stated 8.6.
    /// </summary>
    public static Model Bakery { get; } = House(Palette.Bone, Palette.Copper, height: 5, lean: 0);

    public static IReadOnlyList<Model> Houses { get; } =
    [
        House(Palette.Bone, Palette.Cherry.Darker(0.15f), height: 4.4f, lean: 7),
        House(Palette.Rope, Palette.Verdigris, height: 6.4f, lean: -6),
        House(Palette.Stalk, Palette.Violet.Darker(0.15f), height: 3, lean: 12),
    ];

    /// <summary>
    /// Shapes added after Part belong to the sails, so the tower and its windows come first. The
    /// sails are laid out flat around the origin, stood up by Forward and moved to the pivot; with
    /// any other offset they would not turn about their hub. The arms reach 6.9 from a hub at 10.4,
    /// so their tips pass 3.5 above the water.
    /// </summary>
    public static Model Windmill { get; } = new Model()
        .Add(Shapes.Lathe(12, (3, -1), (1.9f, 10)), Palette.Moss.Mix(Palette.Bone, 0.5f).RisingTo(Palette.Bone).Rough())
        .Add(Shapes.Lathe(12, (0, 10), (2.5f, 9.8f), (1.7f, 11.8f), (0, 13)), Palette.Cherry.Darker(0.2f).Rough())
        .Add(Shapes.Block(0.7f, 1.1f, 0.5f).Row(2, new(0, 3.4f, -0.35f)).Moved(0, 5, 2.3f).Around(4), Lamplight)
        .Part("Sails", pivot: new(0, 10.4f, 2.9f))
        .Add(Shapes.Block(0.25f, 0.25f, 7).Moved(0, 0, 3.4f).Around(4).Forward(), Palette.Timber, at: new(0, 10.4f, 2.9f))
        .Add(
            Shapes.Sheet(1.6f, 0.9f).TwoSided().Row(5, new(0, 0, 1.05f)).Moved(0.9f, 0, 4.3f).Around(4).Forward(),
            Palette.Bone.Glowing(0.3f),
            at: new(0, 10.4f, 2.9f));

    /// <summary>
    /// The posts span 10.4 to 13.4, which leaves an open stage for the bell between tower and roof.
    /// The wall tapers to a radius of about 2.2 at the clock's height, so the dials at 2.25 stand
    /// clear of it, with the hands in front at 2.3.
    /// </summary>
    public static Model Belfry { get; } = Sinking(
        new Model()
            .Add(
                Shapes.Lathe(8, (2.6f, -2), (2.1f, 10), (2.6f, 10.4f), (0, 10.4f)).Faceted(),
                Palette.Stone.RisingTo(Palette.Bone).Rough())
            .Add(Shapes.Block(0.45f, 3, 0.45f).Moved(0, 11.9f, 1.9f).Around(6), Palette.Bone)
            .Add(
                Shapes.Lathe(8, (0, 11.2f), (1.1f, 11), (0.7f, 11.7f), (0.55f, 12.7f), (0, 13)),
                Palette.Gold.Glowing(0.5f).Glossy())
            .Add(
                Shapes.Lathe(8, (0, 13.4f), (3.1f, 13.3f), (1.3f, 15.4f), (0, 20)).Faceted(),
                Palette.Verdigris.RisingTo(Palette.Teal))
            .Add(Shapes.Disc(1, sides: 10).Forward().Moved(0, 7.8f, 2.25f).Around(4), Lamplight)
            .Add(ClockHands.Moved(0, 7.8f, 2.3f).Around(4), Palette.Ink),
        lean: 8);

    /// <summary>
    /// The profile climbs the outside to a rim at 0.5 and returns to a floor at 0.12, so one turned
    /// shape gives both the hull and its inside.
    /// </summary>
    public static Model Punt { get; } = new Model()
        .Add(
            Shapes.Lathe(14, (0, -0.2f), (0.7f, -0.1f), (1, 0.5f), (0.85f, 0.5f), (0.6f, 0.12f), (0, 0.12f))
                .Scaled(0.85f, 1, 2.1f),
            Palette.Timber.RisingTo(Palette.Plank).Grained())
        .Add(Shapes.Block(1.4f, 0.08f, 0.35f).Row(2, new(0, 0, 1.3f)), Palette.Rope, at: new(0, 0.4f, 0))
        .Add(Shapes.Rod(new(0, 0.3f, 0), new(1.5f, 1, 1.6f), 0.05f, sides: 3), Palette.Rope);

    public static Model PaperLantern(Color paper) => new Model()
        .Add(
            Shapes.Lathe(10, (0, -0.36f), (0.26f, -0.3f), (0.38f, 0), (0.26f, 0.3f), (0, 0.36f)),
            Palette.Firefly.RisingTo(paper).Glowing())
        .Add(Shapes.Lathe(5, (0.17f, 0.3f), (0.15f, 0.45f), (0, 0.45f)), Palette.Timber)
        .Halo(paper, size: 2.4f, at: Vector3.Zero);

    /// <summary>
    /// Tilts by the full lean about z and by half of it about x, in degrees, around a point at
    /// water level. A lean of 12 lifts the far corner of a house by about 0.8, which the 1.5 of
    /// wall below the water still covers.
    /// </summary>
    private static Model Sinking(Model building, float lean) => new Model().Add(building, turn: new(lean / 2, 0, lean));

    private static Model House(Color plaster, Color tiles, float height, float lean) => Model.Detailed(detail => Sinking(
        new Model()
            .Add(Walls(height), Palette.Moss.Mix(plaster, 0.5f).RisingTo(plaster).Glowing(0.2f).Rough())
            .With(model => Framing(model, height))
            .BothSides(side => side
                .Add(Roof(tiles, detail), at: new(0, height + 2.8f, 0), turn: new(0, 0, -45))
                .Add(Window(tiles, detail), at: new(2.5f, height - 1.5f, 0), turn: new(0, 90, 0))
                .Add(Window(tiles, detail), at: new(1.2f, height - 1.5f, 2.5f))
                .Add(Window(tiles, detail), at: new(1.2f, height - 1.5f, -2.5f), turn: new(0, 180, 0)))
            .Add(Cutouts.Circle(0.5f, detail.Of(6, 14)).Moved(0, height + 0.95f, 2.56f).Around(2), Lamplight)
            .Add(
                Shapes.Block(0.8f, 2.6f, 0.8f) + Shapes.Block(1.05f, 0.3f, 1.05f).Moved(0, 1.3f, 0),
                Palette.Rust.Rough(),
                at: new(1.3f, height + 2.1f, -1))
            .With(detail.Extras(model => Weathering(model, height))),
        lean));

    /// <summary>
    /// Posts run from the walls' foot at -1.5 up to the eaves. The two beams are whole slabs 5.2
    /// wide, of which only 0.1 shows outside the walls. They lie at height - 2.8 and height - 0.2,
    /// and the windows fit between them.
    /// </summary>
    private static void Framing(Model house, float height) => house
        .Add(Shapes.Block(0.3f, height + 1.5f, 0.3f).Moved(2.5f, (height / 2) - 0.75f, 2.5f).Around(4), Timber)
        .Add(Shapes.Block(5.2f, 0.3f, 5.2f).Row(2, new(0, 2.6f, 0)), Timber, at: new(0, height - 1.5f, 0))
        .Add(
            Shapes.Sheet(0.22f, 2.9f).Forward().Turned(0, 0, 32).Moved(1.6f, height - 4.1f, 2.53f).Paired().Around(4), Timber);

    private static void Weathering(Model house, float height)
    {
        var stones = Shapes.Block(0.72f, 0.36f, 0.12f).Row(6, new(0.8f, 0, 0)).Row(3, new(0.25f, 0.42f, 0));
        house.Add(stones.Moved(0, 0, 2.5f).Around(4), Palette.Moss.RisingTo(Palette.Stone.Lighter(0.2f)).Rough())
            .Add(Shapes.Ring(0.52f, 0.08f, around: 4).Forward().Moved(0, height + 0.95f, 2.56f).Around(2), Timber);
        for (var i = 0; i < 8; i++)
        {
            // Integer division gives each side two creepers: i = 5 yields 5 / 2 * 90 = 180 degrees
            // and, being odd, x = -1.7. The same yaw turns the creeper itself, so that it hangs
            // flat against its wall.
            var at = new Vector3(i % 2 == 0 ? 2.1f : -1.7f, height - 0.3f, 2.72f).Rotated(Rotations.Yaw(i / 2 * 90));
            house.Add(Foliage.Creeper(drop: 1.4f + (i * 0.7f % 1.6f)), at, turn: new(0, i / 2 * 90, 0));
        }
    }

    /// <summary>One slope, laid out along +x from the ridge: rows of tiles from afar, and each tile from nearby.</summary>
    private static Model Roof(Color tiles, Detail detail) => new Model().With(model =>
    {
        // The fixed seed gives the same shades on each build. With one tile across, a row is a
        // single strip 6 wide; with eight, each tile is 0.75 wide.
        var (chance, across) = (new Chance(seed: 8), detail.Of(1, 8));
        model.Add(Shapes.Block(4.4f, 0.2f, 5.9f), Timber, at: new(2.1f, 0, 0));
        for (var i = 0; i < 5 * across; i++)
        {
            var (row, width) = (i / across, 6f / across);
            // Odd rows shift by 0.2 so that joints don't line up. With eight across, i = 10 is row
            // 1, column 2: x = 1.3 and z = 2.5 * 0.75 - 3 + 0.2 = -0.925.
            var at = new Vector3(0.4f + (row * 0.9f), 0.2f, (((i % across) + 0.5f) * width) - 3 + (row % 2 * 0.2f));
            var shade = tiles.Lighter(chance.Float(0, 0.22f));
            // Tiles are 1.05 long but 0.9 apart, and the 9 degrees lift the lower edge of each
            // over the top of the next row.
            model.Add(Shapes.Block(1.05f, 0.12f, width - 0.05f), shade.Darker(0.3f).RisingTo(shade), at, turn: new(0, 0, 9));
        }
    });

    private static Model Window(Color shutters, Detail detail) => new Model()
        .Add(Shapes.Block(1.2f, 1.4f, 0.16f), Timber)
        .Add(Shapes.Sheet(0.42f, 0.52f).Forward().Row(2, new(0.5f, 0, 0)).Row(2, new(0, 0.6f, 0)), Lamplight, new(0, 0, 0.1f))
        .Add(Shapes.Sheet(0.42f, 1.3f).Forward().Turned(0, -25, 0).Moved(0.8f, 0, 0.14f).Paired(), shutters.Grained())
        .With(detail.Extras(model => model
            .Add(Shapes.Block(1.3f, 0.28f, 0.4f), Palette.Plank.Grained(), at: new(0, -0.82f, 0.22f))
            .Add(Shapes.Egg(0.62f, 0.16f, 0.2f, sides: 6), Palette.Reed, at: new(0, -0.64f, 0.26f))
            .Add(Shapes.Ball(0.1f, sides: 4).Row(4, new(0.3f, 0, 0)), Palette.Pink.Glowing(0.5f), at: new(0, -0.52f, 0.36f))));

    /// <summary>
    /// The gable peaks 0.2 below the ridge at which House hangs the roof. Square moves only points
    /// whose z is exactly 0, so it has to run on the slab as made, before anything shifts it along
    /// z.
    /// </summary>
    private static Shape Walls(float height) => Shapes
        .Slab(5, (-2.5f, -1.5f), (2.5f, -1.5f), (2.5f, height), (0, height + 2.6f), (-2.5f, height))
        .Warped(Square)
        .Faceted();

    /// <summary>Takes the ridge off a slab's sides, so that walls are flat.</summary>
    private static Vector3 Square(Vector3 point) => point.Z == 0 ? new(Math.Clamp(point.X, -2.5f, 2.5f), point.Y - 1, 0) : point;
}
