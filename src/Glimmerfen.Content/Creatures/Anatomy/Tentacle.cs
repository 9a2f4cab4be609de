namespace Glimmerfen.Content;

/// <summary>A creature's right fighting arm as it is modelled, and the shapes that dress it.</summary>
internal static class Tentacle
{
    public const int Joints = 7;

    private const float RootRadius = 0.19f;
    private const float TipRadius = 0.06f;

    public static readonly Vector3 Shoulder = new(0.45f, 1.56f, 0.1f);

    public static readonly Curve Rest =
        new(Shoulder, new(1.05f, 1.52f, 0.25f), new(1.42f, 1.12f, 0.4f), new(1.85f, 1.12f, 0.5f), new(1.98f, 1.6f, 0.55f));

    public static Shape Flesh(float radius, float tipRadius) => Shapes.Tube(Rest, radius, tipRadius, sides: 12, steps: 16);

    /// <summary>Sets a shape on the arm at a share of its length, with +z toward the tip.</summary>
    public static Shape At(Shape shape, float share) => shape
        .Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Look(Rest.DirectionAt(share), up: Vector3.UnitZ)))
        .Moved(Rest.At(share));

    /// <summary>Copies of a shape along the arm, which shrink to <paramref name="lastScale"/>.</summary>
    public static Shape Along(Shape shape, int count, Interval shares, float lastScale = 1) => Shape.Join(
        from index in Enumerable.Range(0, count)
        let t = index / (count - 1f)
        select At(shape.Scaled(float.Lerp(1, lastScale, t)), float.Lerp(shares.Min, shares.Max, t)));

    /// <summary>A tentacle with a curl at its tip and a row of cupped suckers.</summary>
    public static void Suckered(Model model, Paint skin, Paint rims, Paint hollows)
    {
        var curl = new Curve(default, new(0, 0.02f, 0.13f), new(0, 0.13f, 0.2f), new(0, 0.2f, 0.12f));
        model
            .Add(Flesh(RootRadius, TipRadius), skin)
            .Add(At(Shapes.Tube(curl, TipRadius, 0.028f, sides: 8, steps: 6), 1), skin)
            .Add(Suckers(Shapes.Lathe(10, (0.44f, 0.8f), (0.52f, 1.14f), (0.43f, 1.25f), (0.3f, 1.19f))), rims)
            .Add(Suckers(Shapes.Lathe(10, (0.3f, 1.19f), (0, 1.04f))), hollows);
    }

    /// <summary>A cheaper tentacle, for one that is never still.</summary>
    public static void Spotted(Model model, Paint skin, Paint spots) => model
        .Add(Shapes.Tube(Rest, RootRadius, TipRadius, sides: 10, steps: 16), skin)
        .Add(Suckers(Shapes.Stud(0.5f).Moved(0, 0, 0.9f).Turned(-90, 0, 0)), spots);

    /// <summary>A row of a shape that was made to sit on top of an arm of radius 1.</summary>
    private static Shape Suckers(Shape shape)
    {
        Interval shares = (0.5f, 0.96f);
        var (first, last) = (float.Lerp(RootRadius, TipRadius, shares.Min), float.Lerp(RootRadius, TipRadius, shares.Max));
        return Along(shape.Scaled(first), 7, shares, last / first);
    }
}
