namespace Glimmerfen.Engine;

/// <summary>How a change spreads over its time.</summary>
public enum Ease
{
    OutQuad,
    InQuad,
    InOutQuad,
    InOutSine,
    Linear,

    /// <summary>Starts and ends with neither speed nor acceleration.</summary>
    Smooth,

    /// <summary>Overshoots, then settles.</summary>
    OutBack,

    /// <summary>Draws back before it goes.</summary>
    InBack,
    OutElastic,

    /// <summary>Holds the old value until the very end.</summary>
    Step,
}
