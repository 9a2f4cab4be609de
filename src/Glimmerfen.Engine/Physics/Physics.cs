namespace Glimmerfen.Engine;

/// <summary>Questions about the running colliders.</summary>
public static class Physics
{
    /// <summary>The nearest hit along a ray of unlimited length.</summary>
    public static RayHit? Raycast(Ray ray, Layer layers = Layer.All)
    {
        RayHit? nearest = null;
        var colliders = Running<Collider>.All;
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i].IsOn(layers) && colliders[i].Intersect(ray) is { } distance && !(nearest?.Distance <= distance))
            {
                nearest = new(colliders[i], ray.At(distance), distance);
            }
        }

        return nearest;
    }

    /// <summary>Refills <paramref name="found"/> with the colliders that reach into a sphere, and returns it.</summary>
    public static List<Collider> Overlap(Vector3 centre, float radius, Layer layers, List<Collider> found)
    {
        found.Clear();
        var colliders = Running<Collider>.All;
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i].IsOn(layers) && Vector3.Distance(colliders[i].ClosestPoint(centre), centre) <= radius)
            {
                found.Add(colliders[i]);
            }
        }

        return found;
    }
}
