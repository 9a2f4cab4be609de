/*
 * Checks that a window's pixels, its bars and the canvas agree in both directions, from pointer to
 * canvas and from canvas to pixels.
 */
using Glimmerfen.Desktop;

namespace Glimmerfen.Tests;

public sealed class ScreenFitTests
{
    [Theory]
    [InlineData(1280, 720, 1920, 0, 0)]
    [InlineData(800, 1000, Display.NarrowestWidth, 0, 200)]
    [InlineData(3840, 1080, Display.WidestWidth, 640, 0)]
    public void The_whole_canvas_shows_between_even_bars_and_pointers_land_on_it(
        int width, int height, int canvas, int barX, int barY)
    {
        var fit = new ScreenFit(width, height);

        // The corner where the bars end, counted from the top, must land on canvas height
        // Display.Height, since the canvas counts upwards.
        var topLeft = fit.ToCanvas(new Vector2(barX, barY) / new Vector2(width, height));

        Assert.Equal(canvas, fit.CanvasWidth);
        Assert.Equal(new PixelArea(barX, barY, width - (2 * barX), height - (2 * barY)), fit.Viewport);
        Assert.Equal(fit.Viewport, fit.ToPixels(new(Vector2.Zero, new(canvas, Display.Height))));
        Assert.InRange(Vector2.Distance(topLeft, new(0, Display.Height)), 0, 0.01f);
    }
}
