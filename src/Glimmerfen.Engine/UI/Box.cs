namespace Glimmerfen.Engine;

/// <summary>
/// Gives an entity on a canvas its rectangle, centred on its transform, whose local position counts from the anchor. An
/// entity without a box passes its parent's size on to its children.
/// </summary>
public sealed class Box : Component
{
    public Anchor Anchor { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The size; along an axis on which the anchor stretches, what is added to the stretch.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>Keeps pointers and keys from whatever lies behind. A control's box always does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Shows and lets pointers reach only what of its children is inside it.</summary>
    public bool Clips { get; init; }

    /// <summary>The size as laid out.</summary>
    public Vector2 ActualSize { get; internal set; }

    /// <summary>The upright rectangle that it covers on the screen.</summary>
    public Area ScreenArea
    {
        get
        {
            var (centre, reach) = (Transform.Position.AsVector2(), ActualSize * Transform.Scale.AsVector2() / 2);
            return new(centre - reach, centre + reach);
        }
    }

    protected override void OnCreated()
    {
        ActualSize = Size;
        World.Current.Ui.Invalidate();
    }

    private static void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (!stored.Equals(value))
        {
            stored = value;
            World.Current.Ui.Invalidate();
        }
    }
}
