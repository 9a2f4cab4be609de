namespace Glimmerfen.Content;

/// <summary>Particles in canvas units. Give them to <c>Emit</c> or <c>Emitter</c> on an entity of a canvas.</summary>
internal static class UiParticles
{
    /// <summary>Twinkles that fly about as far as <paramref name="reach"/>.</summary>
    public static ParticleStyle Sparkles(Color color, int count = 16, float reach = 220) =>
        Particles.Twinkles(color, count) with { Size = (reach * 0.2f, reach * 0.4f), Speed = (reach * 1.5f, reach * 3.5f) };

    /// <summary>A fountain of coloured scraps.</summary>
    public static ParticleStyle Confetti(Color color, Color other, int count = 30) => Particles.Debris(color, count) with
    {
        OtherColor = other,
        Lifetime = (1.2f, 2),
        Size = (24, 44),
        Speed = (600, 1500),
        Gravity = 1100,
        Drag = 1.5f,
    };

    public static ParticleStyle Chips(int count = 14) =>
        Confetti(Color.White, Color.White, count) with { Picture = Icons.Chip, Size = (44, 72), Gravity = 1900, Drag = 0.6f };

    /// <summary>Everything that a reward or a purchase bursts with.</summary>
    public static ParticleStyle[] Celebration() =>
        [Confetti(Palette.Pink, Palette.Gold), Confetti(Palette.Plasma, Palette.Acid), Sparkles(UiColors.Gold, reach: 320)];
}
