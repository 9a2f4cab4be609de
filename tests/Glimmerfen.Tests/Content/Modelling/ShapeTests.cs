/*
 * Adds up the signed volume under each solid's triangles and compares it with the volume known
 * from geometry, which a hole or a reversed face would upset.
 */
namespace Glimmerfen.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// The slab, for example, is an L of area 4 × 4 − 2 × 2 = 12 with a thickness of 0.1, which
    /// gives 1.2.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["ball"] = (Shapes.Ball(1, sides: 32), 4.19f),
        ["cylinder"] = (Shapes.Cylinder(1, 4, sides: 32), 12.3f),
        ["ring"] = (Shapes.Ring(2, 0.5f, sides: 32, around: 24), 9.87f),
        ["rod"] = (Shapes.Rod(Vector3.Zero, new(0, 6, 8), 0.5f, sides: 32), 8.3f),
        ["box"] = (Shapes.Box(1, 2, 3, bevel: 0.05f), 6),
        ["block"] = (Shapes.Block(1, 2, 3), 6),
        ["mirrored"] = (Shapes.Block(1, 1, 1).Moved(2, 0, 0).Paired(), 2),
        ["concave slab, clockwise"] = (Shapes.Slab(0.1f, (0, 0), (0, 4), (2, 4), (2, 2), (4, 2), (4, 0)), 1.2f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        var (shape, expected) = Solids[name];
        var volume = 0f;
        foreach (var corners in shape.Indices.Chunk(3))
        {
            var (a, b, c) = (shape.Positions[corners[0]], shape.Positions[corners[1]], shape.Positions[corners[2]]);
            var outward = Vector3.Cross(b - a, c - a);
            // This is the signed volume of the tetrahedron between the triangle and the origin. On
            // a closed surface the parts outside the solid cancel out.
            volume += Vector3.Dot(a, outward) / 6;
            Assert.True(Vector3.Dot(outward, corners.Aggregate(Vector3.Zero, (sum, corner) => sum + shape.Normals[corner])) > 0);
        }

        // The tolerance allows for curved solids being built from flat faces.
        Assert.InRange(volume / expected, 0.96f, 1.04f);
    }
}
