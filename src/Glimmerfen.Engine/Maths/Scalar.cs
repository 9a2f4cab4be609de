namespace Glimmerfen.Engine;

/// <summary>Arithmetic on single numbers that the standard library lacks.</summary>
public static class Scalar
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends two numbers; <paramref name="t"/> is held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => from + ((to - from) * Clamp01(t));

    /// <summary>The signed turn, -180 to 180 degrees, that leads from one angle to another.</summary>
    public static float AngleBetween(float from, float to) => WrapDegrees(to - from + 180) - 180;

    public static float WrapDegrees(float degrees)
    {
        var wrapped = degrees - (360 * MathF.Floor(degrees / 360));
        return wrapped < 360 ? wrapped : 0;
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);
}
