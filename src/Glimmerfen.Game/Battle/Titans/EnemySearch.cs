namespace Glimmerfen.Game;

/// <summary>Finds the living enemies inside a sphere.</summary>
internal sealed class EnemySearch
{
    private readonly List<Collider> _colliders = [];

    /// <summary>What the last search found, in the order found.</summary>
    public List<EnemyCombatHandler> Found { get; } = [];

    public List<EnemyCombatHandler> Around(Vector3 centre, float radius, Layer layers)
    {
        Found.Clear();
        foreach (var collider in Physics.Overlap(centre, radius, layers, _colliders))
        {
            if (collider.Entity.Find<EnemyCombatHandler>() is { IsAlive: true } enemy)
            {
                Found.Add(enemy);
            }
        }

        return Found;
    }
}
