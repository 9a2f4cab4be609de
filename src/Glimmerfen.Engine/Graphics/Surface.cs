namespace Glimmerfen.Engine;

/// <summary>A mesh with the material that it is drawn in.</summary>
public readonly record struct Surface(Mesh Mesh, Material Material);
