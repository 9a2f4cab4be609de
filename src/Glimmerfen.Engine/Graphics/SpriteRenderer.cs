namespace Glimmerfen.Engine;

/// <summary>A picture in the world that always faces the camera.</summary>
public sealed class SpriteRenderer : Listed<SpriteRenderer>, IFading
{
    public Picture? Picture { get; set; }

    /// <summary>The height in world units, before the transform's scale.</summary>
    public float Size { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>Adds its light to what is behind it instead of covering it.</summary>
    public bool Additive { get; init; }

    /// <summary>It fades away as it gets this far from the camera.</summary>
    public float Range { get; init; } = float.PositiveInfinity;

    public float Opacity { get; set; } = 1;
}
