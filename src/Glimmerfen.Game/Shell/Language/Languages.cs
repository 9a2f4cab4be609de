namespace Glimmerfen.Game;

/// <summary>The languages that the game speaks.</summary>
public enum Languages
{
    English,
    Russian,
}
