using System.Runtime.CompilerServices;

namespace Glimmerfen.Engine;

/// <summary>
/// Where models and boxes stand in the picture that a camera takes. <see cref="Drawn(Camera, MeshRenderer)"/> poses
/// every vertex as the drawing does, for a measure taken once; <see cref="Bounds(Camera, MeshRenderer, List{Area})"/>
/// takes a rigid mesh by the box round it and a bent one by a box round the vertices between each two joints, carried by
/// both, which covers at least as much and is cheap enough to take every frame.
/// </summary>
public static class Seen
{
    private const int BoxCorners = 8;

    /// <summary>The boxes round the vertices between each two joints, in the mesh's own space.</summary>
    private static readonly ConditionalWeakTable<Mesh, (Vector3 Centre, Vector3 Extents)[]> LinkBoxes = [];

    /// <summary>The box round all the meshes of a rigid part, in its own space.</summary>
    private static readonly ConditionalWeakTable<MeshRenderer, StrongBox<(Vector3 Centre, Vector3 Extents)>> PartBoxes = [];

    /// <summary>The vertices of each mesh farthest along each of <see cref="Directions"/>, in the mesh's own space.</summary>
    private static readonly ConditionalWeakTable<Mesh, Vector3[]> Extremes = [];

    /// <summary>Toward the faces, the edges and the corners of a cube.</summary>
    private static readonly Vector3[] Directions =
    [
        .. from x in new[] { -1, 0, 1 }
           from y in new[] { -1, 0, 1 }
           from z in new[] { -1, 0, 1 }
           where (x, y, z) != (0, 0, 0)
           select new Vector3(x, y, z),
    ];

    [ThreadStatic]
    private static Vector3[]? _corners;

    /// <summary>The rectangle round the points that lie in front of the camera, or null if none does.</summary>
    public static Area? Around(this Camera camera, ReadOnlySpan<Vector3> points)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
        {
            if (camera.ToScreen(point) is { } seen && IsInFront(camera, point))
            {
                (least, most) = (Vector2.Min(least, seen), Vector2.Max(most, seen));
            }
        }

