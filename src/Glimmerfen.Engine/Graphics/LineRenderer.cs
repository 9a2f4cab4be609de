namespace Glimmerfen.Engine;

/// <summary>A glowing beam with a bright core between two points of the world.</summary>
public sealed class LineRenderer : Listed<LineRenderer>
{
    public Vector3 Start { get; set; }

    public Vector3 End { get; set; }

    public float Width { get; set; } = 0.2f;

    public Color Color { get; set; } = Color.White;
}
