/*
 * Assembles the laboratory's outside as one model, by passing it through Stilts, House, Dome and
 * Wheel, which each add their pieces in the same coordinates. Tank is a separate model that is
 * placed twice. DeckHeight carries the deck, the walls and the tanks, but the roof, the dome, the
 * chimney, the stairs and the wheel have heights of their own.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The laboratory from outside: a round house on stilts under a glass dome. Its door faces +z.</summary>
internal static class StiltLaboratory
{
    /// <summary>
    /// The walls are 3.8 high and so end at 7, just inside the roof that starts at 6.8. The roof
    /// rises by 1.9 to 8.7, where the dome sits, so a change here means moving all of those too.
    /// </summary>
    private const float DeckHeight = 3.2f;

    /// <summary>Where the chimney's smoke comes out.</summary>
    public static readonly Vector3 ChimneyTop = new(3.7f, 11.4f, -0.5f);

    /// <summary>
    /// Must stay below ChimneyTop, which House reads: static initialisers run from top to bottom,
    /// and the chimney would otherwise end at the origin. The right tank is turned by 180 degrees
    /// so that its pipe, too, bends inwards to the house.
    /// </summary>
    public static Model Model { get; } = new Model()
        .With(Stilts)
        .With(House)
        .With(Dome)
        .Add(Tank(Palette.Pink), at: new(-5.1f, DeckHeight, 1.4f))
        .Add(Tank(Palette.Plasma), at: new(5.2f, DeckHeight, 1.3f), turn: new(0, 180, 0), scale: 0.85f)
        .With(Wheel);

    /// <summary>
    /// Nine stilts stand 40 degrees apart, and the turn of 20 leaves the front open between two of
    /// them. The braces need no turn, as their ends already lie about 20 degrees to either side.
    /// The 18 rail posts are turned by 10 for the same reason, which puts two at x = ±1.11, beside
    /// the stairs' rails at ±1.15. The steps descend from 2.9 to 0.5 along those rails.
    /// </summary>
    private static void Stilts(Model model) => model
        .Add(Shapes.Rod(new(0, -1, 6), new(0, DeckHeight, 5.2f), 0.28f, sides: 5).Around(9), Palette.Timber, turn: new(0, 20, 0))
        .Add(Shapes.Rod(new(-1.9f, 0.4f, 5.4f), new(1.8f, 2.8f, 5), 0.11f, sides: 4).Paired().Around(9), Palette.Leather)
        .Add(Shapes.Cylinder(6.6f, 0.45f, sides: 18), Palette.Plank, at: new(0, DeckHeight - 0.22f, 0))
        .Add(
            Shapes.Block(0.15f, 1.1f, 0.15f).Moved(0, 0, 6.4f).Around(18),
            Palette.Timber,
            at: new(0, DeckHeight + 0.5f, 0),
            turn: new(0, 10, 0))
        .Add(
            Shapes.Ball(0.15f, sides: 4).Moved(0, 0, 6.4f).Around(18),
            Palette.Firefly.Glowing(),
            at: new(0, DeckHeight + 1.2f, 0),
            turn: new(0, 10, 0))
        .Add(Shapes.Ring(6.4f, 0.06f, sides: 18, around: 3), Palette.Rope, at: new(0, DeckHeight + 0.85f, 0))
        .Add(Shapes.Block(2.2f, 0.16f, 0.7f).Row(7, new(0, -0.4f, 0.58f)), Palette.Plank, at: new(0, 1.7f, 8.5f))
        .Add(Shapes.Rod(new(1.15f, DeckHeight, 6.4f), new(1.15f, 0.2f, 10.6f), 0.14f, sides: 4).Paired(), Palette.Timber)
        .Add(Shapes.Lathe(8, (0.4f, -0.2f), (0.3f, DeckHeight)), Palette.Acid.Liquid())
        .Halo(Palette.Acid, size: 9, at: new(0, 1, 2), strength: 0.3f);

    /// <summary>
    /// The eight beams are turned by 22.5 degrees, so the door at 0 and the windows at 45 to either
    /// side fall midway between them. The lit door is set 0.1 further out than its frame, or the
    /// frame would cover it.
    /// </summary>
    private static void House(Model model) => model
        .Add(
            Shapes.Lathe(18, (3.9f, 0), (4.2f, 1.8f), (3.9f, 3.8f)),
            Palette.Rope.Darker(0.2f).RisingTo(Palette.Bone).Glowing(0.12f),
            at: new(0, DeckHeight, 0))
        .Add(
            Shapes.Block(0.3f, 3.8f, 0.4f).Moved(0, 1.9f, 4.08f).Around(8),
            Palette.Timber,
            at: new(0, DeckHeight, 0),
            turn: new(0, 22.5f, 0))
        .Add(
            Shapes.Ring(0.75f, 0.16f, sides: 12, around: 4).Forward().Moved(0, 2.1f, 4.2f).Fanned(2, 90),
            Brass,
            at: new(0, DeckHeight, 0))
        .Add(Shapes.Disc(0.75f).Forward().Moved(0, 2.1f, 4.24f).Fanned(2, 90), Lamplight, at: new(0, DeckHeight, 0))
        .Add(Shapes.Box(2, 2.9f, 0.5f, bevel: 0.24f), Palette.Timber, at: new(0, DeckHeight + 1.4f, 4.1f))
        .Add(Shapes.Box(1.45f, 2.5f, 0.5f, bevel: 0.24f), Lamplight, at: new(0, DeckHeight + 1.3f, 4.2f))
        .Halo(Palette.Ember, size: 7, at: new(0, DeckHeight + 1.5f, 5.5f))
        .Add(
            Shapes.Lathe(18, (3.8f, 0), (5.3f, -0.15f), (5.3f, 0.1f), (4, 0.9f), (2.9f, 1.9f)),
            Palette.Verdigris.Darker(0.25f).RisingTo(Palette.Teal).Glossy(),
            at: new(0, 6.8f, 0))
        .Add(Shapes.Rod(new(0, 6.95f, 5.3f), new(0, 8.65f, 2.9f), 0.1f, sides: 4).Around(9), Brass)
        .Add(Shapes.Tube(new(new(3.2f, 7, -0.5f), new(4, 9, -0.5f), ChimneyTop), 0.42f, sides: 7), Copper)
        .Add(Shapes.Taper(0.45f, 0.75f, 0.7f, sides: 8), Palette.Iron, at: ChimneyTop);

    /// <summary>
    /// The ribs follow a quarter circle of radius 2.8, hence 1.98 for both middle values at 45
    /// degrees, and so stay 0.1 outside the glass. The cone at 11.3 covers the point where they
    /// meet.
    /// </summary>
    private static void Dome(Model model) => model
        .Add(Shapes.Ring(2.9f, 0.25f, sides: 18, around: 4), Brass, at: new(0, 8.7f, 0))
        .Add(Shapes.Dome(2.7f, sides: 16), Palette.Slime.Liquid(), at: new(0, 8.7f, 0))
        .Add(
            Shapes.Tube(new(new(0, 0, 2.8f), new(0, 1.98f, 1.98f), new(0, 2.8f, 0)), 0.09f, sides: 4).Around(6),
            Brass,
            at: new(0, 8.7f, 0),
            turn: new(0, 30, 0))
        .Add(Shapes.Cone(0.4f, 1.5f, sides: 6), Brass, at: new(0, 11.3f, 0))
        .Add(Shapes.Ball(0.3f, sides: 8), Palette.Plasma.Glowing(), at: new(0, 12.9f, 0))
        .Halo(Palette.Acid, size: 12, at: new(0, 10, 3), strength: 0.35f)
        .Halo(Palette.Plasma, size: 3, at: new(0, 12.9f, 0));

    /// <summary>
    /// The pivot is also the centre of both cogs, so these must change together or the wheel would
    /// swing about a point off its axle. The smaller cog is 0.1 thicker, so it shows on both faces.
    /// </summary>
    private static void Wheel(Model model) => model
        .Part("Wheel", pivot: new(-4.4f, 1.3f, 6.2f))
        .Add(Shapes.Cog(2, 0.5f, teeth: 10), Copper, at: new(-4.4f, 1.3f, 6.2f))
        .Add(Shapes.Cog(1.2f, 0.6f, teeth: 5, depth: 0.65f), Palette.Rust, at: new(-4.4f, 1.3f, 6.2f))
        .Add(Shapes.Ball(0.45f, sides: 8), Brass, at: new(-4.4f, 1.3f, 6.4f));

    /// <summary>
    /// The pipe ends 2.4 to the side at a height of 5.2, which at both of the tank's places lies
    /// inside the roof, so its open end is hidden.
    /// </summary>
    private static Model Tank(Color liquid) => new Model()
        .Add(Shapes.Cylinder(1.1f, 0.6f, sides: 10), Palette.Iron, at: new(0, 0.3f, 0))
        .Add(Shapes.Lathe(10, (0.95f, 0.6f), (0.95f, 3)), liquid.Liquid())
        .Add(Shapes.Dome(1.1f, sides: 10).Scaled(1, 0.6f, 1), Brass, at: new(0, 3, 0))
        .Add(Shapes.Tube(new(new(0, 3.4f, 0), new(0.3f, 5.2f, 0), new(2.4f, 5.2f, 0)), 0.2f, sides: 5), Copper)
        .Halo(liquid, size: 6, at: new(0, 1.8f, 0), strength: 0.4f);
}