        return least.X <= most.X ? new Area(least, most) : null;
    }

    /// <summary>The rectangle round the points that lie in front of the camera, or null if none does.</summary>
    public static Area? Around(this Camera camera, IEnumerable<Vector3> points) => camera.Around([.. points]);

    /// <summary>The rectangle round every vertex of a part that is in front of the camera, as it is drawn now.</summary>
    public static Area? Drawn(this Camera camera, MeshRenderer part) => camera.Around(Posed(part));

    /// <summary>
    /// The rectangle round the running parts under a model as they are drawn now, leaving out those within
    /// <paramref name="without"/>; null if none is in front of the camera.
    /// </summary>
    public static Area? Drawn(this Camera camera, Entity model, Transform? without = null) =>
        Join(Parts(model, without).Select(camera.Drawn));

    /// <summary>
    /// The rectangle round running parts, nearly as tight as they are drawn and cheap enough for every frame: a rigid mesh
    /// is taken by its farthest vertices along a few directions, and a bent one by its bounds.
    /// </summary>
    public static Area? Outline(this Camera camera, IReadOnlyList<MeshRenderer> parts)
    {
        Area? joined = null;
        Span<Vector3> points = stackalloc Vector3[Directions.Length];
        for (var p = 0; p < parts.Count; p++)
        {
            var part = parts[p];
            if (!part.IsRunning || part.Joints.Count > 0)
            {
                camera.Bounds(part, null, ref joined);
                continue;
            }

            foreach (var surface in part.Surfaces)
            {
                Include(ref joined, camera.Outline(part, surface.Mesh, points));
            }
        }

        return joined;
    }

    /// <summary>
    /// Adds the rectangles that cover a part in the picture, nearly as tight as it is drawn: one for each mesh of a rigid
    /// part, by its farthest vertices along a few directions, or one for each joint of a bent one.
    /// </summary>
    public static void Outlines(this Camera camera, MeshRenderer part, List<Area> into)
    {
        if (!part.IsRunning || part.Joints.Count > 0)
        {
            camera.Bounds(part, into);
            return;
        }

        Span<Vector3> points = stackalloc Vector3[Directions.Length];
        foreach (var surface in part.Surfaces)
        {
            if (camera.Outline(part, surface.Mesh, points) is { } seen)
            {
                into.Add(seen);
            }
        }
    }

    /// <summary>The rectangle round the farthest vertices of a rigid part's mesh that lie in front of the camera.</summary>
    private static Area? Outline(this Camera camera, MeshRenderer part, Mesh mesh, Span<Vector3> points)
    {
        if (!Extremes.TryGetValue(mesh, out var extremes))
        {
            Extremes.Add(mesh, extremes = Farthest(mesh));
        }

        for (var i = 0; i < extremes.Length; i++)
        {
            points[i] = part.Transform.ToWorld(extremes[i]);
        }

        return camera.Around(points[..extremes.Length]);
    }

    /// <summary>Adds the rectangles that cover a part in the picture: one for each mesh, or for each joint of a bent one.</summary>
    public static void Bounds(this Camera camera, MeshRenderer part, List<Area> into)
    {
        Area? joined = null;
        camera.Bounds(part, into, ref joined);
    }

    /// <summary>The rectangle round the coarse bounds of running parts.</summary>
    public static Area? Bounds(this Camera camera, IReadOnlyList<MeshRenderer> parts)
    {
        Area? joined = null;
        for (var p = 0; p < parts.Count; p++)
        {
            camera.Bounds(parts[p], null, ref joined);
        }

        return joined;
    }

    /// <summary>The rectangle round the coarse bounds of the running parts under a model, leaving out those within <paramref name="without"/>.</summary>
    public static Area? Bounds(this Camera camera, Entity model, Transform? without = null) =>
        camera.Bounds([.. Parts(model, without)]);

    /// <summary>Where a box shows on the screen, whether its canvas stands in the world or on the screen.</summary>
    public static Area Box(this Camera? camera, Box box)
    {
        if (camera is null || box.Entity.FindAbove<Canvas>() is not { InWorld: true })
        {
            return box.ScreenArea;
        }

        var reach = box.ActualSize / 2;
        ReadOnlySpan<Vector3> corners =
        [
            box.Transform.ToWorld(new(-reach.X, -reach.Y, 0)), box.Transform.ToWorld(new(-reach.X, reach.Y, 0)),
            box.Transform.ToWorld(new(reach.X, -reach.Y, 0)), box.Transform.ToWorld(new(reach.X, reach.Y, 0)),
        ];
        return camera.Around(corners) ?? default;
    }

    /// <summary>The rectangle round rectangles, or null if there are none.</summary>
    public static Area? Join(IEnumerable<Area?> areas)
    {
        Area? joined = null;
        foreach (var area in areas)
        {
            Include(ref joined, area);
        }

        return joined;
    }

    /// <summary>Adds the pieces of a running part to a list, if one is given, and joins them to a rectangle.</summary>
    private static void Bounds(this Camera camera, MeshRenderer part, List<Area>? into, ref Area? joined)
    {
        if (!part.IsRunning)
        {
            return;
        }

        var corners = _corners ??= new Vector3[2 * BoxCorners];
        if (part.Joints is not [_, ..] joints)
        {
            if (!PartBoxes.TryGetValue(part, out var box))
            {
                PartBoxes.Add(part, box = new(Around(part.Surfaces)));
            }

            Corners(box.Value.Centre, box.Value.Extents, part.Transform.Matrix, corners);
            Add(camera.Around(corners.AsSpan(0, BoxCorners)), into, ref joined);
            return;
        }

        foreach (var surface in part.Surfaces)
        {

            if (!LinkBoxes.TryGetValue(surface.Mesh, out var boxes))
            {
                LinkBoxes.Add(surface.Mesh, boxes = Boxes(surface.Mesh, joints.Count));
            }

            // A vertex between two joints stands between where each of them would carry it.
            for (var link = 0; link < boxes.Length; link++)
            {
                if (boxes[link].Extents.X >= 0)
                {
                    var (centre, extents) = boxes[link];
                    Corners(centre, extents, joints[link].Matrix, corners);
                    Corners(centre, extents, joints[Math.Min(link + 1, joints.Count - 1)].Matrix, corners.AsSpan(BoxCorners));
                    Add(camera.Around(corners), into, ref joined);
                }
            }
        }

        static void Add(Area? area, List<Area>? into, ref Area? joined)
        {
            if (area is { } seen)
            {
                into?.Add(seen);
                Include(ref joined, seen);
            }
        }
    }

    private static void Include(ref Area? joined, Area? area) =>
        joined = (joined, area) switch
        {
            ({ } one, { } other) => new Area(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)),
            _ => joined ?? area,
        };

    /// <summary>Where each vertex of a part stands in the world, bent with its joints as the drawing bends it.</summary>
    public static IEnumerable<Vector3> Posed(MeshRenderer part)
    {
        foreach (var surface in part.Surfaces)
        {
            foreach (var vertex in surface.Mesh.Vertices)
            {
                yield return Posed(part, vertex);
            }
        }
    }

    private static Vector3 Posed(MeshRenderer part, Vertex vertex)
    {
        if (part.Joints is not [_, ..] joints)
        {
            return part.Transform.ToWorld(vertex.Position);
        }

        var along = MathF.Min(vertex.Joint / (float)Mesh.JointSteps, joints.Count - 1);
        var joint = (int)along;
        var pose = Matrix4x4.Lerp(joints[joint].Matrix, joints[Math.Min(joint + 1, joints.Count - 1)].Matrix, along - joint);
        return Vector3.Transform(vertex.Position, pose);
    }

    private static (Vector3 Centre, Vector3 Extents) Around(IReadOnlyList<Surface> surfaces)
    {
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var surface in surfaces)
        {
            (least, most) = (Vector3.Min(least, surface.Mesh.Centre - surface.Mesh.Extents), Vector3.Max(most, surface.Mesh.Centre + surface.Mesh.Extents));
        }

        return ((least + most) / 2, (most - least) / 2);
    }

    private static Vector3[] Farthest(Mesh mesh) =>
        mesh.Vertices.Length == 0
            ? []
            : [.. Directions.Select(toward => mesh.Vertices.MaxBy(vertex => Vector3.Dot(vertex.Position, toward)).Position).Distinct()];

    /// <summary>Nearer than the camera draws, a point is not in the picture.</summary>
    private static bool IsInFront(Camera camera, Vector3 point) =>
        Vector3.Dot(point - camera.Transform.Position, camera.Transform.Forward) >= camera.Range.Min;

    private static IEnumerable<MeshRenderer> Parts(Entity model, Transform? without) =>
        model.AllBelow<MeshRenderer>().Where(part => part.IsRunning && (without is null || !part.Transform.IsWithin(without)));

    /// <summary>The corners of a box, carried by a pose.</summary>
    public static void Corners(Vector3 centre, Vector3 extents, in Matrix4x4 pose, Span<Vector3> corners)
    {
        for (var corner = 0; corner < BoxCorners; corner++)
        {
            var toward = new Vector3(((corner & 1) * 2) - 1, (corner & 2) - 1, ((corner & 4) / 2) - 1);
            corners[corner] = Vector3.Transform(centre + (extents * toward), pose);
        }
    }

    /// <summary>A box round the vertices between each two joints, or round all of them for a single joint; an empty one has negative extents.</summary>
    private static (Vector3 Centre, Vector3 Extents)[] Boxes(Mesh mesh, int joints)
    {
        var links = Math.Max(joints - 1, 1);
        var (least, most) = (new Vector3[links], new Vector3[links]);
        Array.Fill(least, new Vector3(float.MaxValue));
        Array.Fill(most, new Vector3(float.MinValue));
        foreach (var vertex in mesh.Vertices)
        {
            var link = Math.Min(vertex.Joint / Mesh.JointSteps, links - 1);
            (least[link], most[link]) = (Vector3.Min(least[link], vertex.Position), Vector3.Max(most[link], vertex.Position));
        }

        return [.. least.Zip(most, (low, high) => ((low + high) / 2, (high - low) / 2))];
    }
}
