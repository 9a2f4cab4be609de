/*
 * Draws a small picture with Skia in memory and hands its pixels to SDL as the window's icon.
 * Apply owns the bitmap and the surface, while Draw paints the shapes from back to front, each
 * with an ink edge under its fill. The paths are written for a square of 128 units, so Size cannot
 * change alone.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Glimmerfen.Desktop;

/// <summary>The window's icon: a Blorvi looking out of the dusk.</summary>
internal static class WindowIcon
{
    private const int Size = 128;

    public static unsafe void Apply(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Draw(canvas);
        // SDL names this format by the bits of a 32-bit number, so on a little-endian machine its
        // bytes are R, G, B, A, as in the bitmap. The surface borrows those pixels, so the bitmap
        // must outlive it.
        var surface = SDL_CreateSurfaceFrom(
            Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private static void Draw(SKCanvas canvas)
    {
        Inked("M32 4H96Q124 4 124 32V96Q124 124 96 124H32Q4 124 4 96V32Q4 4 32 4Z", Palette.Plum);
        Inked("M47 50L35 24L41 21L56 46ZM81 50L93 24L87 21L72 46Z", Palette.Slime);
        Inked("M20 120Q12 38 64 38Q116 38 108 120Z", Palette.Slime);
        Inked(Circle(36, 21, 9) + Circle(92, 21, 9), Palette.Firefly);
        Inked(Circle(46, 70, 16) + Circle(82, 70, 16), Palette.Eyeball);
        Inked(Circle(50, 72, 5) + Circle(78, 72, 5), Palette.Ink);
        Inked("M38 95H90Q84 113 64 113Q44 113 38 95Z", Palette.Maw);
        Inked("M44 97L50 106L56 97ZM58 97L64 106L70 97ZM72 97L78 106L84 97Z", Palette.Bone, outline: 0);

        // Two half arcs, because an SVG arc that ends where it starts draws nothing.
        static string Circle(int x, int y, int r) => $"M{x - r} {y}A{r} {r} 0 0 0 {x + r} {y}A{r} {r} 0 0 0 {x - r} {y}Z";

        static SKColor Of(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B);

        void Inked(string outlinePath, Color fill, float outline = 7)
        {
            using var path = SKPath.ParseSvgPathData(outlinePath);
            using var paint = new SKPaint { IsAntialias = true, StrokeWidth = outline, StrokeJoin = SKStrokeJoin.Round };
            (paint.IsStroke, paint.Color) = (true, Of(Palette.Ink));
            // The stroke lies half on each side of the path and the fill then covers the inner
            // half, so a width of 7 shows about 3.5. Skia draws width 0 as a hairline.
            canvas.DrawPath(path, paint);
            (paint.IsStroke, paint.Color) = (false, Of(fill));
            canvas.DrawPath(path, paint);
        }
    }
}
