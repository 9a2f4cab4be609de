namespace Glimmerfen.Desktop;

/// <summary>Finds room for rectangles on a sheet, in rows of like height.</summary>
public sealed class ShelfPacker(int sheetWidth, int sheetHeight)
{
    /// <summary>A shelf's height is a multiple of this, so that rectangles of about one height share it.</summary>
    private const int HeightStep = 8;

    /// <summary>Each is as wide as what stands on it.</summary>
    private readonly List<PixelArea> _shelves = [];
    private int _top;

    public PixelArea? Place(int width, int height)
    {
        var index = _shelves.FindIndex(shelf =>
            shelf.Width + width <= sheetWidth && height <= shelf.Height && shelf.Height <= (height * 3 / 2) + HeightStep);
        if (index < 0)
        {
            if (width > sheetWidth || _top + height > sheetHeight)
            {
                return null;
            }

            index = _shelves.Count;
            _shelves.Add(new(0, _top, 0, Math.Min(height + HeightStep - 1 - ((height - 1) % HeightStep), sheetHeight - _top)));
            _top += _shelves[index].Height;
        }

        var found = _shelves[index];
        _shelves[index] = found with { Width = found.Width + width };
        return new(found.Width, found.Y, width, height);
    }
}
