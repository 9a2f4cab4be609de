namespace Glimmerfen.Content;

/// <summary>The particles of a laboratory's work on a creature of the ordinary size.</summary>
internal static class WorkParticles
{
    /// <summary>The cloud in which one piece of equipment gives way to another.</summary>
    public static ParticleStyle[] Fitting { get; } =
    [
        Particles.Smoke(Palette.Silver, count: 8) with { Rate = 16, Duration = 0.8f, Extents = new(1.5f, 1, 0.4f) },
        Particles.Twinkles(Palette.Gold, count: 12) with { Rate = 24, Duration = 1.2f, Extents = new(1.3f, 1.1f, 0.4f) },
        Particles.Flash(Palette.Plasma, size: 7),
    ];

    public static ParticleStyle Welding { get; } =
        Particles.Sparks(Palette.Firefly, count: 5) with { Rate = 50, Duration = 1.5f, Speed = (2, 7) };

    /// <summary>A stream of a capsule's liquid, white until the pour tints it.</summary>
    public static ParticleStyle Jet(Vector3 direction, float seconds) => new()
    {
        Picture = Sprites.Dot,
        Additive = false,
        Rate = 110,
        Duration = seconds,
        Lifetime = (0.38f, 0.48f),
        Size = (0.16f, 0.3f),
        Fade = (0, 0.15f),
        Direction = direction,
        Spread = 7,
        Speed = (4, 5),
        Gravity = 11,
        Stretch = 0.04f,
    };

    /// <summary>The drops and bubbles that fly from the creature while it is filled.</summary>
    public static ParticleStyle[] Splash(float seconds) =>
    [
        Particles.Droplets(Color.White, count: 0) with
        {
            OtherColor = null,
            Rate = 60,
            Duration = seconds,
            Speed = (3, 6),
            Extents = new(0.6f, 0.2f, 0.3f),
        },
        Particles.Bubbles(Color.White, new(1.2f, 0.6f, 0.5f), rate: 26) with
        {
            Prewarmed = false,
            Duration = seconds,
            Size = (0.2f, 0.42f),
        },
        Particles.Flash(Color.White, size: 6) with { Lifetime = seconds, Fade = (0.6f, 0.4f) },
    ];
}
