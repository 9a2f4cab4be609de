namespace Glimmerfen.Content;

/// <summary>Marks a part of the screen that no hint may cover, such as a banner or a warning sign.</summary>
internal sealed class KeptInView : Listed<KeptInView>;
