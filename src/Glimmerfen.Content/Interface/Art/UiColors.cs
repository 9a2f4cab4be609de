/*
 * Holds the colours that plates, dialogs, buttons and notices share, so that a value changed here
 * recolours whatever draws with it.
 */
namespace Glimmerfen.Content;

/// <summary>The colours of the interface.</summary>
internal static class UiColors
{
    public static readonly Color Ink = Palette.Ink;
    public static readonly Color Panel = Color.Hex(0x3D3170);
    public static readonly Color Well = Color.Hex(0x221A48);
    /// <summary>
    /// Tints the image without a picture that AddDim stretches over the screen. An opacity of 0.72
    /// lets 28 percent of what lies behind show through.
    /// </summary>
    public static readonly Color Dim = Color.Hex(0x0D0A1F).WithAlpha(0.72f);

    public static readonly Color Blue = Color.Hex(0x3F96F5);
    public static readonly Color Green = Color.Hex(0x4CC653);
    public static readonly Color Red = Color.Hex(0xF0504C);
    public static readonly Color Orange = Color.Hex(0xF7A52E);
    public static readonly Color Violet = Color.Hex(0x8462E8);
    public static readonly Color Pink = Color.Hex(0xF559A8);
    public static readonly Color Teal = Color.Hex(0x2FBDB5);
    public static readonly Color Grey = Color.Hex(0x716F96);

    /// <summary>Text about chips and rewards.</summary>
    public static readonly Color Gold = Color.Hex(0xFFE066);

    /// <summary>Text that matters less.</summary>
    public static readonly Color Muted = Color.Hex(0xCFC6F5);
}
