namespace Glimmerfen.Content;

/// <summary>Unpainted triangles. Every operation gives a new shape, so one can be shared freely.</summary>
public sealed class Shape(Vector3[] positions, Vector3[] normals, int[] indices)
{
    public Vector3[] Positions => positions;

    public Vector3[] Normals => normals;

    public int[] Indices => indices;

    /// <summary>A shape whose normals are smoothed over the triangles that share each corner.</summary>
    public static Shape Smooth(Vector3[] positions, int[] indices)
    {
        var sums = new Vector3[positions.Length];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var area = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            (sums[a], sums[b], sums[c]) = (sums[a] + area, sums[b] + area, sums[c] + area);
        }

        return new(positions, Array.ConvertAll(sums, Direction), indices);
    }

    public static Shape Join(params IEnumerable<Shape> shapes)
    {
        var (allPositions, allNormals, allIndices) = (new List<Vector3>(), new List<Vector3>(), new List<int>());
        foreach (var shape in shapes)
        {
            foreach (var index in shape.Indices)
            {
                allIndices.Add(allPositions.Count + index);
            }

            allPositions.AddRange(shape.Positions);
            allNormals.AddRange(shape.Normals);
        }

        return new([.. allPositions], [.. allNormals], [.. allIndices]);
    }

    public static Shape operator +(Shape a, Shape b) => Join(a, b);

    public Shape Moved(float x, float y, float z) => Moved(new(x, y, z));

    public Shape Moved(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Shape Turned(float x, float y, float z) => Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z)));

    /// <summary>Lays a shape that was made around the y axis along z, its top to the front.</summary>
    public Shape Forward() => Turned(90, 0, 0);

    /// <summary>Lays a shape that was made around the y axis along x, its top to the right.</summary>
    public Shape Sideways() => Turned(0, 0, -90);

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The shape and its mirror image across x.</summary>
    public Shape Paired() => this + Scaled(-1, 1, 1);

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Around(int count) => Join(Enumerable.Range(0, count).Select(i => Turned(0, 360f * i / count, 0)));

    /// <summary>Copies fanned out about the y axis from <c>-degrees / 2</c> to <c>degrees / 2</c>.</summary>
    public Shape Fanned(int count, float degrees) =>
        Join(Enumerable.Range(0, count).Select(i => Turned(0, degrees * ((i / (count - 1f)) - 0.5f), 0)));

    /// <summary>Copies in a row that is centred on the shape.</summary>
    public Shape Row(int count, Vector3 step) =>
        Join(Enumerable.Range(0, count).Select(i => Moved(step * (i - ((count - 1) / 2f)))));

    public Shape Warped(Func<Vector3, Vector3> warp) => Smooth(Array.ConvertAll(positions, position => warp(position)), indices);

    /// <summary>Dented and swollen by up to a share of each point's distance from the middle, as rocks and bushes are.</summary>
    public Shape Lumpy(float amount, float seed = 0) =>
        Warped(p => p * (1 + (amount * Noise.Signed((p.X * 1.7f) + p.Y + seed, (p.Z * 1.7f) - p.Y + (seed * 3.1f)))));

    /// <summary>With flat faces, like a crystal. Outlines gape at its edges, so it suits scenery.</summary>
    public Shape Faceted() =>
        Smooth(Array.ConvertAll(indices, index => positions[index]), [.. Enumerable.Range(0, indices.Length)]);

    /// <summary>Seen from within, like a room or a bell.</summary>
    public Shape InsideOut() => new(positions, Array.ConvertAll(normals, normal => -normal), Reversed(indices));

    public Shape TwoSided() => this + InsideOut();

    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var (moved, turned) = (new Vector3[positions.Length], new Vector3[positions.Length]);
        for (var i = 0; i < positions.Length; i++)
        {
            moved[i] = Vector3.Transform(positions[i], matrix);
            turned[i] = Direction(Vector3.TransformNormal(normals[i], forNormals));
        }

        return new(moved, turned, matrix.GetDeterminant() < 0 ? Reversed(indices) : indices);
    }

    private static Vector3 Direction(Vector3 vector) => vector.LengthSquared() > 0 ? Vector3.Normalize(vector) : Vector3.UnitY;

    private static int[] Reversed(int[] indices)
    {
        var reversed = (int[])indices.Clone();
        Array.Reverse(reversed);
        return reversed;
    }
}
