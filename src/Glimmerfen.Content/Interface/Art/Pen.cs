using SkiaSharp;

namespace Glimmerfen.Content;

/// <summary>Paints figures, which are SVG path data; see <see cref="Figures"/>. Two colours blend from top to bottom.</summary>
internal sealed class Pen(SKCanvas canvas)
{
    public Pen Fill(string figure, Color color, Color? bottom = null) => Draw(figure, color, bottom, strokeWidth: 0);

    /// <summary>A line with round ends and corners.</summary>
    public Pen Stroke(string figure, float width, Color color, Color? bottom = null) => Draw(figure, color, bottom, width);

    /// <summary>A filled figure with an ink line round it.</summary>
    public Pen Inked(string figure, Color color, Color? bottom = null, float line = 5) =>
        Stroke(figure, 2 * line, UiColors.Ink).Fill(figure, color, bottom);

    /// <summary>A thick line with an ink line round it.</summary>
    public Pen InkedStroke(string figure, float width, Color color, Color? bottom = null, float line = 5) =>
        Stroke(figure, width + (2 * line), UiColors.Ink).Stroke(figure, width, color, bottom);

    /// <summary>A round light that fades to nothing at its radius.</summary>
    public Pen Glow(float x, float y, float radius, Color color)
    {
        SKColor[] colors = [Convert(color), Convert(color.WithAlpha(color.A * 0.35f)), Convert(color.WithAlpha(0))];
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(x, y, radius, paint);
        return this;
    }

    /// <summary>Draws with the origin moved to a point, then scaled and turned clockwise about it.</summary>
    public Pen At(float x, float y, Action<Pen> draw, float scale = 1, float degrees = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw(this);
        return this;
    }

    /// <summary>Draws only inside a figure.</summary>
    public Pen Within(string figure, Action<Pen> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var path = Parse(figure);
        canvas.ClipPath(path, antialias: true);
        draw(this);
        return this;
    }

    private static SKColor Convert(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static SKPath Parse(string figure) =>
        SKPath.ParseSvgPathData(figure) ?? throw new ArgumentException($"\"{figure}\" is not a figure.", nameof(figure));

    private static SKShader Blend(SKRect bounds, Color top, Color bottom) => SKShader.CreateLinearGradient(
        new(0, bounds.Top), new(0, bounds.Bottom), [Convert(top), Convert(bottom)], SKShaderTileMode.Clamp);

    private Pen Draw(string figure, Color top, Color? bottom, float strokeWidth)
    {
        using var path = Parse(figure);
        var bounds = SKRect.Inflate(path.TightBounds, 0, strokeWidth / 2);
        using var blend = bottom is { } low ? Blend(bounds, top, low) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = strokeWidth > 0,
            StrokeWidth = strokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            Color = blend is null ? Convert(top) : SKColors.White,
            Shader = blend,
        };
        canvas.DrawPath(path, paint);
        return this;
    }
}
