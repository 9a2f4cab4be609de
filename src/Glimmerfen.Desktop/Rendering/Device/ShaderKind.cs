namespace Glimmerfen.Desktop;

/// <summary>The fragment shaders, each named after its file.</summary>
internal enum ShaderKind
{
    Solid,
    Glass,
    Water,
    Liquid,
    Light,
    Ice,
    Unlit,
    Outline,
    Caster,
    Sky,
    Finish,
    Flat,
}
