namespace Glimmerfen.Desktop;

/// <summary>A white spot with a firm middle and a soft edge: the cross-section of a beam.</summary>
internal sealed class BeamPicture : PaintedPicture
{
    public override void Paint(Span<byte> pixels, int width, int height)
    {
        var centre = new Vector2(width - 1, height - 1) / 2;
        for (var i = 0; i < width * height; i++)
        {
            var inside = Scalar.Clamp01(1 - ((new Vector2(i % width, i / width) - centre) / centre).LengthSquared());
            pixels.Slice(i * 4, 4).Fill((byte)(byte.MaxValue * inside * inside));
        }
    }
}
