namespace Glimmerfen.Engine;

/// <summary>A shape that rays, overlaps and bodies meet, on its entity's layer.</summary>
public abstract class Collider : Listed<Collider>
{
    private readonly HashSet<Collider> _touching = [];

    /// <summary>The middle of the shape in the entity's space.</summary>
    public Vector3 Centre { get; init; }

    /// <summary>A trigger stops no body, and tells its entity's components when it begins to touch another collider.</summary>
    public bool IsTrigger { get; init; }

    public Vector3 WorldCentre => Transform.ToWorld(Centre);

    internal override Phase? EnginePhase => IsTrigger ? Phase.Contacts : null;

    /// <summary>The point of the solid shape nearest to <paramref name="point"/>: the point itself if it is inside.</summary>
    public abstract Vector3 ClosestPoint(Vector3 point);

    /// <summary>How far along the ray it enters the shape; null if it misses, or starts inside.</summary>
    internal abstract float? Intersect(Ray ray);

    internal bool IsOn(Layer layers) => IsRunning && (Entity.Layer & layers) != 0;

    private protected override void Advance()
    {
        var others = Running<Collider>.All;
        for (var i = 0; i < others.Count && IsRunning; i++)
        {
            var other = others[i];
            if (other.Entity == Entity || !other.IsRunning || !Touches(other))
            {
                _touching.Remove(other);
            }
            else if (_touching.Add(other))
            {
                foreach (var component in Entity.Components.Where(component => component.IsRunning).ToList())
                {
                    component.TellTriggerContact(other);
                }
            }
        }
    }

    private bool Touches(Collider other)
    {
        // Stepping to and fro between two convex shapes closes in on their nearest points.
        var mine = ClosestPoint(other.ClosestPoint(ClosestPoint(other.WorldCentre)));
        return Vector3.DistanceSquared(mine, other.ClosestPoint(mine)) < 1e-4f;
    }
}
