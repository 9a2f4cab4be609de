namespace Glimmerfen.Engine;

/// <summary>Moves its entity at a velocity, sliding along the colliders that stop it. Nothing falls.</summary>
public sealed class Body : Component
{
    private readonly List<Collider> _near = [];

    public required float Radius { get; init; }

    public required Layer StoppedBy { get; init; }

    /// <summary>Units per second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Degrees per second about each axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>A kinematic body is moved only by whoever sets its transform.</summary>
    public bool IsKinematic { get; set; }

    public bool IsRotationFrozen { get; set; }

    internal override Phase? EnginePhase => Phase.Bodies;

    private protected override void Advance()
    {
        if (IsKinematic)
        {
            return;
        }

        if (!IsRotationFrozen && AngularVelocity != Vector3.Zero)
        {
            Transform.Rotation = Rotations.Euler(AngularVelocity * Time.Delta) * Transform.Rotation;
        }

        if (Velocity != Vector3.Zero)
        {
            Transform.Position = PushedClear(Transform.Position + (Velocity * Time.Delta));
        }
    }

    private Vector3 PushedClear(Vector3 position)
    {
        // The body's ball rests on the floor, which therefore never pushes it sideways.
        var lift = Vector3.UnitY * Radius;
        foreach (var obstacle in Physics.Overlap(position + lift, Radius, StoppedBy, _near))
        {
            var away = (position - obstacle.ClosestPoint(position + lift)).Flat();
            if (!obstacle.IsTrigger && obstacle.Entity != Entity && away.Length() is > 1e-3f and var gap && gap < Radius)
            {
                position += away * ((Radius - gap) / gap);
            }
        }

        return position;
    }
}
