/*
 * Builds pieces of path that are laid end to end along z, centred on z = 0 and reaching from -4 to
 * 4. The two finished paths place their stones with a seeded generator, so a rebuild gives the
 * same layout, while the banks are a bare shape that the caller paints and places. Edges that wave
 * along z go through whole periods within one piece, so its end meets the start of the next.
 */
namespace Glimmerfen.Content;

/// <summary>Pieces of path that repeat every <see cref="Length"/> units. Their tops are at y = 0.</summary>
internal static class Paving
{
    public const float Length = 8;

    /// <summary>
    /// Seven rows of four; a count that is no multiple of four would leave the last row short.
    /// </summary>
    private const int SteppingStoneCount = 28;

    private static readonly (float Radius, float Y)[] Cobble = [(1, -0.1f), (0.94f, -0.03f), (0.8f, 0), (0, 0.01f)];

    private static readonly Shape Track =
        Shapes.Grid(1, 8, (u, v) => new((u - 0.5f) * (7 + (0.7f * MathF.Sin(v * MathF.Tau))), -0.08f, (0.5f - v) * Length));

    /// <summary>Courses of flagstones in varied shades, every other one shifted.</summary>
    public static Model Flagstones(float width, int across, int courses, Color color, Color other) => new Model().With(model =>
    {
        var chance = new Chance(seed: across);
        var size = new Vector2(width / across, Length / courses);
        model.Add(Shapes.Block(width + size.X, 1.4f, Length), color.Darker(0.55f).Rough(), at: new(0, -0.82f, 0));
        for (var course = 0; course < courses; course++)
        {
            // An odd course gets one stone more and is centred the same way, which shifts it by
            // half a stone. With a width of 6.6 and 5 across, the centres run from -2.64 to 2.64,
            // then from -3.3 to 3.3, and the bed is one stone wider than the path to carry the
            // longer course.
            var count = across + (course % 2);
            for (var i = 0; i < count; i++)
            {
                var (x, z) = ((i - ((count - 1) / 2f)) * size.X, ((course + 0.5f) * size.Y) - (Length / 2));
                var at = new Vector3(x, chance.Float(-0.03f, 0), z);
                var shade = color.Mix(other, chance.Float(0, 1));
                var turn = Vector3.UnitY * chance.Float(-1.5f, 1.5f);
                model.Add(Stone(size), shade.Darker(0.6f).RisingTo(shade).Rough(), at, turn);
            }
        }
    });

    /// <summary>Round stones, strewn over a trodden path.</summary>
    public static Model SteppingStones(Color earth, Color stone) => Model.Detailed(detail => new Model().With(model =>
    {
        // Created inside the lambda and drawn from equally at either level of detail, so the
        // stones keep their places when the detail changes.
        var chance = new Chance(seed: 5);
        model.Add(Track, earth.Rough());
        for (var i = 0; i < SteppingStoneCount; i++)
        {
            var (column, row) = (i % 4, i / 4);
            var x = ((column - 1.75f + (row % 2 * 0.5f)) * 1.4f) + chance.Float(-0.15f, 0.15f);
            var z = ((row + chance.Float(0.35f, 0.65f)) * Length * 4 / SteppingStoneCount) - (Length / 2);
            var slab = Shapes.Lathe(detail.Of(7, 14), detail.IsFine ? Cobble : [Cobble[0], Cobble[^1]])
                .Lumpy(0.2f, seed: i)
                .Scaled(chance.Float(0.45f, 0.68f), 1, chance.Float(0.4f, 0.54f));
            var top = stone.Darker(chance.Float(0, 0.22f));
            var paint = top.Darker(detail.IsFine ? 0.5f : 0.1f).RisingTo(top).Rough();
            model.Add(slab, paint, at: new(x, 0, z), turn: new(0, chance.Float(-30, 30), 0));
        }
    }));

    /// <summary>A rolling bank on each side of the path, from <paramref name="near"/> outward.</summary>
    public static Shape Banks(float near, float width, float height, Detail detail) =>
        Shapes.Grid(detail.Of(3, 7), detail.Of(4, 12), (u, v) =>
        {
            // The roll stays between 0.55 and 1.45, so the bank does not dip below its foot, and
            // the factor SinPi(u) brings it down to zero at both edges.
            var roll = 1 + (0.3f * float.SinPi((v * 2) + (u * 3))) + (0.15f * float.SinPi((v * 4) - (u * 5)));
            return new(near + (u * width) + (0.25f * float.SinPi(v * 4)), height * roll * float.SinPi(u), (0.5f - v) * Length);
        }).Paired();

    /// <summary>A flat top with chamfered edges, in ten triangles.</summary>
    private static Shape Stone(Vector2 size) => Shapes
        .Lathe(4, (0.7f, -0.08f), (0.645f, 0), (0, 0))
        .Turned(0, 45, 0)
        .Scaled(size.X, 1, size.Y)
        .Faceted();
}
