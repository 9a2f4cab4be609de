/*
 * Works in the entity's local space, where the box's faces line up with the axes, to find nearest
 * points and ray hits.
 */
namespace Glimmerfen.Engine;

/// <summary>A box that turns and scales with its entity.</summary>
public sealed class BoxCollider : Collider
{
    public required Vector3 Size { get; init; }

    public override Vector3 ClosestPoint(Vector3 point) =>
        Transform.ToWorld(Vector3.Clamp(Transform.ToLocal(point), Centre - (Size / 2), Centre + (Size / 2)));

    internal override float? Intersect(Ray ray)
    {
        var origin = Transform.ToLocal(ray.Origin);
        // The stride is one step of the ray in local space, so scale cancels out: faces at -1 and
        // 1, origin -3 and stride 1 give entry 2 and exit 4.
        var stride = Transform.ToLocal(ray.At(1)) - origin;
        var (low, high) = ((Centre - (Size / 2) - origin) / stride, (Centre + (Size / 2) - origin) / stride);
        var (entries, exits) = (Vector3.MinNumber(low, high), Vector3.MaxNumber(low, high));
        var entry = MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z));
        var exit = MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z));
        return entry > 0 && entry <= exit ? entry : null;
    }
}
