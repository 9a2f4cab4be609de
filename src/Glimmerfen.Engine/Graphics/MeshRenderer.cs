namespace Glimmerfen.Engine;

/// <summary>Shows meshes at its entity.</summary>
public sealed class MeshRenderer : Listed<MeshRenderer>
{
    public required IReadOnlyList<Surface> Surfaces { get; init; }

    /// <summary>Shown instead within <see cref="FineRange"/> of the camera, except at low quality.</summary>
    public IReadOnlyList<Surface> FineSurfaces { get; init; } = [];

    public float FineRange { get; init; }

    /// <summary>Actors have outlines and cast shadows; scenery only receives them.</summary>
    public bool IsActor { get; set; }

    /// <summary>Spares an actor's triangles the shadow pass, where its shadow would hardly be seen.</summary>
    public bool IsShadowless { get; set; }

    /// <summary>Decoration is left out at low quality.</summary>
    public bool IsDecoration { get; set; }

    /// <summary>It sinks out of sight as the middle of its first mesh gets this far from the camera.</summary>
    public float Range { get; set; } = float.PositiveInfinity;

    /// <summary>A colour laid over the surfaces by its alpha, as when something is hit.</summary>
    public Color Flash { get; set; }

    /// <summary>
    /// The chain that bends the meshes, or empty for rigid ones. A vertex follows the two joints on either side of its
    /// <see cref="Vertex.Joint"/>.
    /// </summary>
    public IReadOnlyList<Joint> Joints { get; init; } = [];
}
