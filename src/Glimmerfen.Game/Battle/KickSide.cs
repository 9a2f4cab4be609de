namespace Glimmerfen.Game;

/// <summary>The side of the screen from which an enemy's strike comes.</summary>
public enum KickSide
{
    Left,
    Right,

    /// <summary>An ability strike, which only a block stops.</summary>
    Both,
}
