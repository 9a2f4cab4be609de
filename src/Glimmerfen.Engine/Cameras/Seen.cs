using System.Runtime.CompilerServices;

namespace Glimmerfen.Engine;

/// <summary>
/// Where models and boxes stand in the picture that a camera takes. <see cref="Drawn(Camera, MeshRenderer)"/> poses
/// every vertex as the drawing does, for a measure taken once; <see cref="Bounds(in CameraView, MeshRenderer, List{Area})"/>
/// takes a rigid mesh by the box round it and a bent one by a box round the vertices between each two joints, carried by
/// both, which covers at least as much and is cheap enough to take every frame.
/// </summary>
public static class Seen
{
    private const int BoxCorners = 8;

    /// <summary>The corners of the boxes round the vertices between each two joints, in the mesh's own space.</summary>
    private static readonly ConditionalWeakTable<Mesh, Vector3[]?[]> LinkCorners = [];

    /// <summary>The corners of the box round all the meshes of a rigid part, in its own space.</summary>
    private static readonly ConditionalWeakTable<MeshRenderer, Vector3[]> PartCorners = [];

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

    /// <summary>The rectangle round the points that lie in front of the camera, or null if none does.</summary>
    public static Area? Around(this Camera camera, ReadOnlySpan<Vector3> points) =>
        new CameraView(camera).Around(Matrix4x4.Identity, points);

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
        var view = new CameraView(camera);
        Area? joined = null;
        for (var p = 0; p < parts.Count; p++)
        {
            var part = parts[p];
            if (!part.IsRunning || part.Joints.Count > 0)
            {
                view.Bounds(part, null, ref joined);
                continue;
            }

            foreach (var surface in part.Surfaces)
            {
                Include(ref joined, view.Around(part.Transform.Matrix, FarthestOf(surface.Mesh)));
            }
        }

        return joined;
    }

    /// <summary>
    /// Adds the rectangles that cover a part in the picture, nearly as tight as it is drawn: one for each mesh of a rigid
    /// part, by its farthest vertices along a few directions, or one for each joint of a bent one.
    /// </summary>
    public static void Outlines(this in CameraView view, MeshRenderer part, List<Area> into)
    {
        if (!part.IsRunning || part.Joints.Count > 0)
        {
            view.Bounds(part, into);
            return;
        }

        foreach (var surface in part.Surfaces)
        {
            if (view.Around(part.Transform.Matrix, FarthestOf(surface.Mesh)) is { } seen)
            {
                into.Add(seen);
            }
        }
    }

    /// <summary>Adds the rectangles that cover a part in the picture: one for each mesh, or for each joint of a bent one.</summary>
    public static void Bounds(this in CameraView view, MeshRenderer part, List<Area> into)
    {
        Area? joined = null;
        view.Bounds(part, into, ref joined);
    }

    /// <summary>The rectangle round the coarse bounds of running parts.</summary>
    public static Area? Bounds(this Camera camera, IReadOnlyList<MeshRenderer> parts)
    {
        var view = new CameraView(camera);
        Area? joined = null;
        for (var p = 0; p < parts.Count; p++)
        {
            view.Bounds(parts[p], null, ref joined);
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

    /// <summary>The rectangle round two rectangles, or whichever of them there is.</summary>
    public static Area? Join(Area? one, Area? other)
    {
        Include(ref one, other);
        return one;
    }

    /// <summary>Adds the pieces of a running part to a list, if one is given, and joins them to a rectangle.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Bounds(this in CameraView view, MeshRenderer part, List<Area>? into, ref Area? joined)
    {
        if (!part.IsRunning)
        {
            return;
        }

        if (part.Joints is not [_, ..] joints)
        {
            if (!PartCorners.TryGetValue(part, out var box))
            {
                var (centre, extents) = Around(part.Surfaces);
                PartCorners.Add(part, box = Corners(centre, extents));
            }

            Add(view.Around(part.Transform.Matrix, box), into, ref joined);
            return;
        }

        foreach (var surface in part.Surfaces)
        {
            if (!LinkCorners.TryGetValue(surface.Mesh, out var links))
            {
                LinkCorners.Add(surface.Mesh, links = Links(surface.Mesh, joints.Count));
            }

            // A vertex between two joints stands between where each of them would carry it.
            for (var link = 0; link < links.Length; link++)
            {
                if (links[link] is { } corners)
                {
                    var carried = view.Around(joints[link].Matrix, corners);
                    Include(ref carried, view.Around(joints[Math.Min(link + 1, joints.Count - 1)].Matrix, corners));
                    Add(carried, into, ref joined);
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

    /// <summary>The vertices of a mesh farthest along each of <see cref="Directions"/>, found once.</summary>
    private static Vector3[] FarthestOf(Mesh mesh)
    {
        if (!Extremes.TryGetValue(mesh, out var extremes))
        {
            Extremes.Add(mesh, extremes = Farthest(mesh));
        }

        return extremes;
    }

    private static Vector3[] Farthest(Mesh mesh) =>
        mesh.Vertices.Length == 0
            ? []
            : [.. Directions.Select(toward => mesh.Vertices.MaxBy(vertex => Vector3.Dot(vertex.Position, toward)).Position).Distinct()];

    private static IEnumerable<MeshRenderer> Parts(Entity model, Transform? without) =>
        model.AllBelow<MeshRenderer>().Where(part => part.IsRunning && (without is null || !part.Transform.IsWithin(without)));

    private static Vector3[] Corners(Vector3 centre, Vector3 extents)
    {
        var corners = new Vector3[BoxCorners];
        Corners(centre, extents, Matrix4x4.Identity, corners);
        return corners;
    }

    /// <summary>The corners of a box, carried by a pose.</summary>
    public static void Corners(Vector3 centre, Vector3 extents, in Matrix4x4 pose, Span<Vector3> corners)
    {
        for (var corner = 0; corner < BoxCorners; corner++)
        {
            var toward = new Vector3(((corner & 1) * 2) - 1, (corner & 2) - 1, ((corner & 4) / 2) - 1);
            corners[corner] = Vector3.Transform(centre + (extents * toward), pose);
        }
    }

    /// <summary>
    /// The corners of a box round the vertices between each two joints, or round all of them for a single joint; none
    /// where no vertex is.
    /// </summary>
    private static Vector3[]?[] Links(Mesh mesh, int joints)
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

        return [.. least.Zip(most, (low, high) => high.X >= low.X ? Corners((low + high) / 2, (high - low) / 2) : null)];
    }
}
