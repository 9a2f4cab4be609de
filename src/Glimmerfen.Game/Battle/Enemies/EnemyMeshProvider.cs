namespace Glimmerfen.Game;

/// <summary>Hands out the renderer of an enemy's body.</summary>
public sealed class EnemyMeshProvider : Component
{
    public required MeshRenderer Mesh { private get; init; }

    public MeshRenderer GetMeshRenderer() => Mesh;
}
