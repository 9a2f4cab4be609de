using SkiaSharp;

namespace Glimmerfen.Content;

/// <summary>A picture drawn with a <see cref="Pen"/>, in its own size's units from the top left corner.</summary>
internal sealed class Drawing(Action<Pen> draw) : PaintedPicture
{
    public static Drawing Of(float width, float height, Action<Pen> draw, float border = 0) =>
        new(draw) { Size = new(width, height), Border = border };

    public override void Paint(Span<byte> pixels, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        draw(new(canvas));
        bitmap.GetPixelSpan().CopyTo(pixels);
    }
}
