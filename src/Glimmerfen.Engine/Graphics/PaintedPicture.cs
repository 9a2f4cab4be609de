namespace Glimmerfen.Engine;

/// <summary>A flat picture that paints itself.</summary>
public abstract class PaintedPicture : Picture
{
    /// <summary>Paints the whole picture into cleared RGBA bytes with premultiplied alpha, top row first.</summary>
    public abstract void Paint(Span<byte> pixels, int width, int height);
}
