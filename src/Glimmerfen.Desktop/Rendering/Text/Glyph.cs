using SkiaSharp;

namespace Glimmerfen.Desktop;

/// <summary>One letter: how far it moves the pen, in font sizes, and the pictures of its face and its outline.</summary>
public sealed class Glyph(SKPath shape, float advance)
{
    private const float OutlineWidth = 0.115f * Typeface.Em;
    private const float OutlineDrop = 0.05f * Typeface.Em;

    public float Advance => advance;

    public bool IsBlank { get; } = shape.IsEmpty;

    internal GlyphPicture Face { get; } = GlyphPicture.Of(shape, thickening: 0, drop: 0);

    internal GlyphPicture Outline { get; } = GlyphPicture.Of(shape, OutlineWidth, OutlineDrop);
}
