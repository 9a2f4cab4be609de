namespace Glimmerfen.Game;

/// <summary>A place where a group of enemies appears when its turn comes. It is cleared when the last of them dies.</summary>
public abstract class SpawnPoint : Component
{
    private int _enemyKilledCount;

    public event Action? OnPointCleared;

    /// <summary>The enemies that this point has created, in order.</summary>
    public List<EnemyMovementHandler> Enemies { get; } = [];

    protected abstract int GroupSize { get; }

    public void SpawnEnemies()
    {
        for (var i = 0; i < GroupSize; i++)
        {
            var enemy = NextEnemy().Spawn(Transform.Position);
            Enemies.Add(enemy);
            enemy.Entity.Get<HealthHandler>().OnDeath += OnDied;
            enemy.Initialize(BlorviBuild.Instance.PlayerBehaviour);
        }
    }

    protected abstract Template<EnemyMovementHandler> NextEnemy();

    private void OnDied()
    {
        if (++_enemyKilledCount == GroupSize)
        {
            OnPointCleared?.Invoke();
        }
    }
}
