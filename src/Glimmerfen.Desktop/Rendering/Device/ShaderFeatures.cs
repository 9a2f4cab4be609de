namespace Glimmerfen.Desktop;

/// <summary>What a variant of a shader includes. Software OpenGL would run both sides of a branch.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Jointed = 1,
    Shadowed = 2,
    Lamplit = 4,
    Masked = 8,
    Smoothed = 16,
    Rough = 32,
}
