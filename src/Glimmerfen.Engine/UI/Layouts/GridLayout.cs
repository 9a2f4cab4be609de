namespace Glimmerfen.Engine;

/// <summary>Fills as many columns as fit, from the top. Every cell has the size of the first child.</summary>
public sealed class GridLayout : Layout
{
    private protected override Vector2 Arrange(List<Box> items, Vector2 size)
    {
        var pitch = items[0].ActualSize + new Vector2(Spacing);
        var columns = Math.Clamp((int)(size.X / pitch.X), 1, items.Count);
        var first = new Vector2((1 - columns) * pitch.X, size.Y - Spacing - pitch.Y) / 2;
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            items[i].Transform.Origin = new(first + (new Vector2(column, -row) * pitch), 0);
        }

        var rows = (items.Count + columns - 1) / columns;
        return new(columns * pitch.X, (rows * pitch.Y) + Spacing);
    }
}
