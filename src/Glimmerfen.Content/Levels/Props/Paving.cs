namespace Glimmerfen.Content;

/// <summary>Pieces of path that repeat every <see cref="Length"/> units. Their tops are at y = 0.</summary>
public static class Paving
{
    public const float Length = 8;

    private const int SteppingStoneCount = 15;

    private static readonly Shape Track =
        Shapes.Grid(2, 8, (u, v) => new((u - 0.5f) * (7 + (0.7f * MathF.Sin(v * MathF.Tau))), -0.08f, (0.5f - v) * Length));

    /// <summary>Courses of flagstones in varied shades, every other one shifted.</summary>
    public static Model Flagstones(float width, int across, int courses, Color color, Color other) => new Model().With(model =>
    {
        var chance = new Chance(seed: across);
        var size = new Vector2(width / across, Length / courses);
        model.Add(Shapes.Block(width + size.X, 1.4f, Length), color.Darker(0.55f).Matt(), at: new(0, -0.82f, 0));
        for (var course = 0; course < courses; course++)
        {
            var count = across + (course % 2);
            for (var i = 0; i < count; i++)
            {
                var (x, z) = ((i - ((count - 1) / 2f)) * size.X, ((course + 0.5f) * size.Y) - (Length / 2));
                var at = new Vector3(x, chance.Float(-0.03f, 0), z);
                var shade = color.Mix(other, chance.Float(0, 1));
                var turn = Vector3.UnitY * chance.Float(-1.5f, 1.5f);
                model.Add(Stone(size), shade.Darker(0.75f).RisingTo(shade).Matt(), at, turn);
            }
        }
    });

    /// <summary>Round stones, strewn over a trodden path.</summary>
    public static Model SteppingStones(Color earth, Color stone) => new Model().With(model =>
    {
        var chance = new Chance(seed: 5);
        model.Add(Track, earth.Matt());
        for (var i = 0; i < SteppingStoneCount; i++)
        {
            var x = (((i % 3) - 1) * 1.9f) + chance.Float(-0.4f, 0.4f);
            var z = ((i + 0.5f) * Length / SteppingStoneCount) - (Length / 2);
            var slab = Shapes.Lathe(7, (1, -0.1f), (0.85f, 0), (0, 0))
                .Lumpy(0.25f, seed: i)
                .Scaled(chance.Float(0.6f, 0.95f), 1, chance.Float(0.55f, 0.75f));
            var paint = earth.Darker(0.5f).RisingTo(stone.Darker(chance.Float(0, 0.25f))).Matt();
            model.Add(slab, paint, at: new(x, 0, z), turn: new(0, chance.Float(-30, 30), 0));
        }
    });

    /// <summary>A flat top with chamfered edges, in ten triangles.</summary>
    private static Shape Stone(Vector2 size) => Shapes
        .Lathe(4, (0.7f, -0.08f), (0.645f, 0), (0, 0))
        .Turned(0, 45, 0)
        .Scaled(size.X, 1, size.Y)
        .Faceted();
}
