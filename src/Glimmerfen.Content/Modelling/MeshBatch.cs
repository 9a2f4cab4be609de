/*
 * Collects geometry in one growing pair of vertex and index lists for each shading, so that many
 * shapes cost few draws. Both Add methods reserve room through Extend and then fill the span it
 * returns. Shapes get their colours and other paint values here, while finished meshes are only
 * moved into place. ToMeshes copies the lists out at the end.
 */
using System.Runtime.InteropServices;

namespace Glimmerfen.Content;

/// <summary>Gathers painted shapes and finished meshes into one mesh for each way of shading.</summary>
internal sealed class MeshBatch
{
    private readonly SortedDictionary<Shading, (List<Vertex> Vertices, List<int> Indices)> _lists = [];

    /// <summary><paramref name="jointAt"/> gives a vertex its place along the joints of a bending part.</summary>
    public void Add(Shape shape, Paint paint, Func<Vector3, float>? jointAt)
    {
        // The shape's own lowest and highest points set the range of its colour gradient and sway.
        var (bottom, top) = (float.MaxValue, float.MinValue);
        foreach (var position in shape.Positions)
        {
            (bottom, top) = (MathF.Min(bottom, position.Y), MathF.Max(top, position.Y));
        }

        var vertices = Extend(paint.Shading, shape.Positions.Length, shape.Indices, mirrored: false);
        for (var i = 0; i < vertices.Length; i++)
        {
            // The floor on the divisor keeps a flat shape from dividing by zero; all its vertices
            // get height 0 and the bottom colour.
            var height = (shape.Positions[i].Y - bottom) / MathF.Max(top - bottom, 1e-4f);
            // Sway grows with the square of height, so the foot stays planted and the middle moves
            // a quarter as far as the top. The casts cut off fractions: a gloss of 0.25 is stored
            // as 63.
            vertices[i] = new()
            {
                Position = shape.Positions[i],
                Normal = shape.Normals[i],
                Color = paint.Color.Mix(paint.Top ?? paint.Color, height).Pack(),
                Glow = (byte)(paint.Glow * 255),
                Gloss = (byte)(paint.Gloss * 255),
                Sway = (byte)(paint.Sway * height * height * 255),
                Joint = (byte)((jointAt?.Invoke(shape.Positions[i]) ?? 0) * Mesh.JointSteps),
            };
        }
    }

    public void Add(Shading shading, Mesh mesh, Matrix4x4 pose)
    {
        // Normals go through the inverse transpose to stay perpendicular to the surface under
        // uneven scaling, so the pose must be invertible.
        Matrix4x4.Invert(pose, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var vertices = Extend(shading, mesh.Vertices.Length, mesh.Indices, mirrored: pose.GetDeterminant() < 0);
        mesh.Vertices.CopyTo(vertices);
        foreach (ref var vertex in vertices)
        {
            vertex.Position = Vector3.Transform(vertex.Position, pose);
            vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals));
            // A merged mesh is rigid in its new part, so its old joint places no longer apply.
            vertex.Joint = 0;
        }
    }

    /// <summary>Makes what is rough merely solid, which saves a draw.</summary>
    public void Smoothen()
    {
        // Taking the rough list out first means ToMeshes yields no surface for it. Passing through
        // Add also resets joints, so this suits rigid parts.
        if (_lists.Remove(Shading.Rough, out var rough))
        {
            Add(Shading.Solid, new([.. rough.Vertices], [.. rough.Indices]), Matrix4x4.Identity);
        }
    }

    /// <summary>
    /// Meshes come out in the order of their shadings, whatever order they were added in.
    /// </summary>
    public (Shading Shading, Mesh Mesh)[] ToMeshes() =>
        [.. _lists.Select(pair => (pair.Key, new Mesh([.. pair.Value.Vertices], [.. pair.Value.Indices])))];

    /// <summary>Appends triangles, and returns the room for their vertices.</summary>
    private Span<Vertex> Extend(Shading shading, int vertexCount, int[] indices, bool mirrored)
    {
        if (!_lists.TryGetValue(shading, out var lists))
        {
            _lists[shading] = lists = ([], []);
        }

        // New indices count from zero, so they are shifted past the vertices already present:
        // after 8 vertices, index 0 becomes 8.
        var first = lists.Vertices.Count;
        lists.Indices.AddRange(indices);
        var added = CollectionsMarshal.AsSpan(lists.Indices)[^indices.Length..];
        foreach (ref var index in added)
        {
            index += first;
        }

        if (mirrored)
        {
            // Mirroring turns triangles inside out. Reversing the whole run flips each one's
            // winding while keeping its three corners together.
            added.Reverse();
        }

        // SetCount does not clear the new slots, so callers must write every vertex, and must
        // finish with the span before the list grows again.
        CollectionsMarshal.SetCount(lists.Vertices, first + vertexCount);
        return CollectionsMarshal.AsSpan(lists.Vertices)[first..];
    }
}
