namespace Glimmerfen.Engine;

/// <summary>The level rectangle round its entity that agents walk on. Being convex, it needs no path finding.</summary>
public sealed class WalkableGround : Listed<WalkableGround>
{
    /// <summary>Along x and z.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The nearest point on the ground.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        var reach = new Vector3(Size.X, 0, Size.Y) / 2;
        return Vector3.Clamp(point, Transform.Position - reach, Transform.Position + reach);
    }
}
