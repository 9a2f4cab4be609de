namespace Glimmerfen.Desktop;

/// <summary>The combinations of depth, culling and blending that the passes draw with.</summary>
internal enum DrawMode
{
    Opaque,

    /// <summary>Opaque, showing only the faces that are turned away.</summary>
    Inside,

    /// <summary>Opaque wherever nothing has been drawn yet.</summary>
    Backdrop,
    SeeThrough,

    /// <summary>See-through, from either side.</summary>
    Billboard,

    /// <summary>See-through, over everything.</summary>
    Overlay,
}
