namespace Glimmerfen.Desktop;

/// <summary>A packed colour with premultiplied alpha. Without alpha it adds light, so one batch holds both kinds.</summary>
internal readonly record struct Tint(uint Packed)
{
    public bool IsInvisible => Packed == 0;

    public static Tint Of(Color color, float opacity, bool additive = false)
    {
        var alpha = Scalar.Clamp01(color.A * opacity);
        return new(new Color(color.R * alpha, color.G * alpha, color.B * alpha, additive ? 0 : alpha).Pack());
    }
}
