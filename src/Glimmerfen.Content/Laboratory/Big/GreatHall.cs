/*
 * Lays out the hall's fixed surroundings from static models. Add sets the light and fog, then
 * collects floor, wall bays and tanks in one Scenery, which is built only when everything has been
 * placed. The turbine is built by itself because a clip turns its blades, and drifting motes come
 * last. Only the rings of the floor follow the point passed in; the walls, paving and tanks are
 * placed by the constants here.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The big laboratory itself: an arcade of tall windows and giant tanks round a glowing turbine.</summary>
internal static class GreatHall
{
    /// <summary>
    /// Wall pieces are modelled with their fronts toward +Z, and this turns them to look into the
    /// hall. Use it for each new piece on the wall.
    /// </summary>
    private const float Facing = LabShell.Facing;
    private const float WallZ = 15;
    /// <summary>
    /// Bays stand this far apart, and Masonry and Gallery are built to the same width, so the wall
    /// and the rail run on without gaps.
    /// </summary>
    private const float BayWidth = 11;
    private const float Height = 30;
    private const float TankScale = 2.3f;

    /// <summary>
    /// Must stay above the models that use it, because static fields are set in written order.
    /// </summary>
    private static readonly Color Marble = Color.Hex(0x8F86C9);

    /// <summary>
    /// Bay numbers are those of the loop in Add. A tank in bay 0 would get no shift toward the
    /// middle and would stand in front of the turbine.
    /// </summary>
    private static readonly (int Bay, SpecimenTank Tank)[] Tanks =
    [
        (-4, new(Palette.Gold, Palette.Violet)),
        (-3, new(Palette.Pink, Palette.Acid)),
        (-2, new(Palette.Slime, Palette.Ember)),
        (2, new(Palette.Pink, Palette.Teal)),
        (3, new(Palette.Azure, Palette.Gold)),
    ];

    private static readonly Model Masonry =
        Furniture.Wall(new(BayWidth, Height), new(BayWidth / 2, 2.5f), Palette.Slate.Mix(Palette.Azure, 0.12f), shift: 0.5f);

    private static readonly Model Column = new Model()
        .Add(Shapes.Lathe(10, (1.15f, 2), (1, Height)), Marble.RisingTo(Palette.Plum).Glossy())
        .Add(Shapes.Box(3, 1.6f, 3), Marble.Darker(0.3f), at: new(0, 0.8f, 0))
        .Add(Shapes.Lathe(10, (1.5f, -0.4f), (1.5f, 0), (1.1f, 0.4f)).Row(2, new(0, 14, 0)), Brass, at: new(0, 9, 0))
        .Add(
            Shapes.Slab(0.1f, (-0.95f, 0), (0.95f, 0), (0.95f, -5), (0, -6.2f), (-0.95f, -5)),
            Palette.Maw.RisingTo(Palette.Cherry),
            at: new(0, 15.3f, 1.25f))
        .Add(Shapes.Cog(0.65f, 0.14f, teeth: 8), Brass, at: new(0, 12.4f, 1.3f))
        .Add(Furniture.Sconce(Palette.Firefly), at: new(0, 6.8f, 1), scale: 1.8f);

    /// <summary>
    /// The pane is thicker than the brass arch behind it (0.16 against 0.1), so its face stands
    /// clear of the brass, which shows as a rim 0.35 wide. Placed at height 11, the window runs
    /// from 7.9 to 22.1, within the wall's 30.
    /// </summary>
    private static readonly Model Window = new Model()
        .Add(Arch(3.1f, 0.1f), Brass)
        .Add(Arch(2.75f, 0.16f), Palette.Ember.Mix(Palette.Pink, 0.35f).RisingTo(Palette.Violet.Darker(0.5f)).Glowing())
        .Add(Furniture.FlatToadstool(Palette.Teal), at: new(-1, -2.75f, 0.1f), scale: 3.6f)
        .Add(Furniture.FlatToadstool(Palette.Pink), at: new(1.4f, -2.75f, 0.1f), scale: 2.3f)
        .Add(
            Shapes.Block(0.16f, 13.5f, 0.3f).Moved(0, 4, 0)
                + Shapes.Block(5.5f, 0.16f, 0.3f).Row(3, new(0, 3.2f, 0)).Moved(0, 4.8f, 0),
            Palette.Iron,
            at: new(0, 0, 0.15f));

    /// <summary>
    /// Eight posts at an eighth of the bay width keep the same spacing across the joint between
    /// bays, without a doubled post.
    /// </summary>
    private static readonly Model Gallery = new Model()
        .Add(Shapes.Block(BayWidth, 0.5f, 2.6f), Palette.Iron, at: new(0, 4, 1.3f))
        .Add(Shapes.Block(BayWidth, 0.14f, 0.1f), Palette.Plasma.Glowing(), at: new(0, 4, 2.62f))
        .Add(
            Shapes.Sheet(0.12f, 1.2f).Forward().Row(8, new(BayWidth / 8, 0, 0))
                + Shapes.Block(BayWidth, 0.14f, 0.14f).Moved(0, 0.6f, 0),
            Brass,
            at: new(0, 4.85f, 2.5f))
        .Add(Plumbing.Pipe(new(-BayWidth / 2, 2.2f, 0.6f), new(BayWidth / 2, 2.2f, 0.6f), radius: 0.4f));

    /// <summary>
    /// Only what follows Part turns; the disc, ring, cog and lamps stay still. The blades reach
    /// 7.7, inside the disc's radius of 8, and lie in front of it.
    /// </summary>
    private static readonly Model Turbine = new Model()
        .Add(Shapes.Disc(8, sides: 32).Forward(), Palette.Plasma.RisingTo(Palette.Teal.Darker(0.2f)).Glowing())
        .Add(Shapes.Ring(8.2f, 0.7f, sides: 32, around: 4).Forward(), Brass)
        .Add(Shapes.Cog(10, 0.6f, teeth: 20, depth: 0.08f), Palette.Iron.Glossy(), at: new(0, 0, -0.4f))
        .Add(Shapes.Dome(0.28f, sides: 5).Moved(0, 0.62f, 8.2f).Around(16).Forward(), Palette.Plasma.Glowing())
        .Part("Blades")
        .Add(
            Shapes.Slab(0.15f, (-0.3f, 1), (0.4f, 1), (1.9f, 7.3f), (0, 7.7f)).Forward().Around(9).Forward(),
            Palette.Marsh.Glossy(),
            at: new(0, 0, 0.2f))
        .Add(Shapes.Dome(1.6f, sides: 16).Scaled(1, 0.5f, 1).Forward(), Brass, at: new(0, 0, 0.3f));

    /// <summary>
    /// One turn in 24 seconds. A whole number of turns lets the loop close without a jump, and the
    /// name must match the part in Turbine.
    /// </summary>
    private static readonly Clip Turning = Clip.Loop(24).Spin("Blades", new(0, 0, 1));

    /// <summary>
    /// Each piece is 3 by 9 tiles of 4 units, so 12 by 36. That is why Add steps X by 12 and sets
    /// the middle 18 units in front of the wall.
    /// </summary>
    private static readonly Model Paving =
        Furniture.Tiles(3, 9, size: 4, Marble.Darker(0.3f), Palette.Plum.Mix(Palette.Slate, 0.5f));

    // The middle of the floor is laid in rings round the hatch, a little above the paving.
    private static readonly Model Apron = new Model()
        .Add(Shapes.Lathe(32, (18.2f, 0), (10.2f, 0)), Palette.Marsh.Mix(Palette.Slate, 0.5f))
        .Add(Shapes.Lathe(32, (10.2f, 0), (HallGates.Radius, 0)), Marble)
        .Add(Shapes.Lathe(32, (10.4f, 0.02f), (10, 0.02f)) + Shapes.Lathe(32, (18.4f, 0.02f), (17.9f, 0.02f)), Brass)
        .Add(Shapes.Sheet(0.22f, 7.5f).Moved(0, 0.02f, 14.2f).Around(16), Palette.Plasma.Glowing(0.8f))
        .Add(Shapes.Sheet(0.1f, 4).Moved(0, 0.02f, 8).Around(24), Marble.Darker(0.55f));

    /// <summary>
    /// Fills the corners between the round apron and the straight edge of the paving. The layers
    /// lie at -0.06, -0.02, 0 and 0.02 so that overlapping surfaces do not flicker.
    /// </summary>
    private static readonly Model Underlay =
        new Model().Add(Shapes.Lathe(16, (30, -0.06f), (17, -0.06f)), Palette.Plum.Darker(0.3f));

    /// <summary>Low quality saves the outlines of everyone but the creature.</summary>
    public static bool StaffAreActors => !Display.Current.IsLowQuality;

    public static void Add(Entity stage, Vector3 middle)
    {
        // The fog starts at 34, just short of the wall, which is 37 units in front of the scene's
        // camera at Z -22.
        stage.Add(new Atmosphere
        {
            Zenith = Color.Hex(0x1A1850),
            Sky = Color.Hex(0x6A4590),
            Horizon = Color.Hex(0xFF9A70),
            Stars = 1,
            SunDirection = Vector3.Normalize(new(0.4f, -0.6f, 0.7f)),
            Sunlight = new(1.05f, 1, 0.95f),
            Shade = new(0.48f, 0.45f, 0.76f),
            Rim = Color.Hex(0x8FD8FF),
            Fog = Color.Hex(0x35296E),
            FogRange = (34, 126),
        });

        var scenery = new Scenery(chunkSize: 16).Place(Apron, middle).Place(Underlay, middle);
        // The gap between -24 and 24 is for the apron: the nearest pieces end at -18 and 18, just
        // under its outer edge of 18.4.
        foreach (var x in (float[])[-48, -36, -24, 24, 36])
        {
            scenery.Place(Paving, new(x, -0.02f, WallZ - 18));
        }

        for (var bay = -5; bay <= 4; bay++)
        {
            var foot = new Vector3(bay * BayWidth, 0, WallZ);
            scenery.Place(Masonry, foot, Facing).Decorate(Gallery, foot, Facing);
            // Bays -1, 0 and 1 get no window or column, which leaves the middle free for the
            // turbine. It also means that Math.Sign below is never 0.
            if (Math.Abs(bay) > 1)
            {
                // The column stands on the bay's edge nearer the middle, at 16.5 for bay 2 and
                // -16.5 for bay -2, so no two bays put one in the same place.
                var inner = foot + new Vector3(-Math.Sign(bay) * BayWidth / 2, 0, -1.5f);
                scenery.Place(Window, foot + new Vector3(0, 11, -0.1f), Facing).Place(Column, inner, Facing);
            }
        }

        foreach (var (bay, tank) in Tanks)
        {
            // Shifted 3 units toward the middle: bay -4 gives -44 + 3 = -41, and bay 2 gives 22 -
            // 3 = 19.
            tank.Place(stage, scenery, new((bay * BayWidth) - (Math.Sign(bay) * 3), 0, WallZ - 7), TankScale);
        }

        // Must follow every Place and Decorate, including those of the tanks, which are handed the
        // same scenery.
        scenery.Build(stage);
        Turbine.Build(stage.Child("Turbine", new(0, 8, WallZ - 3.5f), new(0, Facing, 0)), isActor: false).Looping(Turning);
        stage.Child("Motes", new(-10, 8, 0)).Emit(Particles.Fireflies(new(30, 7, 6)) with
        {
            OtherColor = Palette.Plasma,
            Size = (0.4f, 0.8f),
            IsDecoration = true,
        });
    }

    /// <summary>A round-headed window whose straight sides are eight units higher than its half width.</summary>
    private static Shape Arch(float halfWidth, float thickness) =>
        Shapes.Slab(
            thickness,
            [
                (-halfWidth, -halfWidth),
                (halfWidth, -halfWidth),
                .. Shapes.Arc(halfWidth, 0, 180, steps: 8).Select(point => (point.Radius, point.Y + 8)),
            ]);
}
