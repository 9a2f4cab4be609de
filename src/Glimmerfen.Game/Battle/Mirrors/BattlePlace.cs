namespace Glimmerfen.Game;

/// <summary>Where the two sides of a fight begin.</summary>
public sealed class BattlePlace : Component
{
    public Vector3 StartPosPlayer { get; set; }
    public Vector3 StartPosEnemy { get; set; }
}
