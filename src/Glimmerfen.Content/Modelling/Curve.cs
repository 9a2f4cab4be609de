namespace Glimmerfen.Content;

/// <summary>A smooth line through some points.</summary>
public sealed class Curve(params Vector3[] points)
{
    private const int SearchSteps = 32;

    public int PointCount => points.Length;

    /// <summary>A rope that sags between two ends.</summary>
    public static Curve Hanging(Vector3 from, Vector3 to, float sag) => new(from, ((from + to) / 2) - (Vector3.UnitY * sag), to);

    /// <summary>The point at a share, 0 to 1, of the way.</summary>
    public Vector3 At(float share)
    {
        var place = Scalar.Clamp01(share) * (points.Length - 1);
        var index = Math.Min((int)place, points.Length - 2);
        var (t, from, to) = (place - index, points[index], points[index + 1]);
        var leaving = index > 0 ? (to - points[index - 1]) / 2 : to - from;
        var arriving = index + 2 < points.Length ? (points[index + 2] - from) / 2 : to - from;
        return Vector3.Lerp(from, to, t * t * (3 - (2 * t))) + (t * (1 - t) * (((1 - t) * leaving) - (t * arriving)));
    }

    public Vector3 DirectionAt(float share) => Vector3.Normalize(At(share + 0.01f) - At(share - 0.01f));

    /// <summary>The share of the way at which the line passes nearest to a point.</summary>
    public float ShareNearest(Vector3 point)
    {
        var (nearest, least) = (0f, float.MaxValue);
        for (var step = 0; step <= SearchSteps; step++)
        {
            var share = (float)step / SearchSteps;
            var distance = Vector3.DistanceSquared(At(share), point);
            (nearest, least) = distance < least ? (share, distance) : (nearest, least);
        }

        // Sliding along the line from the nearest step keeps small shapes on a limb from being torn between two steps.
        var stride = At(nearest + (0.5f / SearchSteps)) - At(nearest - (0.5f / SearchSteps));
        var slide = Vector3.Dot(point - At(nearest), stride) / stride.LengthSquared();
        return Scalar.Clamp01(nearest + (Math.Clamp(slide, -0.5f, 0.5f) / SearchSteps));
    }
}
