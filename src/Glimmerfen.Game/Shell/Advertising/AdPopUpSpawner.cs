namespace Glimmerfen.Game;

/// <summary>Opens the pop-up that offers chips for a video.</summary>
public sealed class AdPopUpSpawner : Component
{
    public required Template Prefab { get; init; }

    public void Spawn() => Prefab.Spawn();
}
