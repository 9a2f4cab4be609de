/*
 * Holds the models from which the engine hall and its causeway are put together. They are static,
 * made once and shared by all the places where they stand. The paints are declared above them
 * because static initialisers run from top to bottom, and a paint moved below a model would not be
 * set yet when the model reads it. Heights count from the hall's floor at y = 0; the wall, tank
 * and pump barrel reach down to -1 or lower, because the moat's surface lies at -0.9 and their
 * feet must not show above it.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The pieces of the engine that drains the fen. Those that stand by a wall face +z.</summary>
internal static class EngineProps
{
    /// <summary>
    /// Tied to the hall's measures: sixteen walls whose blocks are centred 27 from the middle need
    /// about 10.5 to 10.7 each. A change to the number of bays or to the hall's radius needs a new
    /// width here, or the walls will gape or run into each other.
    /// </summary>
    private const float WallWidth = 10.4f;

    /// <summary>
    /// Shared by the gatehouse, the tanks, the causeway's mains and the spire, so that the stolen
    /// light looks the same wherever it flows; a change of colour here shows in all of them.
    /// </summary>
    private static readonly Paint Glow = Palette.Teal.Liquid().RisingTo(Palette.Acid);

    /// <summary>
    /// Fades to nothing at the top, so the spire's shafts, which climb from 41 to 170, have no
    /// visible end in the sky.
    /// </summary>
    private static readonly Paint Beam = Palette.Acid.Light(0.9f).RisingTo(Palette.Teal.WithAlpha(0));
    /// <summary>
    /// Used for the walls, the gatehouse towers and, with a glow added, the spire, which ties the
    /// three together as one building.
    /// </summary>
    private static readonly Paint Brick = Palette.Iron.Lighter(0.08f).RisingTo(Palette.Plum).Rough();

    /// <summary>
    /// The origin is the bay's place on the hall's circle, with the wall set back behind it so that
    /// a tank or a pump has room in front. Its inner face is at z = -1.5. The pipe stands at one
    /// end only and covers the joint with the next bay, whose own pipe covers the joint after that.
    /// The windows are 1.2 deep in a wall 1 deep, so they stand out by 0.1 and are lit on both
    /// faces. The buttresses are at the back, on the outside of the hall.
    /// </summary>
    public static Model Wall { get; } = new Model()
        .Add(Shapes.Block(WallWidth, 13, 1), Brick, at: new(0, 5, -2))
        .Add(Shapes.Block(WallWidth, 0.6f, 1.8f).Row(2, new(0, 10.5f, 0)), Palette.Slate, at: new(0, 6.2f, -1.8f))
        .Add(
            Shapes.Lathe(8, (0.9f, -1), (0.9f, 2), (0.65f, 2.4f), (0.65f, 14), (1, 15), (0, 15)),
            Palette.Rust.RisingTo(Palette.Copper),
            at: new(WallWidth / 2, 0, -1))
        .Add(Shapes.Lathe(8, (0.7f, 12.6f), (0.8f, 13.2f)), Palette.Ember.Glowing(), at: new(WallWidth / 2, 0, -1))
        .Add(Shapes.Block(0.9f, 1.5f, 1.2f).Row(5, new(1.6f, 0, 0)), Lamplight, at: new(0, 9.9f, -2))
        .Add(Shapes.Block(0.9f, 9.5f, 0.9f).Row(3, new(4.4f, 0, 0)), Palette.Slate, at: new(0, 3.7f, -2.8f));

    /// <summary>The way in: two furnace towers, and a great cog on the beam between them.</summary>
    public static Model Gatehouse { get; } = new Model()
        .Add(Shapes.Box(11, 1.6f, 2.4f), Palette.Slate, at: new(0, 10.6f, 0))
        .Add(Shapes.Cone(0.3f, 1.6f, sides: 4).Turned(180, 0, 0).Row(7, new(1.2f, 0, 0)), Steel, at: new(0, 9.9f, 0.6f))
        .Add(Shapes.Cog(2.9f, 2.7f, teeth: 12, depth: 0.18f), Palette.Copper.Matt(), at: new(0, 12.4f, 0))
        .Add(Fittings.Scowl(1.9f), Palette.Ink, at: new(0, 13.2f, 1.6f))
        .BothSides(side => side
            .Add(
                Shapes.Egg(0.75f, 0.65f, 0.3f, sides: 10),
                Palette.Cherry.RisingTo(Palette.Pink).Glowing(),
                at: new(1, 12.3f, 1.35f))
            .Halo(Palette.Cherry, size: 4, at: new(1, 12.3f, 2))
            .Add(
                Shapes.Lathe(18, (2.7f, -1), (2.5f, 2), (2.1f, 2.5f), (1.9f, 12), (2.4f, 12.6f), (2.4f, 13.6f)),
                Brick,
                at: new(7.2f, 0, 0))
            .Add(Shapes.Lathe(10, (2.6f, 13.5f), (1, 15.5f), (0.7f, 18), (1, 18.6f)), Brass, at: new(7.2f, 0, 0))
            .Add(Shapes.Ring(2.15f, 0.2f, sides: 18, around: 4).Row(2, new(0, 6, 0)), Brass, at: new(7.2f, 5.6f, 0))
            .Add(Shapes.Pill(0.55f, 4.2f, sides: 6), Glow, at: new(7, 5.6f, 1.8f))
            .Add(Shapes.Block(0.6f, 1.3f, 0.3f).Moved(0, 0, 1.85f).Fanned(4, 120), Lamplight, at: new(7.2f, 10.4f, 0)));

    /// <summary>A glass tank of the fen's light, which spills into the moat.</summary>
    public static Model Tank { get; } = new Model()
        .Add(Shapes.Lathe(12, (2.3f, -1), (2.3f, 1.2f), (1.9f, 1.6f)), Palette.Slate)
        .Add(Shapes.Lathe(12, (1.8f, 1.5f), (1.8f, 6.6f)), Glow)
        .Add(Shapes.Lathe(12, (1.8f, 6.3f), (2.2f, 6.5f), (2, 7.1f), (0.6f, 8), (0.5f, 11.5f)), Brass)
        .Add(Shapes.Block(0.22f, 5, 0.22f).Moved(0, 4, 1.85f).Fanned(4, 170), Brass)
        .Add(Shapes.Lathe(8, (0.6f, 0), (0.6f, 1.2f), (0.8f, 1.3f), (0, 1.1f)).Forward(), Copper, at: new(0, 1, 2))
        .Add(Shapes.Tube(new(new(0, 1, 3), new(0, 0.6f, 3.9f), new(0, -1, 4.4f)), 0.42f, sides: 6, steps: 3), Glow)
        .Halo(Palette.Acid, size: 9, at: new(0, 4, 2.2f), strength: 0.22f);

    /// <summary>
    /// The hub lies on the origin because the hall's clip spins the wheel about itself; off centre
    /// it would wobble. The dark discs that pass for holes are laid out flat and then tipped
    /// forward with the cog, which puts them 0.02 in front of its face. They are on the front
    /// alone, since the back is turned to the wall.
    /// </summary>
    public static Model Flywheel { get; } = new Model()
        .Add(Shapes.Cog(3.7f, 0.7f, teeth: 14, depth: 0.14f), Copper)
        .Add(Shapes.Disc(0.62f, sides: 8).Moved(0, 0.37f, 2).Around(6).Forward(), Palette.Ink)
        .Add(Shapes.Dome(0.9f, sides: 8).Forward(), Brass, at: new(0, 0, 0.3f));

    /// <summary>
    /// The still half of a pump, kept apart from the piston so that it can go into the scenery
    /// while the piston moves. The lit gauge sits at z = 1, at the surface of the barrel's narrow
    /// middle, so a change of that radius would bury it or leave it hanging.
    /// </summary>
    public static Model PumpBarrel { get; } = new Model()
        .Add(
            Shapes.Lathe(8, (1.3f, -1), (1.3f, 0.8f), (1, 1), (1, 3), (1.2f, 3.1f), (1.2f, 3.5f), (0, 3.5f)),
            Palette.Verdigris.Glossy())
        .Add(Shapes.Block(0.3f, 1.3f, 0.1f), Palette.Acid.Glowing(), at: new(0, 2, 1));

    /// <summary>
    /// Stands on the same spot as the barrel, whose lid is at 3.5. The rod's foot at rest is at 1,
    /// so it can rise by 2.5 before it comes out of the lid, and the head's underside is at 5.05,
    /// so it can sink by 1.55 before it strikes the lid. The strokes in the hall have to stay
    /// within those limits.
    /// </summary>
    public static Model Piston { get; } = new Model()
        .Add(Shapes.Lathe(6, (0.35f, 1), (0.35f, 5.4f)), Silver)
        .Add(Shapes.Box(1.8f, 1.1f, 1.4f), Brass, at: new(0, 5.6f, 0));

    /// <summary>A length of the parapet, with the post at its right end.</summary>
    public static Model Parapet { get; } = new Model()
        .Add(Shapes.Block(3.8f, 1.9f, 0.6f), Palette.Iron.RisingTo(Palette.Slate), at: new(0, -0.15f, 0))
        .Add(Shapes.Lathe(6, (0.16f, -1.9f), (0.16f, 1.9f)).Sideways(), Copper, at: new(0, 1, 0))
        .Add(Shapes.Block(0.4f, 0.36f, 0.64f).Row(4, new(0.8f, 0, 0)), Palette.Gold, at: new(0, 0.4f, 0))
        .Add(Shapes.Lathe(6, (0.46f, -1), (0.42f, 1.3f), (0, 1.35f)), Brass, at: new(1.9f, 0, 0))
        .Add(Shapes.Dome(0.3f, sides: 6), Palette.Ember.Glowing(), at: new(1.9f, 1.32f, 0));

    /// <summary>Six units of the causeway, with the mains on both sides that carry the fen's light to the engine.</summary>
    public static Model Causeway { get; } = Model.Detailed(detail => new Model()
        .Add(Shapes.Block(7, 1.4f, 6), Palette.Iron, at: new(0, -0.76f, 0))
        .Add(
            Shapes.Sheet(1.9f, 1.38f).Row(4, new(0, 0, 1.5f)).Row(2, new(4.2f, 0, 0)),
            Palette.Slate.Lighter(0.08f).Rough(),
            at: new(0, -0.01f, 0))
        .Add(Shapes.Sheet(2, 6), Palette.Teal.Darker(0.15f).Glowing(), at: new(0, -0.04f, 0))
        .Add(Shapes.Sheet(2.2f, 0.4f).Row(12, new(0, 0, 0.5f)), Palette.Slate.Lighter(0.16f).Rough(), at: new(0, -0.01f, 0))
        .With(detail.Extras(model => model.Add(
            Shapes.Dome(0.06f, sides: 8).Row(4, new(0, 0, 1.5f)).Row(2, new(1.5f, 0, 0)).Row(2, new(4.2f, 0, 0)),
            Steel)))
        .BothSides(side => side
            .Add(Shapes.Block(0.3f, 0.2f, 6), Brass, at: new(3.3f, 0, 0))
            .Add(Shapes.Lathe(detail.Of(6, 16), (0, -3), (0.4f, -3), (0.4f, 3), (0, 3)).Forward(), Glow, at: new(4.4f, 0.1f, 0))
            .Add(Shapes.Cylinder(0.55f, 0.7f, detail.Of(6, 16)).Forward(), Copper, at: new(4.4f, 0.1f, 0))
            .Add(Shapes.Lathe(detail.Of(4, 10), (0.12f, 0), (0.08f, 3.4f)), Palette.Iron, at: new(4.4f, 0, 0))
            .Add(Shapes.Lathe(detail.Of(5, 12), (0, 3.2f), (0.17f, 3.25f), (0.26f, 3.75f)), Lamplight, at: new(4.4f, 0, 0))
            .Add(Shapes.Cone(0.4f, 0.35f, detail.Of(5, 14)), Brass, at: new(4.4f, 3.74f, 0))
            .Halo(Palette.Ember, size: 2.2f, at: new(4.4f, 3.5f, 0), strength: 0.4f)));

    /// <summary>The spire behind the hall, from which the stolen light pours into the sky.</summary>
    public static Model Spire { get; } = new Model()
        .Add(Shapes.Lathe(12, (11, -1), (8, 16), (9, 17), (5, 20), (3.4f, 33), (7, 37), (0, 36)), Brick.Glowing(0.3f))
        .Add(Shapes.Block(0.9f, 9, 0.5f).Turned(-7, 0, 0).Moved(0, 26, 4.2f).Around(8), Palette.Acid.Glowing())
        .Add(Shapes.Cone(1, 9, sides: 5).Turned(14, 0, 0).Moved(0, 36, 6).Around(6), Palette.Brass.Glowing(0.5f))
        .Add(Shapes.Ball(4, sides: 16), Glow, at: new(0, 41, 0))
        .Add(Shapes.Lathe(8, (2.8f, 41), (9, 170)), Beam)
        .Add(Shapes.Lathe(8, (1.8f, 41), (4.5f, 170)) + Shapes.Lathe(8, (0.8f, 41), (1.5f, 170)), Beam)
        .Halo(Palette.Acid, size: 48, at: new(0, 41, 5), strength: 0.9f);
}
