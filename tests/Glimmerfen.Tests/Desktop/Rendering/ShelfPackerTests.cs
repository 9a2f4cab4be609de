/*
 * Overfills one sheet with random rectangles from a fixed seed and checks those that found a
 * place.
 */
using Glimmerfen.Desktop;

namespace Glimmerfen.Tests;

public sealed class ShelfPackerTests
{
    [Fact]
    public void Rectangles_stay_on_the_sheet_never_overlap_and_use_most_of_it()
    {
        const int Side = 500;
        var (packer, random) = (new ShelfPacker(Side, Side), new Random(1));

        // A thousand areas of about 900 each are 3.6 times the sheet, so many get null, which
        // OfType drops.
        var placed = Enumerable.Range(0, 1000)
            .Select(_ => packer.Place(random.Next(1, 60), random.Next(1, 60)))
            .OfType<PixelArea>()
            .Select(area => new Area(area.Corner, area.Corner + area.Size))
            .ToList();

        Assert.All(placed, area => Assert.True(area.Max is { X: <= Side, Y: <= Side }));
        // Each area overlaps itself, so a single match means no other.
        Assert.All(placed, area => Assert.Single(placed, area.Overlaps));
        Assert.InRange(placed.Sum(area => area.Size.X * area.Size.Y) / (Side * Side), 0.6f, 1);
    }
}
