namespace Glimmerfen.Content;

/// <summary>
/// Marks a part of the screen that no hint may cover, such as a banner or a warning sign. What is kept is its box, laid out
/// as it stands once any pop has ended, and as far round it as its parts reach past it.
/// </summary>
internal sealed class KeptInView : Listed<KeptInView>
{
    /// <summary>How far the part's pictures reach past its box, as a chip at the end of a track does.</summary>
    public float Overhang { get; init; }
}
