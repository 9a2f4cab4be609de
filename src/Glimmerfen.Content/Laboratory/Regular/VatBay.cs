/*
 * Furnishes the capsule bay with tanks, benches, puddles and a porthole. Add also covers the extra
 * stretch to the left for which LabShell puts up a beam and post, by placing the same Room a
 * second time. Still pieces go to the shared Scenery, each tank places itself with both stage and
 * scenery, and the fireflies live on the stage.
 */
namespace Glimmerfen.Content;

/// <summary>The first bay, where young Blorvis grow in bright tanks on either side of a great porthole.</summary>
internal static class VatBay
{
    private const float TankZ = 1.4f;

    /// <summary>
    /// X is measured from the bay's middle. A bay reaches 10 to each side, so the tank at -12.2
    /// stands in the extra room on the left.
    /// </summary>
    private static readonly (float X, SpecimenTank Tank)[] Tanks =
    [
        (-12.2f, new(Palette.Azure, Palette.Gold)),
        (-7.6f, new(Palette.Slime, Palette.Violet)),
        (-4.8f, new(Palette.Plasma.Darker(0.15f), Palette.Pink)),
        (4.8f, new(Palette.Gold, Palette.Teal)),
        (7.6f, new(Palette.Violet, Palette.Acid)),
    ];

    private static readonly Model Room = LabShell.Bay(
        Furniture.Wall(
            new(LabShell.BayWidth, LabShell.WallHeight), new(2.5f, 1.8f), Palette.Marsh.Mix(Palette.Slate, 0.4f), shift: 0.5f),
        Palette.Slate,
        Palette.Slate.Mix(Palette.Marsh, 0.45f));

    /// <summary>
    /// Runs from 0.2 below the tank's top up to the main pipe. Turned round, its upper end is at z
    /// 1.4 + 0.2 = 1.6 and height 6.5, within the main pipe of radius 0.24 at z 1.7, so TankZ and
    /// the pipe in LabShell must move together.
    /// </summary>
    private static readonly Model Feed = new Model()
        .Add(Plumbing.Pipe(new(0, Plumbing.TankHeight - 0.2f, 0), new(0, 6.5f, -0.2f)))
        .Add(Plumbing.Valve, at: new(0, 5.6f, 0.4f), scale: 0.8f);

    /// <summary>
    /// The glass tube's ends repeat the x of the two flasks, -1.4 and 0.5, and must follow them if
    /// they move.
    /// </summary>
    private static readonly Model FlaskBench = new Model()
        .Add(Furniture.Bench)
        .Add(Plumbing.Flask(Palette.Pink), at: new(-1.4f, Furniture.BenchHeight, 0.1f), scale: 1.4f)
        .Add(Plumbing.Beaker(Palette.Acid), at: new(-0.6f, Furniture.BenchHeight, 0.3f))
        .Add(Plumbing.Flask(Palette.Plasma), at: new(0.5f, Furniture.BenchHeight, 0))
        .Add(Plumbing.Beaker(Palette.Ember), at: new(1.35f, Furniture.BenchHeight, 0.2f), scale: 1.5f)
        .Add(
            Shapes.Tube(new(new(-1.4f, 2.5f, 0.1f), new(-1, 3, 0.1f), new(0, 2.8f, 0), new(0.5f, 2.2f, 0)), 0.04f, sides: 4),
            Palette.Ice.Glossy());

    /// <summary>
    /// The turn of 100 degrees lays the beaker on its side, as if it had spilt the puddle.
    /// </summary>
    private static readonly Model Puddle = new Model()
        .Add(Blob(0.55f, 0, 0) + Blob(0.35f, 0.6f, 0.25f) + Blob(0.15f, -0.85f, 0.3f), Palette.Slime.Glowing(0.35f).Glossy())
        .Add(Plumbing.Beaker(Palette.Slime), at: new(0.9f, 0.2f, 0.5f), turn: new(0, 20, 100));

    public static void Add(Entity stage, Scenery scenery, Vector3 middle)
    {
        const float Facing = LabShell.Facing;
        scenery
            .Place(Room, middle, Facing)
            .Place(Room, middle - new Vector3(LabShell.BayWidth, 0, 0), Facing)
            .Place(Furniture.Porthole, middle + new Vector3(0, 3.5f, LabShell.WallZ - 0.1f), Facing, scale: 2.7f)
            .Place(FlaskBench, middle + new Vector3(8.2f, 0, -1.2f), Facing + 8, scale: 0.85f)
            .Place(FlaskBench, middle + new Vector3(-10.2f, 0, -1), Facing - 6, scale: 0.85f)
            .Decorate(Puddle, middle + new Vector3(-5.6f, 0.02f, -1.3f))
            .Decorate(Puddle, middle + new Vector3(5.2f, 0.02f, -6.6f), yaw: 70, scale: 0.7f);
        foreach (var (x, tank) in Tanks)
        {
            var place = middle + new Vector3(x, 0, TankZ);
            tank.Place(stage, scenery, place);
            scenery.Place(Feed, place, Facing);
        }

        stage.Child("Fireflies", middle + new Vector3(0, 3.5f, -1))
            .Emit(Particles.Fireflies(new(10, 2.5f, 2), count: 18) with { IsDecoration = true });
    }

    /// <summary>
    /// A dome flattened to 0.15 of its height, so a radius of 0.55 rises only about 0.08.
    /// </summary>
    private static Shape Blob(float radius, float x, float z) =>
        Shapes.Dome(radius, sides: 10).Scaled(1, 0.15f, 1).Moved(x, 0, z);
}
