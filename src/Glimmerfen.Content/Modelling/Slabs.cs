/*
 * Builds blocks, soft-edged boxes and extruded outlines, with each triangle listed so that it
 * faces outward. Block only rescales a unit cube that is made once and kept, while Box and Extrude
 * fill their own points and normals. Extrude first makes its outline run counter-clockwise,
 * because its ridge normals, its side walls and Triangulate all count on that order.
 */
namespace Glimmerfen.Content;

/// <summary>Shapes with flat faces.</summary>
internal static class Slabs
{
    /// <summary>
    /// A sheet faces up, so lifting it by half and tipping it forward makes the +z side, which
    /// Around(4) repeats for the other walls. Six faces of two triangles give 12.
    /// </summary>
    private static readonly Shape UnitBlock = Shape.Join(
        Shapes.Sheet(1, 1).Moved(0, 0.5f, 0).Forward().Around(4),
        Shapes.Sheet(1, 1).Moved(0, 0.5f, 0),
        Shapes.Sheet(1, 1).Moved(0, 0.5f, 0).Turned(180, 0, 0));

    public static Shape Block(Vector3 size) => UnitBlock.Scaled(size.X, size.Y, size.Z);

    public static Shape Box(Vector3 size, float bevel)
    {
        // Each corner has three points, one on each face that meets there, and each point has its face's normal.
        var (positions, normals, indices) = (new Vector3[24], new Vector3[24], new List<int>());
        // The bits of a corner's number choose its side on x, y and z: corner 5 is binary 101, so
        // its signs are (1, -1, 1).
        for (var corner = 0; corner < 8; corner++)
        {
            var signs = new Vector3(((corner & 1) * 2) - 1, (corner & 2) - 1, ((corner & 4) / 2) - 1);
            for (var axis = 0; axis < 3; axis++)
            {
                normals[Point(corner, axis)] = Vector3.Zero.WithElement(axis, signs[axis]);
                // A point reaches the full half size along its own axis and stops a bevel short on
                // the other two. For size 2 and bevel 0.2, corner 7 on x is (1, 0.8, 0.8).
                positions[Point(corner, axis)] =
                    (signs * ((size / 2) - new Vector3(bevel))) + (normals[Point(corner, axis)] * bevel);
            }
        }

        for (var corner = 0; corner < 8; corner++)
        {
            Triangle(Point(corner, 0), Point(corner, 1), Point(corner, 2));
            for (var axis = 0; axis < 3; axis++)
            {
                var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
                var (along, u, v) = (1 << axis, 1 << next, 1 << last);
                // A clear bit picks one end of each edge or face, so none is built twice: 8 corner
                // triangles, 12 edge strips and 6 faces make 8 + 24 + 12 = 44.
                if ((corner & along) == 0)
                {
                    Quad(Point(corner, next), Point(corner, last), Point(corner | along, last), Point(corner | along, next));
                }

                if ((corner & (u | v)) == 0)
                {
                    Quad(Point(corner, axis), Point(corner | u, axis), Point(corner | u | v, axis), Point(corner | v, axis));
                }
            }
        }

        return new(positions, normals, [.. indices]);

        static int Point(int corner, int axis) => (corner * 3) + axis;

        void Quad(int a, int b, int c, int d)
        {
            Triangle(a, b, c);
            Triangle(a, c, d);
        }

        void Triangle(int a, int b, int c)
        {
            // The box is convex and surrounds the origin, so a triangle faces out when its normal
            // points the same way as its corner. Callers of Quad need only go round the four
            // points in order.
            var facesOut =
                Vector3.Dot(Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]), positions[a]) > 0;
            indices.AddRange(a, facesOut ? b : c, facesOut ? c : b);
        }
    }

    public static Shape Extrude(float thickness, (float X, float Y)[] outline)
    {
        var points = Array.ConvertAll(outline, point => new Vector2(point.X, point.Y));
        var count = points.Length;
        // The sum is twice the signed area, negative for a clockwise outline. Reversing touches
        // only the copy in points, not the caller's array.
        if (points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % count])).Sum() < 0)
        {
            Array.Reverse(points);
        }

        // Three rings: the back face, a ridge that stands a little proud all round, and the front face.
        var (positions, normals) = (new Vector3[count * 3], new Vector3[count * 3]);
        for (var i = 0; i < count; i++)
        {
            // The two edge directions add up to the bisector, and its right-hand side is outward:
            // (1, 0) then (0, 1) gives (1, -1) before scaling. Neighbouring points must differ, or
            // an edge has no direction.
            var along = Vector2.Normalize(points[(i + 1) % count] - points[i])
                + Vector2.Normalize(points[i] - points[(i + count - 1) % count]);
            var outward = new Vector3(along.Y, -along.X, 0).Normalized();
            for (var ring = -1; ring <= 1; ring++)
            {
                var index = ((ring + 1) * count) + i;
                positions[index] = new Vector3(points[i], ring * thickness / 2)
                    + (ring == 0 ? outward * thickness * 0.2f : default);
                normals[index] = ring == 0 ? outward : Vector3.UnitZ * ring;
            }
        }

        var face = Triangulate(points);
        // Triangulate's numbers fit the back ring as they are, and adding 2 * count moves them to
        // the front. Reversing the list flips each back triangle to face -z.
        return new(positions, normals, [
            .. Sweeps.Quads(count, 3, closed: true), .. face.Select(index => index + (2 * count)), .. Enumerable.Reverse(face)]);
    }

    /// <summary>Cuts off one convex corner after another.</summary>
    private static List<int> Triangulate(Vector2[] points)
    {
        var (left, triangles) = (Enumerable.Range(0, points.Length).ToList(), new List<int>());
        while (left.Count >= 3)
        {
            // If no corner passes, this gives 0, so a corner still goes on every pass and the loop
            // ends. An outline of n points yields n - 2 triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange(Corner(ear - 1), Corner(ear), Corner(ear + 1));
            left.RemoveAt(ear);
        }

        return triangles;

        int Corner(int place) => left[(place + left.Count) % left.Count];

        bool IsEar(int place)
        {
            var (a, b, c) = (points[Corner(place - 1)], points[Corner(place)], points[Corner(place + 1)]);
            // The corner must turn left, with no remaining point inside its triangle. The small
            // margin keeps the triangle's own corners, and points on its edges, from counting as
            // inside.
            return Turn(a, b, c) > 0
                && !left.Exists(i =>
                    Turn(a, b, points[i]) > 1e-7f && Turn(b, c, points[i]) > 1e-7f && Turn(c, a, points[i]) > 1e-7f);
        }
    }

    /// <summary>
    /// Twice the signed area of a, b, c, positive when they run counter-clockwise: (0, 0), (1, 0),
    /// (0, 1) gives 1.
    /// </summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));
}
