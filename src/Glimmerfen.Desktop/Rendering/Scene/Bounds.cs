/*
 * Holds a box as two corners and derives centre and half-size from them for merging, measuring and
 * moving boxes.
 */
namespace Glimmerfen.Desktop;

/// <summary>An upright box in space.</summary>
internal readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inverted, so that the first box passed to Including replaces both corners.
    /// </summary>
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Extents => (Max - Min) / 2;

    public static Bounds Around(Vector3 centre, Vector3 extents) => new(centre - extents, centre + extents);

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Min, Max));

    /// <summary>The upright box that holds this one after it is moved.</summary>
    public Bounds Moved(in Matrix4x4 pose)
    {
        var extents = Extents;
        // Absolute axes add up: a unit half-size turned 45 degrees about z reaches 0.71 + 0.71 =
        // 1.41 along x.
        var reach = (Vector4.Abs(pose.X) * extents.X) + (Vector4.Abs(pose.Y) * extents.Y) + (Vector4.Abs(pose.Z) * extents.Z);
        return Around(Vector3.Transform(Centre, pose), reach.AsVector3());
    }
}
