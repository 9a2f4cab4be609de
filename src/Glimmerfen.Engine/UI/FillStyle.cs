namespace Glimmerfen.Engine;

/// <summary>Which part of a partly filled image shows.</summary>
public enum FillStyle
{
    /// <summary>From the left. A picture with a border is squeezed rather than cut, so it keeps its round end.</summary>
    Rightward,

    /// <summary>From the bottom, like a liquid.</summary>
    Upward,

    /// <summary>A slice that ends at twelve o'clock, like the time left on a dial.</summary>
    Dial,
}
