using static System.FormattableString;

namespace Glimmerfen.Content;

/// <summary>Common figures for a <see cref="Pen"/>. Join figures with <c>+</c>.</summary>
internal static class Figures
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float across, float down) =>
        Invariant($"M{x - across} {y}A{across} {down} 0 1 1 {x + across} {y}A{across} {down} 0 1 1 {x - across} {y}Z");

    /// <summary>A rectangle from its top left corner. The radius shrinks to what fits, so a large one makes a pill.</summary>
    public static string Rounded(float x, float y, float width, float height, float radius)
    {
        var r = Math.Clamp(radius, 0, MathF.Min(width, height) / 2);
        var (right, bottom, arc) = (x + width, y + height, Invariant($"A{r} {r} 0 0 1"));
        return Invariant($"M{x + r} {y}H{right - r}{arc} {right} {y + r}V{bottom - r}{arc} {right - r} {bottom}")
            + Invariant($"H{x + r}{arc} {x} {bottom - r}V{y + r}{arc} {x + r} {y}Z");
    }

    public static string Line(params IEnumerable<(float X, float Y)> points) =>
        "M" + string.Join("L", points.Select(point => Invariant($"{point.X:F2} {point.Y:F2}")));

    public static string Polygon(params IEnumerable<(float X, float Y)> corners) => Line(corners) + "Z";

    /// <summary>A star, a cog or a burst: corners evenly round a point from the top, at the given radii in turn.</summary>
    public static string Star(float x, float y, int points, params float[] radii) => Polygon(
        from corner in Enumerable.Range(0, points * radii.Length)
        let halfTurns = 2f * corner / (points * radii.Length)
        let radius = radii[corner % radii.Length]
        select (x + (radius * float.SinPi(halfTurns)), y - (radius * float.CosPi(halfTurns))));
}
