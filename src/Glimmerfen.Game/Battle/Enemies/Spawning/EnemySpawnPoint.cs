namespace Glimmerfen.Game;

/// <summary>A spawn point for a fixed number of one kind of enemy.</summary>
public sealed class EnemySpawnPoint : SpawnPoint
{
    public required Template<EnemyMovementHandler> Enemy { get; init; }

    public int Amount { get; init; } = 1;

    protected override int GroupSize => Amount;

    protected override Template<EnemyMovementHandler> NextEnemy() => Enemy;
}
