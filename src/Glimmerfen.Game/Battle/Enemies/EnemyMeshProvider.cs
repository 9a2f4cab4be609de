namespace Glimmerfen.Game;

/// <summary>Hands out the renderer of an enemy's body.</summary>
public sealed class EnemyMeshProvider : Component
{
    public required MeshRenderer Mesh { private get; init; }

    /// <summary>The part that holds its eyes or face.</summary>
    public required Entity Face { get; init; }

    public MeshRenderer GetMeshRenderer() => Mesh;
}
