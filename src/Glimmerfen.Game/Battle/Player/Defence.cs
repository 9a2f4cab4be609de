namespace Glimmerfen.Game;

/// <summary>What the creature is doing to avoid a strike. The numbers are the values of its animator's "DodgeIndex".</summary>
public enum Defence
{
    None = -1,
    RightDodge = 0,
    LeftDodge = 1,
    Block = 2,
}
