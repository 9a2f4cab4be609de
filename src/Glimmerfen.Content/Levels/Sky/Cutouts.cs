namespace Glimmerfen.Content;

/// <summary>Flat shapes for the far distance. They face +z, and those with a foot stand on the origin.</summary>
internal static class Cutouts
{
    public static Shape Fir { get; } = Profile((2.4f, 0), (0.9f, 3), (1.8f, 2.8f), (0.5f, 5.6f), (1.1f, 5.4f), (0, 8.5f));

    public static Shape Mushroom { get; } = Profile((0.8f, 0), (0.45f, 6), (3.4f, 6.2f), (2.9f, 7.4f), (1.6f, 8.2f), (0, 8.4f));

    public static Shape Tree { get; } = Profile((0.5f, 0), (0.4f, 2.5f), (3, 3), (3.4f, 5), (2.2f, 7), (0, 7.8f));

    public static Shape Steeple { get; } =
        Profile((1.2f, 0), (1.1f, 8), (1.6f, 8), (0, 14)) + Profile((3, 0), (3, 4), (3.6f, 4), (0, 7)).Moved(3.6f, 0, 0);

    public static Shape Stack { get; } =
        Profile((1.3f, 0), (0.7f, 14), (1, 14.2f), (1, 15))
        + Profile((3.4f, 0), (3.4f, 5), (2.4f, 6.6f), (0, 7.2f)).Moved(3, 0, 0);

    public static Shape Circle(float radius, int sides = 14) => Shapes.Disc(radius, sides).Forward();

    /// <summary>An outline that is the same on both sides, given from the bottom up.</summary>
    public static Shape Profile(params (float HalfWidth, float Y)[] outline) => Shapes.Grid(1, outline.Length - 1, (u, v) =>
    {
        var (halfWidth, y) = outline[(int)MathF.Round(v * (outline.Length - 1))];
        return new(((2 * u) - 1) * halfWidth, y, 0);
    });
}
