namespace Glimmerfen.Engine;

/// <summary>A point light. Only the few nearest to the camera shine.</summary>
public sealed class Light : Listed<Light>
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 10;
}
