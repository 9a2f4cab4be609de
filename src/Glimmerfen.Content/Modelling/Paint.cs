namespace Glimmerfen.Content;

/// <summary>What a shape's surface is like. A plain colour is a paint with a faint sheen.</summary>
public readonly record struct Paint(Color Color)
{
    /// <summary>The colour at the top of the shape, if it differs from the one at the bottom.</summary>
    public Color? Top { get; init; }

    public float Glow { get; init; }

    public float Gloss { get; init; } = 0.25f;

    /// <summary>How far the wind moves the top of the shape, 0 to 1.</summary>
    public float Sway { get; init; }

    public Shading Shading { get; init; }

    public static implicit operator Paint(Color color) => new(color);

    public Paint Glowing(float glow = 1) => this with { Glow = glow };

    /// <summary>Wet, rubbery or polished.</summary>
    public Paint Glossy() => this with { Gloss = 1 };

    public Paint Matt() => this with { Gloss = 0 };

    /// <summary>Mottled, like stone, earth or plaster.</summary>
    public Paint Rough() => Matt() with { Shading = Shading.Rough };

    /// <summary>Like wood whose grain runs along x where it lies, and upward where it stands.</summary>
    public Paint Grained() => Rough() with { Color = Color.WithAlpha(0), Top = Top?.WithAlpha(0) };

    public Paint Unlit() => this with { Shading = Shading.Unlit };

    public Paint RisingTo(Color top) => this with { Top = top };

    public Paint Swaying(float sway = 1) => this with { Sway = sway };
}
