/*
 * Builds laboratory fittings: fixed models for the gauge and the valve, and methods for what
 * varies by liquid or by length. Tank mounts a smaller Gauge on its base, and its liquid is a wall
 * turned inside out behind a thin shell of glass. Round pieces are profiles of radius and height
 * turned about the y axis, and Forward tips them to face +z.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The tanks, pipes and dials of every laboratory. Each stands on its origin and faces +z.</summary>
internal static class Plumbing
{
    /// <summary>
    /// The top of the neck on the tank's lid, which ends the profile there, so a change here
    /// stretches the neck alone.
    /// </summary>
    public const float TankHeight = 5.2f;

    /// <summary>A dial that is centred on its origin.</summary>
    public static Model Gauge { get; } = new Model()
        .Add(Shapes.Lathe(10, (0.36f, -0.1f), (0.36f, 0.06f), (0.28f, 0.11f)).Forward(), Brass)
        .Add(Shapes.Disc(0.29f, sides: 10).Forward(), Palette.Bone.Glowing(0.6f), at: new(0, 0, 0.11f))
        .Add(Shapes.Sheet(0.04f, 0.07f).Moved(0, 0, -0.22f).Fanned(5, 200).Forward(), Palette.Ink, at: new(0, 0, 0.12f))
        .Add(Shapes.Slab(0.02f, (-0.04f, 0), (0.04f, 0), (0, 0.24f)), Palette.Cherry, at: new(0, 0, 0.13f), turn: new(0, 0, 35));

    /// <summary>A hand wheel that is centred on its origin.</summary>
    public static Model Valve { get; } = new Model()
        .Add(
            (Shapes.Ring(0.38f, 0.06f, sides: 12, around: 4) + Shapes.Block(0.74f, 0.05f, 0.06f).Fanned(3, 120)).Forward(),
            Palette.Cherry.Glossy())
        .Add(Shapes.Cylinder(0.1f, 0.45f, sides: 6).Forward(), Brass, at: new(0, 0, -0.14f));

    /// <summary>A glass tank of radius 1. Only its far side is liquid, so whatever is put inside shows.</summary>
    public static Model Tank(Color liquid) => new Model()
        .Add(
            Shapes.Lathe(14, (1.2f, 0), (1.2f, 0.25f), (1.08f, 0.4f), (1.05f, 1.1f)),
            Palette.Iron.RisingTo(Palette.Slate).Glossy())
        .Add(
            Shapes.Lathe(14, (0.95f, 1.1f), (0.95f, 4.2f)).InsideOut() + Shapes.Disc(0.95f, 14).Moved(0, 1.2f, 0),
            liquid.Liquid())
        .Add(Shapes.Lathe(14, (1, 1.1f), (1, 4.2f)), liquid.Lighter(0.5f).Glass(0.12f))
        .Add(Shapes.Ring(1.03f, 0.11f, sides: 14, around: 4).Row(2, new(0, 3.05f, 0)), Brass, at: new(0, 2.65f, 0))
        .Add(
            Shapes.Lathe(14, (1.08f, 4.2f), (1.02f, 4.5f), (0.65f, 4.88f), (0.3f, 5), (0.3f, TankHeight)),
            Steel)
        .Add(Gauge, at: new(-0.3f, 0.68f, 1.04f), turn: new(0, -15, 0), scale: 0.7f)
        .Add(
            Shapes.Disc(0.08f, sides: 6).Forward().Row(2, new(0.24f, 0, -0.08f)), liquid.Glowing(), at: new(0.36f, 0.68f, 1.06f))
        .Halo(liquid, size: 5, at: new(0, 2.6f, 1.2f), strength: 0.22f);

    /// <summary>A straight copper pipe with a brass collar every few units.</summary>
    public static Model Pipe(Vector3 from, Vector3 to, float radius = 0.18f)
    {
        const float CollarSpacing = 2.6f;
        var length = Vector3.Distance(from, to);
        // Rounds down, but leaves at least one collar: a length of 8 gives 3, and a length of 2
        // gives 1.
        var collars = Math.Max(1, (int)(length / CollarSpacing));
        var collar = Shapes.Lathe(
            8, (radius, -radius), (radius * 1.35f, -radius * 0.6f), (radius * 1.35f, radius * 0.6f), (radius, radius));
        // The two ends must differ, since their difference gives the direction.
        var turn = Rotations.Look(to - from).ToEuler();
        // The collars are stacked along y, tipped by Forward to lie along z, and then turned so
        // that z follows the pipe. Row centres them on the midpoint, so for a length of 8 they sit
        // 2.67 apart, with half of that left at each end.
        return new Model()
            .Add(Shapes.Rod(from, to, radius), Copper)
            .Add(collar.Row(collars, new(0, length / collars, 0)).Forward(), Brass, at: (from + to) / 2, turn);
    }

    /// <summary>
    /// The neck starts at 0.42, inside the ball, whose top is at 0.5, so no gap shows between them.
    /// </summary>
    public static Model Flask(Color liquid) => new Model()
        .Add(Shapes.Ball(0.26f, sides: 8), liquid.Glowing(0.8f).Glossy(), at: new(0, 0.24f, 0))
        .Add(Shapes.Lathe(6, (0.1f, 0.42f), (0.08f, 0.7f), (0.12f, 0.74f)), Palette.Ice.Glossy())
        .Add(Shapes.Cone(0.08f, 0.14f, sides: 5), Palette.Rope, at: new(0, 0.72f, 0));

    /// <summary>
    /// Liquid and glass meet at a radius of 0.13 and a height of 0.4. Both profiles need that same
    /// point and the same 8 sides, or the seam would open.
    /// </summary>
    public static Model Beaker(Color liquid) => new Model()
        .Add(Shapes.Lathe(8, (0.26f, 0), (0.26f, 0.06f), (0.13f, 0.4f)), liquid.Glowing(0.8f).Glossy())
        .Add(Shapes.Lathe(8, (0.13f, 0.4f), (0.08f, 0.58f), (0.11f, 0.72f)), Palette.Ice.Glossy());
}
