/*
 * Supplies two particle styles for jets: MissileStrike puts both on its missiles and on its
 * jetpack nozzles, while Swoop uses only the flame.
 */
namespace Glimmerfen.Content;

/// <summary>The fire that the titans and their missiles fly on.</summary>
internal static class Jets
{
    public static ParticleStyle Flame(Color color, Vector3 direction, float size) => new()
    {
        Picture = Sprites.Puff,
        Color = color,
        OtherColor = color.Mix(Palette.Firefly, 0.7f),
        Additive = false,
        Rate = 70,
        Lifetime = (0.14f, 0.26f),
        Size = size,
        Growth = 0.3f,
        Direction = direction,
        Spread = 7,
        Speed = (5, 8),
        Spin = (-200, 200),
        Attached = true,
    };

    /// <summary>
    /// Starts from the shared silver smoke and replaces five settings, so a change to
    /// Particles.Smoke shows here too.
    /// </summary>
    public static ParticleStyle Trail(Vector3 direction) => Particles.Smoke(Palette.Silver, 0) with
    {
        Rate = 50,
        Size = (0.25f, 0.4f),
        Lifetime = (0.35f, 0.6f),
        Direction = direction,
        Spread = 20,
    };
}
