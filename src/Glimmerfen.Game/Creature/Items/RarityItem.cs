namespace Glimmerfen.Game;

/// <summary>How rare a shop card says an item is.</summary>
public enum RarityItem
{
    Common,
    Rare,
    Epic,
    Legendary,
    SixSeven,
}
