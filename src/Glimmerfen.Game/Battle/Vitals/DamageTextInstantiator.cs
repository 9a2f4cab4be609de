using static System.FormattableString;

namespace Glimmerfen.Game;

/// <summary>Spawns a damage number for each hit. How it moves and fades is up to its template.</summary>
public sealed class DamageTextInstantiator : Component
{
    public required Template<Label> Prefab { get; init; }

    public required Transform Parent { get; init; }

    public required float DestroyDelay { get; init; }

    public void SpawnParticle(int damage)
    {
        var label = Prefab.Spawn(Parent);
        label.Text = Invariant($"-{damage}");
        label.Entity.DestroyAfter(DestroyDelay);
    }
}
