/*
 * Loads each normal and boss level and collects the world positions of its scenery's corners, none
 * of which may lie in the space kept free for the camera.
 */
namespace Glimmerfen.Tests;

public sealed class SettingTests
{
    public static TheoryData<string> LevelNames => [.. Levels.Select(level => level.Name)];

    private static IEnumerable<Level> Levels => LevelTable.Normal.Concat(LevelTable.Boss);

    [Theory]
    [MemberData(nameof(LevelNames))]
    public void No_scenery_stands_where_the_camera_moves(string name)
    {
        var level = Levels.Single(level => level.Name == name);
        using var play = new Playthrough(new() { Scene = name });

        var corners = (
            from renderer in Running<MeshRenderer>.All
            where renderer.Entity.Name is "Scenery" or "Prop"
            from surface in renderer.Surfaces.Concat(renderer.FineSurfaces)
            where surface.Material.Shading != Shading.Light
            from vertex in surface.Mesh.Vertices
            select renderer.Transform.ToWorld(vertex.Position)).ToList();

        // An empty list would pass the next check, for instance after the entities were renamed.
        Assert.NotEmpty(corners);
        // The bounds are exclusive: beyond the route's end, a corner at X 0 and Y 3 fails, but one
        // at Y 2.5 passes.
        Assert.DoesNotContain(corners, at => at is { X: > -4 and < 4, Y: > 2.5f and < 5.5f } && at.Z > level.Route.End.Z);
    }
}
