namespace Glimmerfen.Desktop;

/// <summary>White all over: what an image without a picture shows.</summary>
internal sealed class PlainPicture : PaintedPicture
{
    public override void Paint(Span<byte> pixels, int width, int height) => pixels.Fill(byte.MaxValue);
}
