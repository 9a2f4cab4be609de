namespace Glimmerfen.Content;

/// <summary>Everything the game is made of.</summary>
public static class GameContent;
