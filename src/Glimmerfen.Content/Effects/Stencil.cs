namespace Glimmerfen.Content;

/// <summary>A white picture whose opacity is a formula of the point, from (-1, -1) at the bottom left to (1, 1).</summary>
internal sealed class Stencil(Func<Vector2, float> opacity) : PaintedPicture
{
    public override void Paint(Span<byte> pixels, int width, int height)
    {
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                var point = new Vector2((2 * (column + 0.5f) / width) - 1, 1 - (2 * (row + 0.5f) / height));
                pixels.Slice(((row * width) + column) * 4, 4).Fill((byte)(Scalar.Clamp01(opacity(point)) * 255));
            }
        }
    }
}
