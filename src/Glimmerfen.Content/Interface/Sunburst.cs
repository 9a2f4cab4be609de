namespace Glimmerfen.Content;

/// <summary>The slowly turning rays behind a prize.</summary>
public static class Sunburst
{
    private const int RayCount = 12;

    private static readonly Picture Rays = new Stencil(point =>
        Scalar.Clamp01(1 - point.Length()) * (0.35f + Math.Clamp(0.3f + (2 * MathF.Sin(MathF.Atan2(point.Y, point.X) * RayCount)), 0, 0.9f)))
    {
        Size = new(256),
    };

    public static Image AddSunburst(this Entity parent, float x, float y, float size, Color color) =>
        parent.AddImage("Sunburst", Rays, (x, y, size, size), color).Entity.Spinning(seconds: 24).Get<Image>();
}
