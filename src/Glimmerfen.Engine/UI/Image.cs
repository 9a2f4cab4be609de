namespace Glimmerfen.Engine;

/// <summary>A picture that fills its entity's box; without a picture, a plain rectangle.</summary>
public sealed class Image : Component
{
    public Picture? Picture { get; set; }

    /// <summary>Multiplies the picture's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A second picture over the same box; the image shows only where it is opaque.</summary>
    public Picture? Mask { get; set; }

    /// <summary>Fits the picture inside the box instead of stretching it.</summary>
    public bool KeepsAspect { get; init; }

    public FillStyle FillStyle { get; init; }

    /// <summary>The share of the image that shows, 0 to 1.</summary>
    public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1;
}
