namespace Glimmerfen.Engine;

/// <summary>Another running game holds the data folder.</summary>
public sealed class FolderHeldException(string folder, Exception? cause = null)
    : IOException($"Another running game holds the data folder {folder}.", cause);
