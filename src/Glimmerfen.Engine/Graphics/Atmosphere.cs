namespace Glimmerfen.Engine;

/// <summary>A scene's sky, sun and fog.</summary>
public sealed class Atmosphere : Listed<Atmosphere>
{
    public required Color Zenith { get; init; }

    /// <summary>The sky between the zenith and the horizon.</summary>
    public required Color Sky { get; init; }

    public required Color Horizon { get; init; }

    /// <summary>How many stars show, 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>The direction in which the sunlight travels.</summary>
    public required Vector3 SunDirection { get; init; }

    /// <summary>Multiplies the colour of what the sun reaches.</summary>
    public required Color Sunlight { get; init; }

    /// <summary>Multiplies the colour of what it does not.</summary>
    public required Color Shade { get; init; }

    /// <summary>The light along the edges of things.</summary>
    public required Color Rim { get; init; }

    public required Color Fog { get; init; }

    /// <summary>The distances at which the fog begins and is thickest. Nothing is drawn beyond the camera's range.</summary>
    public required Interval FogRange { get; init; }
}
