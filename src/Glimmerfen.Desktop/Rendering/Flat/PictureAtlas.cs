namespace Glimmerfen.Desktop;

/// <summary>Makes a picture once for each size needed, and keeps many to a texture so that they draw together.</summary>
internal sealed class PictureAtlas(Gpu gpu, Studio studio)
{
    private const int PageSide = 2048;
    private const int LargestSide = 4096;

    /// <summary>Beyond so many pixels in all, the pages that have been idle longest are freed.</summary>
    private const long Budget = 3L * PageSide * PageSide;

    private readonly Dictionary<(Picture Picture, int Width, int Height), (Page Page, AtlasRegion Region)> _entries = [];
    private readonly List<Page> _pages = [];
    private long _frame;

    public int PageCount => _pages.Count;

    public int PictureCount => _entries.Count;

    public void BeginFrame() => _frame++;

    /// <param name="density">Pixels to each unit of the picture's natural size.</param>
    public AtlasRegion Get(Picture picture, float density)
    {
        var size = Vector2.Clamp(Vector2.Round(picture.Size * density), Vector2.One, new(LargestSide));
        var key = (picture, Width: (int)size.X, Height: (int)size.Y);
        if (!_entries.TryGetValue(key, out var entry))
        {
            entry = Make(picture, key.Width, key.Height);
            _entries[key] = entry;
        }

        entry.Page.LastUsed = _frame;
        return entry.Region;
    }

    private (Page, AtlasRegion) Make(Picture picture, int width, int height)
    {
        using var pixels = new PixelBuffer(width, height);
        Paint(picture, pixels, width, height);
        var (page, area) = FindRoom(width, height);
        gpu.Bind(TextureSlot.Picture, page.Texture);
        gpu.Upload(area, pixels.Bytes);

        // From the middle of the first texel to the middle of the last, so that no neighbour bleeds in. The top row is first.
        var first = (area.Corner + new Vector2(0.5f)) / page.Size;
        var last = (area.Corner + area.Size - new Vector2(0.5f)) / page.Size;
        return (page, new(page.Texture, new(first.X, last.Y), new(last.X, first.Y)));
    }

    /// <summary>A picture that fails is logged and stays clear, and the game goes on.</summary>
    private void Paint(Picture picture, PixelBuffer pixels, int width, int height)
    {
        try
        {
            switch (picture)
            {
                case PaintedPicture painted:
                    painted.Paint(pixels.Bytes, width, height);
                    break;
                case ModelPicture model:
                    studio.Photograph(model, pixels, width, height);
                    break;
            }
        }
        catch (Exception fault)
        {
            Log.Error(fault.ToString());
        }
    }

    private (Page, PixelArea) FindRoom(int width, int height)
    {
        foreach (var page in _pages)
        {
            if (page.Packer.Place(width, height) is { } area)
            {
                return (page, area);
            }
        }

        while (_pages.Sum(page => page.Size.X * page.Size.Y) >= Budget
            && _pages.MinBy(page => page.LastUsed) is { } idlest
            && idlest.LastUsed < _frame - 1)
        {
            Free(idlest);
        }

        var standsAlone = Math.Max(width, height) > PageSide / 2;
        var (across, down) = standsAlone ? (width, height) : (PageSide, PageSide);
        _pages.Add(new(gpu.CreateTexture(TextureSlot.Picture, across, down), new(across, down), new(across, down)));
        return (_pages[^1], _pages[^1].Packer.Place(width, height)!.Value);
    }

    private void Free(Page page)
    {
        _pages.Remove(page);
        gpu.Gl.DeleteTexture(page.Texture);
        foreach (var (key, entry) in _entries)
        {
            if (entry.Page == page)
            {
                _entries.Remove(key);
            }
        }
    }

    private sealed record Page(uint Texture, Vector2 Size, ShelfPacker Packer)
    {
        public long LastUsed { get; set; }
    }
}
