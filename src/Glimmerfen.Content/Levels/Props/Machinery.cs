/*
 * Builds the pumping machinery and the clip that moves the beam pump. Most pieces are turned
 * profiles or pipes: Hose sweeps a tube along a curve, and Band makes the raised rings that dress
 * pipes, tanks and stacks. Silo and the other detailed models choose their sides from the detail
 * they are given, while moving machines split off named parts with a pivot. Initialisers run in
 * order, so the paint, curves and ChimneyTop have to stay above the models that read them.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The pumps, tanks and pipes with which Morvek drains the fen. Each stands on the sludge.</summary>
internal static class Machinery
{
    private static readonly Paint Sludge = Palette.Slime.Liquid().RisingTo(Palette.Acid);
    /// <summary>
    /// The hoops at 3.5 and 5.3 hide the edges of the opening that Silo leaves in its hull from 3.6
    /// to 5.2.
    /// </summary>
    private static readonly float[] Hoops = [1, 3.5f, 5.3f, 7.4f];

    /// <summary>
    /// Starts at y = 9, inside a silo whose dome peaks at 9.3, so that the open end is hidden, and
    /// ends below the sludge at -1.
    /// </summary>
    private static readonly Curve Downpipe =
        new(new(0, 9, 0), new(1, 11, 0), new(3.6f, 10.4f, 0), new(4.1f, 6, 0), new(4.1f, -1, 0));

    /// <summary>
    /// Covers only the +x half; Gantry mirrors it. It has to begin at x = 0 and leave almost level,
    /// or the two halves would part or meet in a kink.
    /// </summary>
    private static readonly Curve HalfArch =
        new(new(0, 8.4f, 0), new(3.6f, 8.3f, 0), new(5.2f, 6.6f, 0), new(5.3f, 3, 0), new(5.3f, -1, 0));

    /// <summary>The mouth of <see cref="Chimney"/>.</summary>
    public static Vector3 ChimneyTop { get; } = new(0, 19.4f, 0);

    public static IReadOnlyList<Model> Silos { get; } =
        [Silo(Palette.Rust, Palette.Copper), Silo(Palette.Slate, Palette.Verdigris)];

    /// <summary>
    /// The base spans -1 to 4, where the stack begins. The stack narrows from 1.7 to 1.1, so each
    /// band has its own radius, about 0.12 more than the stack at its height: 1.6 at y = 9 and 1.37
    /// at 14.5.
    /// </summary>
    public static Model Chimney { get; } = new Model()
        .Add(Shapes.Block(5, 5, 5) + Shapes.Block(5.6f, 0.5f, 5.6f).Moved(0, 2.5f, 0), Palette.Slate, at: new(0, 1.5f, 0))
        .Add(
            Shapes.Sheet(0.7f, 1.6f).Forward().Row(3, new(1.3f, 0, 0)).Moved(0, 2.2f, 2.52f).Around(4),
            Lamplight)
        .Add(
            Shapes.Lathe(12, (1.7f, 4), (1.1f, 18), (1.5f, 18.4f), (1.5f, 19.2f)),
            Palette.Rust.RisingTo(Palette.Iron))
        .Add(Band(1.6f, 9, sides: 12) + Band(1.37f, 14.5f, sides: 12), Palette.Bone)
        .Halo(Palette.Ember, size: 7, ChimneyTop, strength: 0.7f);

    /// <summary>A pipe mouth that spills sludge toward +x.</summary>
    public static Model Outfall { get; } = Model.Detailed(detail => new Model()
        .Add(Hose(new(new(-3, -1, 0), new(-2.6f, 3, 0), new(0, 3.9f, 0)), 0.7f, detail), Copper)
        .Add(Shapes.Cylinder(0.95f, 0.9f, detail.Of(8, 20)).Sideways(), Brass, at: new(0.3f, 3.95f, 0))
        .Add(Hose(new(new(0.6f, 3.9f, 0), new(1.6f, 2.9f, 0), new(2, -0.3f, 0)), 0.45f, detail), Sludge)
        .Add(
            Shapes.Dome(0.45f, detail.Of(4, 10)).Moved(0, 0, 0.6f).Around(6),
            Palette.Acid.Lighter(0.5f).Glowing(),
            at: new(2, 0, 0))
        .With(detail.Extras(model => model.Add(Glows.Pool(Palette.Acid, radius: 3.5f, strength: 0.5f), at: new(2, 0, 0))))
        .Halo(Palette.Acid, size: 6, at: new(1.6f, 1.6f, 0), strength: 0.4f));

    /// <summary>
    /// The stand is added before Part so that it stays still while the wheel turns. The wheel's
    /// shapes share the pivot as their offset, which keeps them centred on the axle. The rim's
    /// profile ends on its first point to close the ring, and the bars reach 2.4 to bite into its
    /// inner edge at 2.3.
    /// </summary>
    public static Model Flywheel { get; } = new Model()
        .Add(Shapes.Slab(0.8f, (-2.4f, -1), (2.4f, -1), (0.6f, 4.6f), (-0.6f, 4.6f)).Faceted(), Palette.Slate, new(0, 0, -0.9f))
        .Part("Wheel", pivot: new(0, 4, 0))
        .Add(Shapes.Lathe(20, (2.3f, -0.3f), (3, -0.3f), (3, 0.3f), (2.3f, 0.3f), (2.3f, -0.3f)).Forward(), Brass, new(0, 4, 0))
        .Add(Shapes.Block(0.55f, 0.5f, 0.6f).Moved(0, 0, 3.15f).Around(16).Forward(), Brass, at: new(0, 4, 0))
        .Add(Shapes.Block(0.4f, 0.3f, 4.8f).Fanned(3, 120).Forward(), Copper, at: new(0, 4, 0))
        .Add(Shapes.Dome(0.8f).Forward(), Brass, at: new(0, 4, 0.1f));

    /// <summary>A beam that nods on a trestle, and works a plunger at each end.</summary>
    public static Model BeamPump { get; } = new Model()
        .Add(Shapes.Block(0.35f, 7, 0.6f).Turned(0, 0, 11).Moved(0.7f, 2, 0).Paired(), Palette.Slate)
        .Add(Shapes.Cylinder(0.75f, 3, sides: 14).Moved(2.4f, 1, 0).Paired(), Palette.Verdigris.Glossy())
        .Add(Band(0.85f, 2.1f, sides: 14).Moved(2.4f, 0, 0).Paired(), Palette.Acid.Glowing())
        .Part("Beam", pivot: new(0, 5.4f, 0))
        .Add(Shapes.Box(5.4f, 0.6f, 0.7f), Palette.Cherry.Darker(0.2f).Glossy(), at: new(0, 5.4f, 0))
        .Add(Shapes.Cylinder(0.42f, 0.9f, sides: 10).Forward().Row(3, new(2.4f, 0, 0)), Brass, at: new(0, 5.4f, 0))
        .BothSides(side => side
            .Part("Plunger")
            .Add(Shapes.Lathe(8, (0.18f, 1), (0.18f, 5.4f)), Silver, at: new(2.4f, 0, 0)));

    /// <summary>
    /// The names have to match the parts of BeamPump, where BothSides makes a right and a left
    /// plunger out of one. The moves follow from the beam: a rod 2.4 from the pivot, at a turn of
    /// 17 degrees, rises 2.4 * sin 17 = 0.7. Change the turn and the plungers slip off the beam.
    /// </summary>
    public static Clip Pumping { get; } = Clip.Loop(3.2f)
        .Wave("Beam", Channel.Turn, new(0, 0, 17))
        .Wave("PlungerR", Channel.Move, new(0, 0.7f, 0))
        .Wave("PlungerL", Channel.Move, new(0, -0.7f, 0));

    /// <summary>A main that arches over the lane.</summary>
    public static Model Gantry { get; } = Model.Detailed(detail => new Model()
        .Add(Hose(HalfArch, 0.55f, detail).Paired(), Palette.Verdigris.Glossy())
        .Add(Band(0.74f, 3, detail.Of(6, 16)).Row(2, new(0, 3, 0)).Moved(5.3f, 0, 0).Paired(), Brass)
        .Add(Band(0.74f, 2.4f, detail.Of(6, 16)).Sideways().Moved(0, 8.4f, 0).Paired(), Brass)
        .Add(Plumbing.Gauge, at: new(0, 8.3f, 0.6f), scale: 2.4f)
        .Add(Plumbing.Valve, at: new(-5.3f, 3, 0.65f), scale: 1.5f)
        .Add(Furniture.Sconce(Palette.Ember), at: new(5.3f, 3, 0.6f), scale: 1.5f));

    /// <summary>The tanker that carries the fen's light away. It flies toward +x.</summary>
    public static Model Airship { get; } = new Model()
        .Add(Shapes.Egg(2.6f, 7, 2.6f, sides: 16).Sideways(), Palette.Rust.RisingTo(Palette.Brass).Glowing(0.5f).Glossy())
        .Add(Band(2.55f, 0, sides: 16).Row(2, new(0, 4.6f, 0)).Sideways(), Palette.Iron.Glowing(0.5f))
        .Add(Shapes.Slab(0.2f, (-4.5f, 0), (-7, 3), (-8.2f, 3), (-7.4f, 0), (-8.2f, -3), (-7, -3)), Palette.Cherry.Glowing(0.5f))
        .Add(Shapes.Block(0.15f, 1.6f, 0.15f).Row(3, new(1.8f, 0, 0)), Palette.Iron, at: new(0, -3, 0))
        .Add(Shapes.Pill(0.8f, 5.4f).Sideways(), Palette.Acid.Glowing(), at: new(0, -4.1f, 0))
        .Add(Cutouts.Profile((4, -30), (0.4f, -4.5f)), Palette.Acid.Light(0).RisingTo(Palette.Acid.WithAlpha(0.5f)))
        .Halo(Palette.Acid, size: 10, at: new(0, -4, 1));

    private static Model Silo(Color foot, Color crown) => Model.Detailed(detail =>
    {
        var sides = detail.Of(10, 28);
        // A quarter circle squashed to 0.6 of its height: it leaves the wall at 7.5 and closes at
        // 7.5 + 3 * 0.6 = 9.3.
        var dome = Shapes.Arc(3, 0, 90, detail.Of(2, 5)).Select(point => (point.Radius, 7.5f + (point.Y * 0.6f)));
        // Two separate pieces leave a gap from 3.6 to 5.2, through which the narrower column of
        // sludge shows. The brass bars span the gap from 3.5 to 5.3.
        var hull = Shapes.Lathe(sides, (3, -1), (3, 3.6f)) + Shapes.Lathe(sides, [(3, 5.2f), .. dome]);
        return new Model()
            .Add(hull, foot.RisingTo(crown).Rough().Glossy())
            .Add(Shapes.Lathe(sides, (2.85f, 3.6f), (2.85f, 5.2f)), detail.IsFine ? Sludge : Palette.Acid.Glowing())
            .Add(Shapes.Block(0.2f, 1.8f, 0.2f).Moved(0, 4.4f, 2.95f).Around(8), Brass)
            .Add(Shape.Join(Hoops.Select(y => Band(3.18f, y, sides))), Brass)
            .Add(Hose(Downpipe, 0.4f, detail), Palette.Verdigris.Glossy())
            .With(detail.Extras(Trappings));
    });

    private static void Trappings(Model silo)
    {
        // One ring of 24 on the hull's radius, repeated below at four heights that each keep 0.5
        // away from a hoop and miss the opening.
        var rivets = Shapes.Lathe(5, (0.1f, 0), (0, 0.07f)).Forward().Moved(0, 0, 3).Around(24);
        // Row centres both sets, so the 14 rungs cover 7.8 of the 9 units of rail. Placed at y =
        // 3.5, the rails run from -1, under the sludge, to 8.
        var ladder = Shapes.Block(0.08f, 9, 0.08f).Row(2, new(0.7f, 0, 0))
            + Shapes.Block(0.7f, 0.07f, 0.07f).Row(14, new(0, 0.6f, 0));
        silo.Add(Shape.Join(((float[])[1.5f, 3, 5.8f, 6.9f]).Select(y => rivets.Moved(0, y, 0))), Palette.Brass)
            .Add(ladder.Moved(0, 3.5f, 3.3f).Around(2), Palette.Steel)
            .Add(Plumbing.Gauge, at: new(-3.05f, 2.3f, 0), turn: new(0, -90, 0), scale: 1.6f);
    }

    /// <summary>
    /// Steps grow with the number of spans, so long curves stay as smooth as short ones: the five
    /// points of Downpipe give 4 * 2 = 8 steps from afar and 4 * 5 = 20 from nearby.
    /// </summary>
    private static Shape Hose(Curve curve, float radius, Detail detail) =>
        Shapes.Tube(curve, radius, sides: detail.Of(5, 12), steps: (curve.PointCount - 1) * detail.Of(2, 5));

    /// <summary>
    /// The profile is a ridge with an open back, so its edges, 0.22 inside the radius, have to lie
    /// within whatever it wraps. On the gantry, 0.74 - 0.22 = 0.52 sinks into a pipe of 0.55. Use
    /// the same number of sides as a coarse hull, or the corners of one will poke through the
    /// other.
    /// </summary>
    private static Shape Band(float radius, float y, int sides) =>
        Shapes.Lathe(sides, (radius - 0.22f, y - 0.22f), (radius, y), (radius - 0.22f, y + 0.22f));
}
