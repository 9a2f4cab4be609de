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

    /// <summary>Where the points of a mesh in front of the camera show, as bent by its joints.</summary>
    public static List<Vector2> Points(MeshRenderer part) =>
    [
        .. part.Surfaces.SelectMany(surface => surface.Mesh.Vertices)
            .Select(vertex => Camera.Main!.ToScreen(World(part, vertex)))
            .OfType<Vector2>(),
    ];

    /// <summary>Whether a point is under a warning triangle that stands in that box on its base.</summary>
    public static bool IsUnderSign(Area sign, Vector2 point)
    {
        var rise = (point.Y - sign.Min.Y) / sign.Size.Y;
        return sign.Contains(point) && Math.Abs(point.X - sign.Centre.X) <= sign.Size.X / 2 * (1 - rise);
    }

    /// <summary>A vertex follows the two joints on either side of its place along them.</summary>
    private static Vector3 World(MeshRenderer part, Vertex vertex)
    {
        var joints = part.Joints;
        if (joints.Count == 0)
        {
            return part.Transform.ToWorld(vertex.Position);
        }

        var along = Math.Min(vertex.Joint / (float)Mesh.JointSteps, joints.Count - 1);
        var (near, far) = (joints[(int)along].Matrix, joints[Math.Min((int)along + 1, joints.Count - 1)].Matrix);
        return (Vector3.Transform(vertex.Position, near) * (1 - (along % 1)))
            + (Vector3.Transform(vertex.Position, far) * (along % 1));
    }
}
