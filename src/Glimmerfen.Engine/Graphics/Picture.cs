namespace Glimmerfen.Engine;

/// <summary>A picture that is made when it is first drawn, as sharp as the screen needs it.</summary>
public abstract class Picture
{
    /// <summary>The natural size in canvas units.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The width of the frame that keeps its size when the picture is stretched; 0 stretches all of it.</summary>
    public float Border { get; init; }
}
