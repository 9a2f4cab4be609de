/*
 * Blends the slopes at the four corners of the unit cell round a point, keeping no state, so equal
 * coordinates give equal values.
 */
namespace Glimmerfen.Engine;

/// <summary>Smooth, repeatable gradient noise.</summary>
public static class Noise
{
    /// <summary>A value from 0 to 1 that changes smoothly, about once per unit.</summary>
    public static float At(float x, float y)
    {
        // Floor, unlike a plain cast, rounds down below zero too: -0.3 lies in cell -1, at 0.7.
        var (cellX, cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (inX, inY) = (x - cellX, y - cellY);
        var (u, v) = (Ease.Smooth.Apply(inX), Ease.Smooth.Apply(inY));
        var low = float.Lerp(Slope(cellX, cellY, inX, inY), Slope(cellX + 1, cellY, inX - 1, inY), u);
        var high = float.Lerp(Slope(cellX, cellY + 1, inX, inY - 1), Slope(cellX + 1, cellY + 1, inX - 1, inY - 1), u);
        // At whole coordinates the blend is 0, which gives 0.5.
        return Scalar.Clamp01(0.5f + (0.75f * float.Lerp(low, high, v)));
    }

    /// <summary>The same noise, from -1 to 1.</summary>
    public static float Signed(float x, float y) => (2 * At(x, y)) - 1;

    private static float Slope(int cellX, int cellY, float x, float y)
    {
        // Unsigned arithmetic wraps, so negative cells hash too.
        var hash = ((uint)cellX * 374761393u) + ((uint)cellY * 668265263u);
        hash = (hash ^ (hash >> 13)) * 1274126177u;
        // The top 16 bits pick an angle within one turn.
        var (sin, cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
        return (cos * x) + (sin * y);
    }
}
