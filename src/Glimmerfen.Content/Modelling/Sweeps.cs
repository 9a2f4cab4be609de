namespace Glimmerfen.Content;

/// <summary>Shapes made of rings, one after another.</summary>
internal static class Sweeps
{
    private const float Tiny = 1e-5f;

    public static Shape Lathe(int sides, (float Radius, float Y)[] outline)
    {
        var points = Array.ConvertAll(outline, point => new Vector2(point.Radius, point.Y));
        var isLoop = points.Length > 2 && Vector2.Distance(points[0], points[^1]) < Tiny;
        var (positions, normals) = (new Vector3[points.Length * sides], new Vector3[points.Length * sides]);
        for (var row = 0; row < points.Length; row++)
        {
            // The chord between the neighbours leans toward the longer side, so broad faces stay flat beside small bevels.
            var before = row > 0 ? points[row - 1] : points[isLoop ? ^2 : 0];
            var after = row < points.Length - 1 ? points[row + 1] : points[isLoop ? 1 : ^1];
            var chord = after - before;
            var outward = Vector2.Normalize(points[row].X < Tiny ? new(0, -chord.X) : new(chord.Y, -chord.X));
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                positions[(row * sides) + side] = new(sin * points[row].X, points[row].Y, cos * points[row].X);
                normals[(row * sides) + side] = new(sin * outward.X, outward.Y, cos * outward.X);
            }
        }

        return Rings(positions, normals, sides);
    }

    public static Shape Tube(Curve curve, Func<float, float> radiusAt, int sides, int steps)
    {
        var (positions, normals) = (new List<Vector3>(), new List<Vector3>());
        var across = Vector3.UnitX.Rotated(Rotations.Look(curve.DirectionAt(0)));
        AddRing(0, -90);
        AddRing(0, -45);
        for (var step = 0; step <= steps; step++)
        {
            AddRing((float)step / steps, 0);
        }

        AddRing(1, 45);
        AddRing(1, 90);
        return Rings([.. positions], [.. normals], sides);

        // Rings that lean toward an end round it off. Each takes its bearing from the last, so the tube never twists.
        void AddRing(float share, float leanDegrees)
        {
            var (centre, along) = (curve.At(share), curve.DirectionAt(share));
            across = Vector3.Normalize(across - (along * Vector3.Dot(across, along)));
            var (lean, width) = float.SinCosPi(leanDegrees / 180);
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var normal = (((across * cos) + (Vector3.Cross(along, across) * sin)) * width) + (along * lean);
                positions.Add(centre + (normal * radiusAt(share)));
                normals.Add(normal);
            }
        }
    }

    /// <summary>The triangles between rows of points; closed rows join their last point to their first.</summary>
    public static int[] Quads(int columns, int rows, bool closed)
    {
        var indices = new List<int>(columns * rows * 6);
        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < (closed ? columns : columns - 1); column++)
            {
                var (a, b) = ((row * columns) + column, (row * columns) + ((column + 1) % columns));
                indices.AddRange(a, b, b + columns, a, b + columns, a + columns);
            }
        }

        return [.. indices];
    }

    /// <summary>Joins rings, leaving out the triangles that have no area where a ring shrinks to a point.</summary>
    private static Shape Rings(Vector3[] positions, Vector3[] normals, int sides)
    {
        var indices = Quads(sides, positions.Length / sides, closed: true);
        var kept = 0;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            if (Vector3.Distance(a, b) > Tiny && Vector3.Distance(b, c) > Tiny && Vector3.Distance(c, a) > Tiny)
            {
                Array.Copy(indices, i, indices, kept, 3);
                kept += 3;
            }
        }

        return new(positions, normals, indices[..kept]);
    }
}
