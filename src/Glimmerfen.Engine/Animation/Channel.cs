namespace Glimmerfen.Engine;

/// <summary>What a clip can change about a part.</summary>
public enum Channel
{
    /// <summary>Added to the rest position.</summary>
    Move,

    /// <summary>Euler degrees, turning the part about its own rest axes.</summary>
    Turn,

    /// <summary>Multiplies the rest scale.</summary>
    Scale,

    /// <summary>The opacity of the part's <see cref="IFading"/> component.</summary>
    Fade,
}
