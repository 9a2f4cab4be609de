/*
 * Listens to a health handler from the first frame until it is disabled, and spawns a short-lived
 * effect under Parent for each event. A killing hit shows both effects, the death's first, because
 * HealthHandler raises OnDeath before OnDamage. A direct Kill shows only the death effect.
 */
namespace Glimmerfen.Game;

/// <summary>Shows an effect for every hit that something takes, and another for its death.</summary>
public sealed class HitParticle : Component
{
    public required Template HitPrefab { get; init; }

    public Template? DeathPrefab { get; init; }

    public required Transform Parent { get; init; }

    public required HealthHandler HealthHandler { get; init; }

    /// <summary>In world units.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The seconds that an effect lives.</summary>
    public required float Delay { get; init; }

    public float Scale { get; init; } = 2;

    public void SpawnParticle(Template prefab)
    {
        var effect = prefab.Spawn(Parent);
        effect.Transform.LocalScale = new(Scale);
        // Added to the world position after spawning, so the parent's rotation and scale do not
        // bend the offset.
        effect.Transform.Position += Offset;
        effect.DestroyAfter(Delay);
    }

    protected override void OnFirstFrame()
    {
        HealthHandler.OnDamage += HitHandler;
        HealthHandler.OnDeath += DeathHandler;
    }

    protected override void OnDisabled()
    {
        HealthHandler.OnDamage -= HitHandler;
        HealthHandler.OnDeath -= DeathHandler;
    }

    private void HitHandler(int _) => SpawnParticle(HitPrefab);

    private void DeathHandler()
    {
        // The death effect is optional; without a template a death adds nothing.
        if (DeathPrefab is not null)
        {
            SpawnParticle(DeathPrefab);
        }
    }
}
