namespace Glimmerfen.Game;

/// <summary>A spawn point that draws its enemies from a pool, repeating none until the pool is used up.</summary>
public sealed class EnemyRandomSpawnPoint : SpawnPoint
{
    private readonly List<Template<EnemyMovementHandler>> _enemiesPicked = [];
    private int _amount;

    /// <summary>The kinds to draw from.</summary>
    public required IReadOnlyList<Template<EnemyMovementHandler>> Pool { get; init; }

    public int MinAmount { get; init; } = 1;

    /// <summary>One more than the largest group; equal to <see cref="MinAmount"/> for exactly that many.</summary>
    public int MaxAmount { get; init; } = 1;

    protected override int GroupSize => _amount;

    protected override void OnCreated() => _amount = Chance.Rules.Int(MinAmount, MaxAmount);

    protected override Template<EnemyMovementHandler> NextEnemy()
    {
        if (_enemiesPicked.Count == 0)
        {
            _enemiesPicked.AddRange(Pool);
        }

        var enemy = Chance.Rules.Pick(_enemiesPicked);
        _enemiesPicked.Remove(enemy);
        return enemy;
    }
}
