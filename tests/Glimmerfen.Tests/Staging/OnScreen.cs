namespace Glimmerfen.Tests;

/// <summary>Where things stand in the picture that the main camera takes.</summary>
internal static class OnScreen
{
    /// <summary>The rectangle on the canvas that the meshes under an entity cover, if any are in front of the camera.</summary>
    public static Area? Seen(Entity model)
    {
        var points = model.AllBelow<MeshRenderer>()
            .Where(renderer => renderer.IsRunning)
            .SelectMany(renderer => renderer.Surfaces.SelectMany(surface => surface.Mesh.Vertices)
                .Select(vertex => Camera.Main!.ToScreen(renderer.Transform.ToWorld(vertex.Position))))
            .OfType<Vector2>()
            .ToList();
        return points.Count == 0 ? null : new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
