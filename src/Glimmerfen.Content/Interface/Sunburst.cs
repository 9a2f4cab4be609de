/*
 * Computes the ray pattern from a formula, and shows it as a tinted image turning on a 24-second
 * loop.
 */
namespace Glimmerfen.Content;

/// <summary>The slowly turning rays behind a prize.</summary>
internal static class Sunburst
{
    private const int RayCount = 12;

    private static readonly Picture Rays = new Stencil(Brightness) { Size = new(256) };

    public static Image AddSunburst(this Entity parent, float x, float y, float size, Color color) =>
        parent.AddImage("Sunburst", Rays, (x, y, size, size), color).Entity.Spinning(seconds: 24).Get<Image>();

    private static float Brightness(Vector2 point)
    {
        // The sine peaks twelve times a turn, once per ray. Doubling it before the clamp gives
        // flat tones with narrow edges.
        var wave = MathF.Sin(MathF.Atan2(point.Y, point.X) * RayCount);
        return Scalar.Clamp01(1 - point.Length()) * Math.Clamp(0.65f + (2 * wave), 0.35f, 1.25f);
    }
}
