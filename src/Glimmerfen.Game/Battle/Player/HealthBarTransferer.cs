/*
 * Subscribes on creation, waits for the loader to announce the model's transform, and then makes
 * the health bar its child.
 */
namespace Glimmerfen.Game;

/// <summary>Hangs a floating health bar on the creature's model once that exists.</summary>
public sealed class HealthBarTransferer : Component
{
    public required PlayerVisualsLoader VisualSpawner { get; init; }

    public required HealthBarHandler HealthBar { get; init; }

    protected override void OnCreated() => VisualSpawner.OnVisualsSpawnedTransform += VisualsSpawned;

    protected override void OnDisabled() => VisualSpawner.OnVisualsSpawnedTransform -= VisualsSpawned;

    private void VisualsSpawned(Transform visuals)
    {
        HealthBar.Transform.SetParent(visuals);
        // The bar moves only once. Unsubscribing again in OnDisabled does no harm.
        VisualSpawner.OnVisualsSpawnedTransform -= VisualsSpawned;
    }
}
