namespace Glimmerfen.Playtest;

/// <summary>The game logged an error, stalled, or did not offer what a script needed.</summary>
public sealed class PlaytestException(string message) : Exception(message);
