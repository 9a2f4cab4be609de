namespace Glimmerfen.Game;

/// <summary>Shows a short-lived effect whenever a strike is blocked or dodged.</summary>
public sealed class BlockParticle : Component
{
    public required PlayerBehaviour Player { get; init; }

    public required Template BlockPrefab { get; init; }

    public required Transform Parent { get; init; }

    /// <summary>In world units.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The seconds that an effect lives.</summary>
    public required float Delay { get; init; }

    public void SpawnParticle(Template prefab)
    {
        var effect = prefab.Spawn(Parent);
        effect.Transform.Position += Offset;
        DestroyByDelay(effect);
    }

    protected override void OnFirstFrame() => Player.OnBlock += OnBlockHandler;

    protected override void OnDisabled() => Player.OnBlock -= OnBlockHandler;

    private void OnBlockHandler() => SpawnParticle(BlockPrefab);

    private void DestroyByDelay(Entity effect) => effect.DestroyAfter(Delay);
}
