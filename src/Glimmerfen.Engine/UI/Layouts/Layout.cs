namespace Glimmerfen.Engine;

/// <summary>Places the active children of its entity in sibling order, in place of their anchors.</summary>
public abstract class Layout : Component
{
    private readonly List<Box> _items = [];

    public float Spacing { get; init; }

    /// <summary>The size that the children take up together.</summary>
    public Vector2 ContentSize { get; private set; }

    internal void Arrange(Vector2 size)
    {
        _items.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].Entity is { IsSwitchedOn: true } child && child.Find<Box>() is { } box)
            {
                _items.Add(box);
            }
        }

        ContentSize = _items.Count > 0 ? Arrange(_items, size) : Vector2.Zero;
    }

    private protected abstract Vector2 Arrange(List<Box> items, Vector2 size);
}
