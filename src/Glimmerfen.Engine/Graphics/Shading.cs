namespace Glimmerfen.Engine;

/// <summary>The ways in which a surface can be drawn.</summary>
public enum Shading
{
    /// <summary>Opaque, in bands of light and shade.</summary>
    Solid,

    /// <summary>See-through by its alpha, with bright edges and highlights.</summary>
    Glass,

    /// <summary>An opaque, level sheet that shimmers and mirrors the sky.</summary>
    Water,

    /// <summary>Opaque and luminous, with bubbles that rise through it.</summary>
    Liquid,

    /// <summary>Pure light, added by its alpha to what is behind it: beams, shafts and halos.</summary>
    Light,

    /// <summary>Solid, and mottled like stone or earth. With no alpha, the mottle is drawn out into the grain of wood.</summary>
    Rough,

    /// <summary>An opaque, level sheet that is still and cracked, and mirrors the sky.</summary>
    Ice,

    /// <summary>Opaque, in its own colours whatever the light and the fog: what is painted on the sky.</summary>
    Unlit,
}
