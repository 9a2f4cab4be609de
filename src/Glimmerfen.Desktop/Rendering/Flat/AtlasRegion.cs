namespace Glimmerfen.Desktop;

/// <summary>Where a picture lies in a texture: the coordinates of its bottom left and top right corners.</summary>
internal readonly record struct AtlasRegion(uint Texture, Vector2 BottomLeft, Vector2 TopRight)
{
    /// <summary>The coordinates at these shares of the picture from its bottom left.</summary>
    public Vector2 At(Vector2 share) => Vector2.Lerp(BottomLeft, TopRight, share);

    public AtlasRegion Part(Area shares) => new(Texture, At(shares.Min), At(shares.Max));
}
