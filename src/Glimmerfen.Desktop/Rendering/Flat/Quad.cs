namespace Glimmerfen.Desktop;

/// <summary>A flat rectangle in space: its middle, and the steps from there to its right and top edges.</summary>
internal readonly record struct Quad(Vector3 Centre, Vector3 Right, Vector3 Up)
{
    public static Quad Of(Area area) =>
        new(new(area.Centre, 0), Vector3.UnitX * area.Size.X / 2, Vector3.UnitY * area.Size.Y / 2);

    /// <summary>A particle in the plane of two unit vectors. A streak points its picture's top the way that it flies.</summary>
    public static Quad Of(in Particle particle, ParticleStyle style, in Matrix4x4 space, Vector3 right, Vector3 up)
    {
        var centre = Vector3.Transform(particle.Position, space);
        var reach = style.Picture.Size * (particle.Size * space.Y.Length() / style.Picture.Size.Y / 2);
        var way = Vector3.TransformNormal(particle.Velocity, space) * style.Stretch;
        var streak = new Vector2(Vector3.Dot(way, right), Vector3.Dot(way, up));
        var length = streak.Length();
        var (sin, cos) = length > 0 ? (-streak.X / length, streak.Y / length) : float.SinCosPi(particle.Degrees / 180);
        return new(centre, ((right * cos) + (up * sin)) * reach.X, ((up * cos) - (right * sin)) * (reach.Y + (length / 2)));
    }

    /// <summary>The point at these shares from the bottom left.</summary>
    public Vector3 At(Vector2 share) => Centre + (Right * ((share.X * 2) - 1)) + (Up * ((share.Y * 2) - 1));
}
