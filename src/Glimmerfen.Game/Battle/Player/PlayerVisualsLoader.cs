/*
 * Raises two events on its first frame, one bare and one carrying Visuals; a listener that
 * subscribes later has to call GetVisuals instead.
 */
namespace Glimmerfen.Game;

/// <summary>Announces that the creature's model exists.</summary>
public sealed class PlayerVisualsLoader : Component
{
    public event Action? OnVisualsSpawned;

    public event Action<Transform>? OnVisualsSpawnedTransform;

    public required Transform Visuals { private get; init; }

    public Transform GetVisuals() => Visuals;

    protected override void OnFirstFrame()
    {
        OnVisualsSpawned?.Invoke();
        OnVisualsSpawnedTransform?.Invoke(Visuals);
    }
}
