/*
 * Treats the capsule as a line segment with a radius around it, and finds ray hits by stepping
 * along the ray with ClosestPoint.
 */
namespace Glimmerfen.Engine;

/// <summary>An upright cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    private const int MarchSteps = 48;
    private const float Contact = 1e-3f;

    public required float Radius { get; init; }

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; }

    public override Vector3 ClosestPoint(Vector3 point)
    {
        var (centre, up, scale) = (WorldCentre, Transform.Up, Transform.Scale);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // Height includes both round ends: height 2 with radius 0.5 leaves 0.5 each way, and a
        // height below the diameter leaves a ball.
        var reach = MathF.Max(0, (Height * scale.Y / 2) - radius);
        var onAxis = centre + (up * Math.Clamp(Vector3.Dot(point - centre, up), -reach, reach));
        return onAxis.MovedTowards(point, radius);
    }

    internal override float? Intersect(Ray ray)
    {
        // The distance to the shape is always a safe stride along the ray.
        var travelled = 0f;
        for (var step = 0; step < MarchSteps; step++)
        {
            var point = ray.At(travelled);
            var gap = ClosestPoint(point) - point;
            if (gap.Length() < Contact)
            {
                // Contact on step 0 means that the ray began inside or touching, which is no hit.
                return step > 0 ? travelled : null;
            }

            // The shape is convex, so once its nearest point is not ahead, the ray cannot reach
            // it.
            if (Vector3.Dot(gap, ray.Direction) <= 0)
            {
                break;
            }

            travelled += gap.Length();
        }

        return null;
    }
}
