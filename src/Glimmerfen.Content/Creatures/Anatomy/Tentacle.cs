namespace Glimmerfen.Content;

/// <summary>A creature's right fighting arm as it is modelled, and the shapes that dress it.</summary>
internal static class Tentacle
{
    public const int Joints = 7;

    public static readonly Vector3 Shoulder = new(0.45f, 1.56f, 0.1f);

    public static readonly Curve Rest =
        new(Shoulder, new(1.05f, 1.52f, 0.25f), new(1.42f, 1.12f, 0.4f), new(1.85f, 1.12f, 0.5f), new(1.98f, 1.6f, 0.55f));

    public static Shape Flesh(float radius, float tipRadius) => Shapes.Tube(Rest, radius, tipRadius, sides: 8, steps: 16);

    /// <summary>Sets a shape on the arm at a share of its length, with +z toward the tip.</summary>
    public static Shape At(Shape shape, float share) => shape
        .Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Look(Rest.DirectionAt(share), up: Vector3.UnitZ)))
        .Moved(Rest.At(share));

    /// <summary>Copies of a shape along the arm, which shrink to <paramref name="lastScale"/>.</summary>
    public static Shape Along(Shape shape, int count, Interval shares, float lastScale = 1) => Shape.Join(
        from index in Enumerable.Range(0, count)
        let t = index / (count - 1f)
        select At(shape.Scaled(float.Lerp(1, lastScale, t)), float.Lerp(shares.Min, shares.Max, t)));

    /// <summary>A plain tentacle with a row of suckers.</summary>
    public static void Suckered(Model model, Paint skin, Paint suckers) => model
        .Add(Flesh(0.21f, 0.06f), skin)
        .Add(
            Along(Shapes.Dome(0.085f, sides: 7).Scaled(1, 0.6f, 1).Moved(0, 0.14f, 0), 7, (0.36f, 0.94f), lastScale: 0.45f),
            suckers);
}
