namespace Glimmerfen.Engine;

/// <summary>
/// A save that this user may not read. It is not damaged, so it is neither set aside nor replaced by a new game.
/// </summary>
public sealed class UnreadableSaveException(string path, Exception cause) : IOException(
    $"The save {path} cannot be read ({cause.Message}), so the game stops before it starts anew without that progress: " +
    "let this user read it, or start the game with --data-dir and a folder of its own.",
    cause);
