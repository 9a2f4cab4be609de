namespace Glimmerfen.Content;

/// <summary>Stray pixels that a glitching creature sheds all round itself, so that they show in first person too.</summary>
internal static class GlitchTrail
{
    private static readonly ParticleStyle Pixels = new()
    {
        Picture = Sprites.Square,
        Color = Palette.Pink,
        OtherColor = Palette.Plasma,
        Additive = false,
        Rate = 40,
        Lifetime = (0.3f, 0.9f),
        Size = (0.06f, 0.16f),
        Fade = (0, 0.1f),
        Extents = new(1.8f, 0.6f, 1.4f),
    };

    public static Template Template { get; } =
        new("Glitch trail", root => root.Emit(Pixels).Transform.LocalPosition = new(0, 1.2f, 0.9f));
}
