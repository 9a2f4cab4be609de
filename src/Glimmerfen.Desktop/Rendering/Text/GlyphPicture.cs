using SkiaSharp;

namespace Glimmerfen.Desktop;

/// <summary>A letter's shape in white, perhaps thickened all round and drawn out downward.</summary>
internal sealed class GlyphPicture(SKPath shape, SKRect frame, float thickening, float drop) : PaintedPicture
{
    /// <summary>Clear room round the shape, wide enough for a soft edge at the smallest sizes.</summary>
    private const float Margin = 5;

    /// <summary>Where the picture lies from the pen, in font sizes, with y up.</summary>
    public Area Place { get; } =
        new(new Vector2(frame.Left, -frame.Bottom) / Typeface.Em, new Vector2(frame.Right, -frame.Top) / Typeface.Em);

    public static GlyphPicture Of(SKPath shape, float thickening, float drop)
    {
        var frame = SKRect.Inflate(shape.Bounds, thickening + Margin, thickening + Margin);
        frame.Bottom += drop;
        return new(shape, frame, thickening, drop) { Size = new(frame.Width, frame.Height) };
    }

    public override unsafe void Paint(Span<byte> pixels, int width, int height)
    {
        fixed (byte* first = pixels)
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888), (nint)first);
            using var paint = new SKPaint
            {
                Color = SKColors.White,
                IsAntialias = true,
                Style = thickening > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
                StrokeWidth = thickening * 2,
                StrokeJoin = SKStrokeJoin.Round,
            };

            // The atlas shows a picture from the middle of its first pixel to the middle of its last.
            var canvas = surface.Canvas;
            canvas.Translate(0.5f, 0.5f);
            canvas.Scale((width - 1) / frame.Width, (height - 1) / frame.Height);
            canvas.Translate(-frame.Left, -frame.Top);
            canvas.DrawPath(shape, paint);
            if (drop > 0)
            {
                canvas.Translate(0, drop);
                canvas.DrawPath(shape, paint);
            }
        }
    }
}
