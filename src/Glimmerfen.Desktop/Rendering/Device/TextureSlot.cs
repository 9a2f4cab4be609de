namespace Glimmerfen.Desktop;

/// <summary>The texture unit that each kind of texture is bound to. The shaders' samplers have the same names.</summary>
internal enum TextureSlot
{
    Picture,
    Mask,
    NoiseMap,
    ShadowMap,
}
