/*
 * Builds one four-channel texture at start-up by giving each channel its own grid of random corner
 * values and blending smoothly between them. Grids wrap at their edges, so the tile repeats
 * without a seam.
 */
namespace Glimmerfen.Desktop;

/// <summary>A tile of smooth noise for clouds and ripples: three broad patterns and, in the alpha, a fine one.</summary>
internal static class NoiseMap
{
    private const int Size = 128;
    private const int Channels = 4;

    private static readonly int[] CellsAcross = [8, 8, 16, 32];

    public static void Create(Gpu gpu)
    {
        var pixels = new byte[Size * Size * Channels];
        // The fixed seed gives the same pattern on each run.
        var random = new Random(1);
        for (var channel = 0; channel < Channels; channel++)
        {
            var corners = new byte[CellsAcross[channel] * CellsAcross[channel]];
            random.NextBytes(corners);
            // The span starts at the channel's own byte, so steps of four in Spread stay within
            // that channel.
            Spread(corners, CellsAcross[channel], pixels.AsSpan(channel));
        }

        gpu.CreateTexture(TextureSlot.NoiseMap, Size, Size);
        gpu.Upload(new(0, 0, Size, Size), pixels);
    }

    private static void Spread(byte[] corners, int cells, Span<byte> channel)
    {
        var steps = Enumerable.Range(0, Size).Select(pixel => Locate((float)pixel * cells / Size, cells)).ToArray();
        for (var i = 0; i < Size * Size; i++)
        {
            var (x, y) = (steps[i % Size], steps[i / Size]);
            var below = float.Lerp(corners[(y.From * cells) + x.From], corners[(y.From * cells) + x.To], x.Share);
            var above = float.Lerp(corners[(y.To * cells) + x.From], corners[(y.To * cells) + x.To], x.Share);
            channel[i * Channels] = (byte)float.Lerp(below, above, y.Share);
        }
    }

    private static (int From, int To, float Share) Locate(float place, int cells)
    {
        var within = place % 1;
        // Pixel 127 of 8 cells lies at 7.9375, between corners 7 and 0. The cubic share flattens
        // at both corners, which hides the grid.
        return ((int)place, ((int)place + 1) % cells, within * within * (3 - (2 * within)));
    }
}
