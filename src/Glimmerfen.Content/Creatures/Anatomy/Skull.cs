namespace Glimmerfen.Content;

/// <summary>The shape of a head, on which features are placed by two angles: round from the front, and up.</summary>
public sealed record Skull(Vector3 Centre, Vector3 Radii)
{
    /// <summary>0 is an egg; 1 is a box with round corners.</summary>
    public float Squareness { get; init; }

    /// <summary>How much wider it grows toward the top.</summary>
    public float Flare { get; init; }

    public Shape Shape => Shapes.Ball(1, sides: 22).Warped(Surface);

    public Vector3 At(float yaw, float pitch, float lift = 0)
    {
        var direction = Vector3.UnitZ.Rotated(Rotations.Euler(-pitch, yaw, 0));
        return Surface(direction) + (direction * lift);
    }

    /// <summary>Sets a shape that faces +z on the skin, facing outward.</summary>
    public Shape Set(Shape shape, float yaw, float pitch, float lift = 0)
    {
        var normal = Vector3.Cross(At(yaw + 1, pitch) - At(yaw - 1, pitch), At(yaw, pitch + 1) - At(yaw, pitch - 1));
        return shape.Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Look(normal))).Moved(At(yaw, pitch, lift));
    }

    /// <summary>A line drawn over the skin.</summary>
    public Curve Line(float lift, params (float Yaw, float Pitch)[] points) =>
        new([.. points.Select(point => At(point.Yaw, point.Pitch, lift))]);

    /// <summary>Flat, round markings.</summary>
    public Shape Spots(params (float Yaw, float Pitch, float Radius)[] spots) => Shape.Join(
        spots.Select(
            spot => Set(Shapes.Dome(spot.Radius, sides: 8).Scaled(1, 0.25f, 1).Forward(), spot.Yaw, spot.Pitch, -0.008f)));

    private Vector3 Surface(Vector3 direction)
    {
        var power = 2 + (3 * Squareness);
        var size = Vector3.Abs(direction);
        var point =
            direction / MathF.Pow(MathF.Pow(size.X, power) + MathF.Pow(size.Y, power) + MathF.Pow(size.Z, power), 1 / power);
        var width = 1 + (Flare * point.Y);
        return Centre + (point * Radii * new Vector3(width, 1, width));
    }
}
