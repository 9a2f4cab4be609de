namespace Glimmerfen.Tests;

/// <summary>Where things stand in the picture that the main camera takes.</summary>
internal static class OnScreen
{
    /// <summary>
    /// The rectangle on the canvas that the meshes under an entity cover, of those that <paramref name="counts"/> if it is
    /// given, if any are in front of the camera. A bending part is seen by its joints.
    /// </summary>
    public static Area? Seen(Entity model, Func<MeshRenderer, bool>? counts = null)
    {
        var points = model.AllBelow<MeshRenderer>()
            .Where(renderer => renderer.IsRunning && (counts?.Invoke(renderer) ?? true))
            .SelectMany(renderer => renderer.Joints.Count == 0
                ? renderer.Surfaces.SelectMany(surface => surface.Mesh.Vertices).Select(vertex => renderer.Transform.ToWorld(vertex.Position))
                : renderer.Joints.Select(joint => joint.Transform.Position))
            .Select(point => Camera.Main!.ToScreen(point))
            .OfType<Vector2>()
            .ToList();
        return points.Count == 0 ? null : new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>The rectangle on the canvas that a box covers, as the camera sees it if the box stands in the world.</summary>
    public static Area Seen(Box box)
    {
        if (box.Entity.FindAbove<Canvas>() is not { InWorld: true })
        {
            return box.ScreenArea;
        }

        var reach = box.ActualSize / 2;
        var corners = ((float X, float Y)[])[(-1, -1), (-1, 1), (1, -1), (1, 1)];
        var seen = corners.Select(corner => box.Transform.ToWorld(new(reach * new Vector2(corner.X, corner.Y), 0)))
            .Select(point => Camera.Main!.ToScreen(point)!.Value);
        return new(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
    }
}
