/*
 * Adds to a flask's model the parts that set one capsule apart. CapsuleTable passes each method to
 * a CapsuleDesign, which calls it after the flask itself is built, so the methods only add to the
 * model they are given and keep no state. Most parts are either placed at Badge, in front of the
 * glass, or set out beyond its sides and mirrored with Paired. Whatever is added has to stay
 * within the 1.2 units above and below the middle that CapsuleDesign frames, and reach equally far
 * to both sides.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>What tells one flask from another: a badge on its front, and something that changes its outline.</summary>
internal static class CapsuleEmblems
{
    /// <summary>
    /// The glass is widest at a radius of 0.66, so a z of 0.72 puts the badge just clear of it.
    /// </summary>
    private static readonly Vector3 Badge = new(0, -0.12f, 0.72f);
    private static readonly Paint White = Palette.Eyeball.Glowing(0.6f);

    public static void Bolt(Model model)
    {
        var bolt = Shapes.Slab(
            0.08f, (-0.16f, 0.46f), (0.26f, -0.06f), (0.03f, -0.06f), (0.16f, -0.46f), (-0.26f, 0.08f), (-0.03f, 0.08f));
        // The side bolts are scaled and turned while still centred on the origin, and only then
        // moved; turned after the move, they would swing round the flask's middle and land
        // elsewhere.
        model.Add(bolt, Palette.Gold.Glowing(0.7f), at: Badge)
            .Add(bolt.Scaled(0.75f).Turned(0, 0, -40).Moved(0.82f, 0.7f, 0).Paired(), Palette.Plasma.Glowing());
    }

    public static void Flame(Model model)
    {
        var flame = Shapes.Slab(
            0.08f, (0, -0.4f), (0.24f, -0.3f), (0.32f, -0.05f), (0.22f, 0.22f),
            (0.12f, 0.08f), (-0.04f, 0.48f), (-0.3f, 0), (-0.25f, -0.28f));
        // The inner flame moves 0.1 forward, more than the slab's thickness of 0.08, so the outer
        // one does not swallow it. At 0.55 of the size and 0.14 lower, it spans y from -0.36 to
        // 0.124, within the outer flame's -0.4 to 0.48.
        model.Add(flame, Palette.Cherry.Glowing(0.6f), at: Badge)
            .Add(flame.Scaled(0.55f).Moved(0, -0.14f, 0.1f), Palette.Firefly.Glowing(), at: Badge)
            .Add(flame.Turned(0, 0, -25).Moved(0.76f, 0.6f, -0.2f).Paired(), Palette.Ember.RisingTo(Palette.Gold).Glowing());
    }

    /// <summary>
    /// The wings' inner corners, at x 0.64 and 0.68, meet the glass about where it is widest. The
    /// ring lies flat, so it is tipped 14 degrees to show as an oval from the front; its edge then
    /// rises to about 1.02 + 0.11 + 0.05 = 1.18, just under the 1.2 limit.
    /// </summary>
    public static void Wings(Model model) => model
        .Add(
            Shapes.Slab(
                0.08f, (0, -0.32f), (0.33f, 0.05f), (0.3f, 0.24f), (0.14f, 0.3f),
                (0, 0.16f), (-0.14f, 0.3f), (-0.3f, 0.24f), (-0.33f, 0.05f)),
            Palette.Tongue.Glowing(0.5f),
            at: Badge)
        .Add(
            Shapes.Slab(
                0.08f, (0.64f, 0.25f), (1.12f, 0.8f), (1.14f, 0.35f), (1, 0.3f),
                (1.06f, 0), (0.9f, 0), (0.9f, -0.26f), (0.68f, -0.15f))
                .Paired(),
            White)
        .Add(Shapes.Ring(0.45f, 0.05f), Palette.Gold.Glowing(), at: new(0, 1.02f, 0), turn: new(14, 0, 0));

    /// <summary>
    /// One spike is laid on its side, repeated up the flank in steps of 0.42 and moved out to the
    /// glass before Paired mirrors the whole row.
    /// </summary>
    public static void Thorns(Model model) => model
        .Add(Shapes.Cog(0.38f, 0.08f, teeth: 8, depth: 0.5f, rake: 0.5f), Palette.Silver.Glowing(0.4f), at: Badge)
        .Add(Shapes.Ball(0.11f), Palette.Marsh.Glossy(), at: Badge)
        .Add(
            Shapes.Cone(0.14f, 0.4f).Sideways().Row(3, new(0, 0.42f, 0)).Moved(0.63f, -0.15f, 0).Paired(),
            Silver);

    /// <summary>
    /// The stray pixels are scattered unevenly, so they are not paired. The outermost are centred
    /// at 0.92 on the right and -0.92 on the left, which keeps the picture centred; move one and
    /// its counterpart must follow.
    /// </summary>
    public static void Pixels(Model model)
    {
        var pixel = Shapes.Box(0.22f, 0.22f, 0.1f);
        // Steps of 0.22, the pixel's own size, set the white ones corner to corner. The dark pair
        // steps twice as far along the opposite slope.
        model.Add(pixel.Row(3, new(0.22f, 0.22f, 0)), White, at: Badge)
            .Add(pixel.Row(2, new(0.44f, -0.44f, 0)), Palette.Ink, at: Badge)
            .Add(
                pixel.Moved(0.92f, 0.45f, 0) + pixel.Moved(-0.76f, 0.1f, 0) + pixel.Moved(-0.92f, -0.6f, 0),
                Palette.Plasma.Glowing())
            .Add(
                pixel.Moved(0.78f, -0.4f, 0) + pixel.Moved(-0.72f, 0.72f, 0) + pixel.Moved(0.68f, 0.85f, 0),
                Palette.Pink.Glowing());
    }

    /// <summary>
    /// The hands overlap at the centre: the upright one spans y from -0.03 to 0.23 and the level
    /// one x from -0.18 to 0.02. Both sit 0.03 forward so that they stand out from the face, while
    /// the cogs go 0.3 back, behind the flask's middle.
    /// </summary>
    public static void Clock(Model model) => model
        .Add(Shapes.Cylinder(0.34f, 0.08f, sides: 16).Forward(), White, at: Badge)
        .Add(Shapes.Ring(0.35f, 0.045f).Forward(), Brass, at: Badge)
        .Add(
            Shapes.Block(0.06f, 0.26f, 0.1f).Moved(0, 0.1f, 0.03f) + Shapes.Block(0.2f, 0.06f, 0.1f).Moved(-0.08f, 0, 0.03f),
            Palette.Ink,
            at: Badge)
        .Add(Shapes.Cog(0.3f, 0.1f, teeth: 7, depth: 0.3f).Moved(0.74f, 0.62f, -0.3f).Paired(), Copper);

    /// <summary>
    /// The teeth have a radius of 0.07 and stand 0.14 apart, so their bases just touch. The horns
    /// thin from 0.16 to 0.02 and end at y 1.14, which leaves their tips inside the frame.
    /// </summary>
    public static void Horns(Model model) => model
        .Add(
            Shapes.Slab(0.08f, (0.05f, 0), (0.42f, 0.24f), (0.36f, -0.04f), (0.2f, -0.1f)).Paired(),
            Palette.Firefly.Glowing(),
            at: Badge)
        .Add(Shapes.Cone(0.07f, 0.18f).Turned(180, 0, 0).Row(4, new(0.14f, 0, 0)).Moved(0, -0.22f, 0), White, at: Badge)
        .Add(
            Shapes.Tube(new(new(0.45f, 0.72f, 0), new(0.85f, 0.78f, 0), new(0.92f, 1.14f, 0)), 0.16f, 0.02f).Paired(),
            Palette.Maw.RisingTo(Palette.Cherry).Glossy());

    /// <summary>
    /// The fangs are cones turned to point down, set 0.18 either side of the middle so that they
    /// hang from the mouth's curve.
    /// </summary>
    public static void Fangs(Model model) => model
        .Add(Shapes.Tube(new(new(-0.34f, 0.2f, 0), new(0, 0.1f, 0), new(0.34f, 0.2f, 0)), 0.07f), Palette.Ink, at: Badge)
        .Add(Shapes.Cone(0.1f, 0.4f).Turned(180, 0, 0).Moved(0.18f, 0.1f, 0).Paired(), White, at: Badge)
        .Add(
            Shapes.Slab(
                0.08f, (0.64f, 0.25f), (0.9f, 0.66f), (1.16f, 0.3f), (1.14f, -0.3f),
                (1, -0.02f), (0.88f, -0.3f), (0.8f, -0.04f), (0.68f, -0.2f))
                .Paired(),
            Palette.Plum.Lighter(0.15f));

    public static void Leaves(Model model) => model
        .Add(Shapes.Box(0.62f, 0.22f, 0.1f) + Shapes.Box(0.22f, 0.62f, 0.1f), White, at: Badge)
        .Add(Shapes.Egg(0.34f, 0.15f, 0.05f).Turned(0, 0, 32).Moved(0.7f, 0.92f, 0).Paired(), Palette.Lily.Glossy())
        .Add(Shapes.Egg(0.26f, 0.11f, 0.05f).Turned(0, 0, 30).Moved(0.8f, -0.84f, 0).Paired(), Palette.Reed.Glossy());

    /// <summary>
    /// The dot is a separate ball at y -0.38, below the stroke's end at -0.12. The tentacle at the
    /// side thins from 0.12 to 0.03 as it climbs.
    /// </summary>
    public static void Riddle(Model model) => model
        .Add(
            Shapes.Tube(
                new(new(0.2f, 0.22f, 0), new(0.02f, 0.42f, 0), new(-0.2f, 0.26f, 0), new(-0.02f, 0.04f, 0), new(0, -0.12f, 0)),
                0.075f),
            White,
            at: Badge)
        .Add(Shapes.Ball(0.09f).Moved(0, -0.38f, 0), White, at: Badge)
        .Add(
            Shapes.Tube(new(new(0.55f, -0.95f, 0), new(0.98f, -0.6f, 0), new(0.82f, 0, 0), new(1.05f, 0.45f, 0)), 0.12f, 0.03f)
                .Paired(),
            Palette.Plum.RisingTo(Palette.Pink).Glossy());
}
