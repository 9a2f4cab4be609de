namespace Glimmerfen.Game;

/// <summary>An entry of a level list.</summary>
public sealed record LevelData(string SceneName);
