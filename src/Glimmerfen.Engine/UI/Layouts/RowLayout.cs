/*
 * Sums the children's extents and the gaps along one axis, then walks an edge from one end to
 * place each child's centre.
 */
namespace Glimmerfen.Engine;

/// <summary>Centres the children side by side, or one below the other.</summary>
public sealed class RowLayout : Layout
{
    public bool Downward { get; init; }

    private protected override Vector2 Arrange(List<Box> items, Vector2 size)
    {
        var axis = Downward ? Vector2.UnitY : Vector2.UnitX;
        var length = Spacing * (items.Count - 1);
        foreach (var item in items)
        {
            length += Vector2.Dot(item.ActualSize, axis);
        }

        // Two children 100 wide with spacing 10 make 210: the edge starts at -105 and the centres
        // land at -55 and 55.
        var edge = -length / 2;
        foreach (var item in items)
        {
            var extent = Vector2.Dot(item.ActualSize, axis);
            item.Transform.Origin = (edge + (extent / 2)) * (Downward ? -Vector3.UnitY : Vector3.UnitX);
            edge += extent + Spacing;
        }

        return length * axis;
    }
}
