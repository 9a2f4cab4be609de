namespace Glimmerfen.Desktop;

/// <summary>A rectangle of whole pixels.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public Vector2 Corner => new(X, Y);

    public Vector2 Size => new(Width, Height);
}
