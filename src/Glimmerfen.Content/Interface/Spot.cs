namespace Glimmerfen.Content;

/// <summary>
/// Where a box lies: its middle, counted from an anchor with y up, and its size. Written as <c>(x, y, width, height)</c>
/// from the parent's middle, or as <c>(Anchor.TopLeft, x, y, width, height)</c>.
/// </summary>
public readonly record struct Spot(Anchor Anchor, Vector2 Middle, Vector2 Size)
{
    public static readonly Spot Fill = Inset(0);

    public static implicit operator Spot((float X, float Y, float Width, float Height) spot) =>
        new(Anchor.Centre, new(spot.X, spot.Y), new(spot.Width, spot.Height));

    public static implicit operator Spot((Anchor Anchor, float X, float Y, float Width, float Height) spot) =>
        new(spot.Anchor, new(spot.X, spot.Y), new(spot.Width, spot.Height));

    /// <summary>The whole parent but for a margin.</summary>
    public static Spot Inset(float margin) => new(Anchor.Fill, default, new(-2 * margin));
}
