namespace Glimmerfen.Engine;

/// <summary>The screen as the game sees it: a canvas 1080 units high, with its origin at the bottom left.</summary>
public sealed class Display
{
    public const int Height = 1080;

    /// <summary>Every screen is laid out to fit this width. A narrower window shows it with bars above and below.</summary>
    public const int NarrowestWidth = 1440;

    /// <summary>A wider window shows this width with bars at the sides.</summary>
    public const int WidestWidth = 2560;

    public static Display Current => World.Current.Display;

    public int Width
    {
        get;
        set
        {
            field = Math.Clamp(value, NarrowestWidth, WidestWidth);
            World.Current.Ui.Invalidate();
        }
    } = 1920;

    public Vector2 Size => new(Width, Height);

    /// <summary>0 is the lowest graphics quality, 2 the highest.</summary>
    public int QualityLevel { get; set; } = 2;

    public bool IsLowQuality => QualityLevel == 0;

    /// <summary>The most pictures per second that the window should draw.</summary>
    public int TargetFrameRate { get; set; } = 60;
}
