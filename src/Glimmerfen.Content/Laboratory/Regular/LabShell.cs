/*
 * Supplies the measures, the structure and the light that the bays have in common. Add sets the
 * stage's atmosphere and repeats the beam, post and rails once per bay, while Bay lets each room
 * make its own wall and floor to the same measures. Rooms are modelled with the wall at -z and
 * placed with a yaw of Facing, which brings the wall to +WallZ, away from the camera.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>What the stilt laboratory's bays share: the light, the posts, the main pipe and the sled's rails.</summary>
internal static class LabShell
{
    public const float BayWidth = 20;
    public const float WallZ = 3;
    public const float WallHeight = 11;

    /// <summary>The yaw of a prop that faces the camera.</summary>
    public const float Facing = 180;

    /// <summary>
    /// Must agree with the number of bays that LabScene furnishes.
    /// </summary>
    private const int Bays = 3;

    /// <summary>
    /// Adding Z to X shears the rectangle into a stripe slanted at 45 degrees. Rails reads this
    /// while it initialises, so it must stay above it.
    /// </summary>
    private static readonly Shape WarningStripe =
        Shapes.Sheet(0.5f, 0.36f).Warped(point => point with { X = point.X + point.Z });

    private static readonly Model Post = new Model()
        .Add(
            Shapes.Box(0.9f, WallHeight, 0.9f, bevel: 0.1f), Palette.Timber.RisingTo(Palette.Mud), at: new(0, WallHeight / 2, 0))
        .Add(Shapes.Box(1.1f, 0.3f, 1.1f).Row(3, new(0, 2.9f, 0)), Palette.Iron.Glossy(), at: new(0, 3.1f, 0))
        .Add(Shapes.Block(0.45f, 3, 0.45f).Turned(0, 0, -45).Moved(1.1f, 7.2f, 0).Paired(), Palette.Timber.Darker(0.2f))
        .Add(Furniture.Sconce(Palette.Firefly), at: new(0, 4.6f, 0.45f));

    private static readonly Model Span = new Model()
        .Add(Plumbing.Pipe(new(-BayWidth / 2, 6.5f, 1.3f), new(BayWidth / 2, 6.5f, 1.3f), radius: 0.24f))
        .Add(Shapes.Block(BayWidth, 0.7f, 0.7f), Palette.Timber.Darker(0.25f), at: new(0, 8.2f, 0.3f))
        .Add(Shapes.Block(BayWidth, 0.5f, 0.25f), Palette.Iron, at: new(0, 0.25f, 0.1f));

    /// <summary>
    /// Repeats without a visible seam: 16 sleepers at 20 / 16 = 1.25 and 20 stripes at 1 each fill
    /// a bay exactly, and the extra 0.1 of steel overlaps the next length. The small differences in
    /// height keep the flat layers from flickering.
    /// </summary>
    public static Model Rails { get; } = new Model()
        .Add(Shapes.Sheet(BayWidth, 3.6f), Palette.Ink.Lighter(0.06f), at: new(0, 0.02f, 0))
        .Add(
            Shapes.Block(0.5f, 0.1f, 2.6f).Row(16, new(BayWidth / 16, 0, 0)),
            Palette.Timber.RisingTo(Palette.Leather),
            at: new(0, 0.08f, 0))
        .Add(
            Shapes.Cylinder(0.09f, BayWidth + 0.1f, sides: 6).Sideways().Row(2, new(0, 0, 2)),
            Steel,
            at: new(0, 0.18f, 0))
        .Add(WarningStripe.Row(20, Vector3.UnitX).Row(2, new(0, 0, 3.2f)), Palette.Brass, at: new(0, 0.03f, 0));

    /// <summary>A bay's wall and floor, to be placed on its middle facing the camera.</summary>
    public static Model Bay(Model wall, Color floor, Color otherFloor) => new Model()
        .Add(wall, at: new(0, 0, -WallZ))
        .Add(Furniture.Tiles(10, 8, size: 2, floor, otherFloor), at: new(0, 0, 8 - WallZ));

    public static void Add(Entity stage, Scenery scenery, float firstBay)
    {
        stage.Add(new Atmosphere
        {
            Zenith = Color.Hex(0x1C1A4E),
            Sky = Palette.Plum,
            Horizon = Color.Hex(0xF08A72),
            Stars = 0.6f,
            SunDirection = Vector3.Normalize(new(0.45f, -0.7f, 0.6f)),
            Sunlight = Color.Hex(0xFFF0DC),
            Shade = Color.Hex(0x7068B4),
            Rim = Palette.Plasma.Darker(0.3f),
            Fog = Color.Hex(0x2A2358),
            FogRange = (14, 70),
        });

        // One more bay's worth lies to the left, where the creature comes from.
        for (var bay = -1; bay < Bays; bay++)
        {
            // With the first bay at -4 the middles are -24, -4, 16 and 36, and the posts stand at
            // each right-hand edge: -14, 6, 26 and 46.
            var middle = firstBay + (bay * BayWidth);
            scenery
                .Place(Span, new(middle, 0, WallZ), Facing)
                .Place(Post, new(middle + (BayWidth / 2), 0, WallZ - 0.3f), Facing)
                .Place(Rails, new(middle, 0, MenuController.SpawnPoint.Z));
        }
    }
}
