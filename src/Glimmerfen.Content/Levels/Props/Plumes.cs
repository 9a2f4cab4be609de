/*
 * Restyles the smoke preset as a steady plume, with the speed and the size of its puffs both
 * scaled by one number.
 */
namespace Glimmerfen.Content;

/// <summary>Smoke and steam that keep rising, and lean with the wind.</summary>
internal static class Plumes
{
    /// <summary>
    /// With no gravity or drag a puff keeps its first speed: at size 1 it travels between 1.2 * 3.5
    /// = 4.2 and 1.6 * 4.5 = 7.2 units.
    /// </summary>
    public static ParticleStyle Of(Color color, float size) => Particles.Smoke(color, count: 0) with
    {
        Color = color.WithAlpha(0.45f),
        OtherColor = color.Lighter(0.3f).WithAlpha(0.35f),
        Rate = 2.2f,
        Lifetime = (3.5f, 4.5f),
        Direction = new(-0.35f, 1, 0),
        Spread = 10,
        Speed = (size * 1.2f, size * 1.6f),
        Gravity = 0,
        Drag = 0,
        Size = (size, size * 1.3f),
        Growth = 2.8f,
        Spin = (-20, 20),
        Fade = (0.1f, 0.7f),
        Prewarmed = true,
        IsDecoration = true,
    };
}
