namespace Glimmerfen.Desktop;

/// <summary>How the canvas lies in a window of so many pixels: as wide as it may be, with bars beyond its limits.</summary>
public readonly record struct ScreenFit
{
    /// <summary>Pictures are made for densities in steps of this, so that resizing a window seldom repaints them.</summary>
    private const float DensityStep = 1f / 12;

    public ScreenFit(int width, int height)
    {
        Window = new(0, 0, Math.Max(width, 1), Math.Max(height, 1));
        var wanted = (int)MathF.Round((float)Display.Height * Window.Width / Window.Height);
        CanvasWidth = Math.Clamp(wanted, Display.NarrowestWidth, Display.WidestWidth);
        var across = wanted > CanvasWidth ? Window.Height * CanvasWidth / Display.Height : Window.Width;
        var down = wanted < CanvasWidth ? Math.Max(Window.Width * Display.Height / CanvasWidth, 1) : Window.Height;
        Viewport = new((Window.Width - across) / 2, (Window.Height - down) / 2, across, down);
    }

    public PixelArea Window { get; }

    /// <summary>The pixels that the canvas covers, from the bottom left.</summary>
    public PixelArea Viewport { get; }

    public int CanvasWidth { get; }

    public Vector2 CanvasSize => new(CanvasWidth, Display.Height);

    /// <summary>The pixels to a canvas unit that pictures are made with.</summary>
    public float PictureDensity => MathF.Ceiling((Density.Y / DensityStep) - 0.01f) * DensityStep;

    private Vector2 Density => Viewport.Size / CanvasSize;

    /// <summary>The point of the canvas at these shares of the window from its top left.</summary>
    public Vector2 ToCanvas(Vector2 share) => ((new Vector2(share.X, 1 - share.Y) * Window.Size) - Viewport.Corner) / Density;

    public PixelArea ToPixels(Area area)
    {
        var min = Vector2.Round(area.Min * Density) + Viewport.Corner;
        var size = Vector2.Round(area.Max * Density) + Viewport.Corner - min;
        return new((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }
}
