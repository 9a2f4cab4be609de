namespace Glimmerfen.Engine;

/// <summary>How one renderer draws one mesh. Each renderer has its own, so it can be recoloured alone.</summary>
public sealed class Material
{
    public Shading Shading { get; init; }

    /// <summary>Multiplies the colours of the vertices.</summary>
    public Color Color { get; set; } = Color.White;
}
