/*
 * Turns the elapsed share of a change into the share of it that is done.
 */
namespace Glimmerfen.Engine;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// The first two arms pin the ends, so the formulas see only t between 0 and 1. OutQuad at 0.5
    /// gives 0.75; Linear falls to the last arm.
    /// </summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        _ when t >= 1 => 1,
        _ when t <= 0 => 0,
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.Smooth => t * t * t * ((t * ((6 * t) - 15)) + 10),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutElastic => 1 + (MathF.Pow(2, -10 * t) * MathF.Sin(((10 * t) - 0.75f) * MathF.Tau / 3)),
        Ease.Step => 0,
        _ => t,
    };
}
