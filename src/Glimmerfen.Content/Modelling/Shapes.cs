namespace Glimmerfen.Content;

/// <summary>
/// The shapes that everything is made of. Unless one says otherwise it is centred on the origin, and a round one stands
/// on the y axis. Triangles grow with the square of <c>sides</c>: give small and far things few.
/// </summary>
public static class Shapes
{
    public static Shape Ball(float radius, int sides = 12) => Lathe(sides, Arc(radius, -90, 90, (sides / 2) + 1));

    /// <summary>A ball with three radii.</summary>
    public static Shape Egg(float x, float y, float z, int sides = 12) => Ball(1, sides).Scaled(x, y, z);

    /// <summary>The top half of a ball, open below, standing on the origin.</summary>
    public static Shape Dome(float radius, int sides = 12) => Lathe(sides, Arc(radius, 0, 90, Math.Max(2, sides / 4)));

    public static Shape Cylinder(float radius, float height, int sides = 12) => Taper(radius, radius, height, sides);

    /// <summary>A cylinder with two radii and softened rims.</summary>
    public static Shape Taper(float bottom, float top, float height, int sides = 12)
    {
        var (bevel, y) = (MathF.Min(MathF.Min(bottom, top), height) * 0.2f, height / 2);
        return Lathe(sides, (0, -y), (bottom - bevel, -y), (bottom, bevel - y), (top, y - bevel), (top - bevel, y), (0, y));
    }

    /// <summary>A spike or a tooth, standing on the origin.</summary>
    public static Shape Cone(float radius, float height, int sides = 8) =>
        Lathe(sides, (0, 0), (radius, 0), (radius * 0.3f, height * 0.8f), (0, height));

    /// <summary>A cylinder with round ends, <paramref name="length"/> from tip to tip.</summary>
    public static Shape Pill(float radius, float length, int sides = 10)
    {
        var (shift, steps) = ((length / 2) - radius, Math.Max(2, sides / 4));
        return Lathe(sides, [
            .. Arc(radius, -90, 0, steps).Select(point => (point.Radius, point.Y - shift)),
            .. Arc(radius, 0, 90, steps).Select(point => (point.Radius, point.Y + shift))]);
    }

    /// <summary>A level hoop.</summary>
    public static Shape Ring(float radius, float thickness, int sides = 16, int around = 6) =>
        Lathe(sides, [.. Arc(thickness, -180, 180, around).Select(point => (radius + point.Radius, point.Y))]);

    /// <summary>A level hoop that hugs something, and so spends all its triangles on its outside.</summary>
    public static Shape Band(float radius, float thickness, int sides = 16) =>
        Lathe(sides, [.. Arc(thickness, -110, 110, 4).Select(point => (radius + point.Radius, point.Y))]);

    /// <summary>The round head of a rivet, which sits on the origin and faces +z.</summary>
    public static Shape Stud(float radius, int sides = 8) =>
        Lathe(sides, (radius, -0.15f * radius), (0.72f * radius, 0.5f * radius), (0, 0.75f * radius)).Forward();

    /// <summary>A level circle that faces up.</summary>
    public static Shape Disc(float radius, int sides = 12) => Lathe(sides, (radius, 0), (0, 0));

    /// <summary>A level rectangle that faces up.</summary>
    public static Shape Sheet(float width, float depth, int cells = 1) =>
        Grid(cells, cells, (u, v) => new((u - 0.5f) * width, 0, (0.5f - v) * depth));

    /// <summary>Any surface, from a point for each (u, v) in 0 to 1. Seen from the front, u runs left and v runs up.</summary>
    public static Shape Grid(int columns, int rows, Func<float, float, Vector3> point) => Shape.Smooth(
        [..
            from row in Enumerable.Range(0, rows + 1)
            from column in Enumerable.Range(0, columns + 1)
            select point((float)column / columns, (float)row / rows)],
        Sweeps.Quads(columns + 1, rows + 1, closed: false));

    /// <summary>Turns an outline, given from the bottom up, round the y axis. A radius of 0 closes an end.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] outline) => Sweeps.Lathe(sides, outline);

    /// <summary>A hose with round ends that follows a curve and tapers to <paramref name="endRadius"/>.</summary>
    public static Shape Tube(Curve curve, float radius, float? endRadius = null, int sides = 8, int? steps = null) =>
        Sweeps.Tube(
            curve, share => float.Lerp(radius, endRadius ?? radius, share), sides, steps ?? (((curve.PointCount - 2) * 4) + 1));

    /// <summary>A straight tube between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8) =>
        Tube(new(from, to), radius, endRadius, sides);

    /// <summary>A box with softened edges, in 44 triangles.</summary>
    public static Shape Box(float x, float y, float z, float? bevel = null) =>
        Slabs.Box(new(x, y, z), bevel ?? (MathF.Min(x, MathF.Min(y, z)) * 0.2f));

    /// <summary>A box with sharp edges, in 12 triangles, for scenery.</summary>
    public static Shape Block(float x, float y, float z) => Slabs.Block(new(x, y, z));

    /// <summary>Any outline in the xy plane, given thickness along z: blades, fins, leaves and signs.</summary>
    public static Shape Slab(float thickness, params (float X, float Y)[] outline) => Slabs.Extrude(thickness, outline);

    /// <summary>A toothed wheel that faces z. A rake of 1 slants the teeth like a saw's.</summary>
    public static Shape Cog(float radius, float thickness, int teeth, float depth = 0.2f, float rake = 0)
    {
        (float Share, float Reach)[] tooth =
            [(0, 1 - depth), (0.15f + (rake * 0.55f), 1), (0.5f + (rake * 0.3f), 1), (0.65f + (rake * 0.15f), 1 - depth)];
        return Slab(thickness, [..
            from index in Enumerable.Range(0, teeth)
            from corner in tooth
            let angle = (index + corner.Share) * MathF.Tau / teeth
            select (MathF.Cos(angle) * radius * corner.Reach, MathF.Sin(angle) * radius * corner.Reach)]);
    }

    /// <summary>Points for <see cref="Lathe"/> on a circle, between two angles above the level.</summary>
    public static (float Radius, float Y)[] Arc(float radius, float fromDegrees, float toDegrees, int steps) => [..
        from step in Enumerable.Range(0, steps + 1)
        let halfTurns = float.Lerp(fromDegrees, toDegrees, (float)step / steps) / 180
        select (radius * float.CosPi(halfTurns), radius * float.SinPi(halfTurns))];
}
