/*
 * Does arithmetic on colours as floats, which may leave 0 to 1 until Pack clamps them into bytes.
 */
namespace Glimmerfen.Engine;

/// <summary>A colour as it appears on screen, each channel 0 to 1, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Each cast keeps the lowest eight bits: 0xFF8000 gives 255, 128 and 0, with full alpha.
    /// </summary>
    public static Color Hex(int rgb) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color Mix(Color other, float t) =>
        new(Scalar.Lerp(R, other.R, t), Scalar.Lerp(G, other.G, t), Scalar.Lerp(B, other.B, t), Scalar.Lerp(A, other.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so that mixing leaves the alpha as it was.
    /// </summary>
    public Color Lighter(float amount) => Mix(White.WithAlpha(A), amount);

    public Color Darker(float amount) => Mix(Black.WithAlpha(A), amount);

    /// <summary>Four bytes, red in the lowest.</summary>
    public uint Pack() => Channel(R) | (Channel(G) << 8) | (Channel(B) << 16) | (Channel(A) << 24);

    /// <summary>
    /// Adding a half rounds to the nearest: 0.5 becomes 128. The clamp keeps a channel from
    /// spilling into its neighbour's bits.
    /// </summary>
    private static uint Channel(float value) => (uint)((Scalar.Clamp01(value) * 255) + 0.5f);
}
