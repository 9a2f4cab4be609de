namespace Glimmerfen.Desktop;

/// <summary>What the renderer keeps on the GPU from one picture to the next.</summary>
public readonly record struct HeldCount(int Meshes, int Textures, int Pictures);
