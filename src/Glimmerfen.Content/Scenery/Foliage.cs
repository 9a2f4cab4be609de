namespace Glimmerfen.Content;

/// <summary>Leaves, and the plants that are little else. Each stands on its origin.</summary>
internal static class Foliage
{
    public static Paint Green { get; } = Palette.Moss.RisingTo(Palette.Lily).Glowing(0.15f).Swaying(0.5f);

    /// <summary>Grass that bends outward from a tuft.</summary>
    public static Shape Blades(int count, float height, Detail detail) => Shape.Join(
        from i in Enumerable.Range(0, count)
        let length = height * (0.6f + (i * 0.37f % 0.5f))
        let blade = Shapes.Grid(1, detail.Of(2, 5), (u, v) =>
            new((u - 0.5f) * 0.17f * (1 - (v * v)), v * length, 0.1f + (v * v * length * 0.45f)))
        select blade.TwoSided().Turned(0, i * 137.5f, 0));

    /// <summary>A long leaf that arches out along +z, folded a little down its middle.</summary>
    public static Shape Leaf(float length, float width, float rise, Detail detail) => Shapes.Grid(2, detail.Of(3, 7), (u, v) =>
    {
        var across = new Vector3(u - 0.5f, MathF.Abs(u - 0.5f) * -0.3f, 0);
        return Midrib(v, length, rise) + (across * width * MathF.Sin((v * 2.94f) + 0.2f));
    }).TwoSided();

    /// <summary>The same leaf, which from nearby is cut into leaflets.</summary>
    public static Shape Frond(float length, float width, float rise, Detail detail)
    {
        const int Leaflets = 10;
        if (!detail.IsFine)
        {
            return Leaf(length, width * 0.8f, rise, detail);
        }

        return Shape.Join(Enumerable.Range(0, Leaflets).Select(i =>
        {
            var (from, to) = ((float)i / Leaflets, (i + 1f) / Leaflets);
            var (root, next) = (Midrib(from, length, rise), Midrib(to, length, rise));
            var tip = next + (new Vector3(0.75f, -0.2f, 0.12f) * width * MathF.Sin(to * 2.8f));
            return Shape.Smooth([root, next, tip], [0, 1, 2]);
        })).Paired().TwoSided();
    }

    public static Model Fern(Color tips) => Model.Detailed(detail => new Model()
        .Add(Frond(length: 1.6f, width: 0.55f, rise: 1, detail).Around(detail.Of(5, 6)), Green.RisingTo(tips))
        .With(detail.Extras(model => model
            .Add(Frond(length: 0.9f, width: 0.4f, rise: 1.4f, detail).Around(3), Green.RisingTo(tips), turn: new(0, 30, 0)))));

    /// <summary>A tuft of grass with a few shining flowers in it.</summary>
    public static Model Tuft(Color grass, Color flowers) => new Model()
        .Add(Blades(count: 5, height: 0.7f, default), grass.Darker(0.35f).RisingTo(grass).Glowing(0.2f).Swaying(0.3f))
        .Add(Shapes.Lathe(3, (0.02f, 0), (0.012f, 0.7f)).Turned(16, 0, 0).Around(2), grass)
        .Add(Shapes.Ball(0.06f, sides: 5).Moved(0, 0.7f, 0).Turned(16, 0, 0).Around(2), flowers.Glowing());

    /// <summary>A strand of leaves that hangs from the origin, and swings at its end.</summary>
    public static Model Creeper(float drop)
    {
        var leaf = Shapes.Disc(0.2f, sides: 4).Scaled(1, 1, 0.6f).Forward().Turned(0, 0, 40).Moved(0.15f, drop / 2, 0);
        var leaves = (leaf + leaf.Scaled(-1, 1, 1).Moved(0, 0.2f, 0)).Row((int)(drop / 0.45f), new(0, 0.45f, 0));
        var strand = Shapes.Lathe(3, (0.03f, 0), (0.025f, drop / 2), (0.02f, drop)) + leaves;
        return new Model().Add(new Model().Add(strand, Green), turn: new(0, 0, 180));
    }

    private static Vector3 Midrib(float share, float length, float rise) =>
        new(0, MathF.Sin(share * 2.5f) * rise, share * length);
}
