/*
 * Models a helm for the head slot: a lathed bowl with a brim, a comb, a horn on each side and a
 * plume. The plume is a part of its own, opened last so that nothing else joins it, and it is the
 * only thing Idle moves.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>A riveted steel helm with two great horns and a red plume.</summary>
internal sealed class HornedHelm() : ArmourDesign(TypeArmor.Head)
{
    /// <summary>
    /// The bowl, trim and horns are placed from this point, but the plume has coordinates of its
    /// own. If the brim moves, the plume's pivot and curve must be moved by hand.
    /// </summary>
    private static readonly Vector3 Brim = new(0, 0.55f, -0.04f);

    /// <summary>
    /// The horns taper from 0.27 to 0.03, and the collar's turn of -75 degrees lines its axis up
    /// with the horn's root. The plume starts at 1.45, a little below the bowl's top at 0.55 + 0.95
    /// = 1.5, so its foot is hidden.
    /// </summary>
    protected override Model Describe() => new Model()
        .Add(Shapes.Lathe(16, (0, 0), (0.98f, 0), (0.92f, 0.35f), (0.66f, 0.68f), (0.28f, 0.88f), (0, 0.95f)), Steel, at: Brim)
        .Add(Shapes.Ring(0.98f, 0.11f, sides: 16, around: 5), Brass, at: Brim)
        .Add(Rivet.Scaled(2).Moved(0, 0, 1.08f).Around(10), Palette.Silver, at: Brim)
        .Add(
            Shapes.Tube(
                new(new(0, 0, 1), new(0, 0.62f, 0.72f), new(0, 0.94f, 0), new(0, 0.62f, -0.72f), new(0, 0, -1)),
                0.08f,
                sides: 4),
            Brass,
            at: Brim)
        .Add(
            Shapes.Slab(0.12f, (0, -0.3f), (0.24f, 0.12f), (0, 0.42f), (-0.24f, 0.12f)),
            Gold,
            at: Brim + new Vector3(0, 0.08f, 1.06f))
        .Add(Shapes.Ball(0.12f, sides: 6), Palette.Plasma.Glowing(), at: Brim + new Vector3(0, 0.18f, 1.12f))
        .BothSides(side => side
            .Add(
                Shapes.Tube(
                    new(new(0.75f, 0.35f, 0), new(1.35f, 0.55f, 0.05f), new(1.55f, 1.05f, 0.15f), new(1.3f, 1.55f, 0.25f)),
                    0.27f,
                    0.03f),
                Palette.Rope.RisingTo(Palette.Bone).Glossy(),
                at: Brim)
            .Add(Band(0.26f, 0.07f, sides: 10), Brass, at: Brim + new Vector3(0.92f, 0.39f, 0), turn: new(0, 0, -75)))
        .Part("Plume", pivot: new(0, 1.45f, -0.04f))
        .Add(
            Shapes.Tube(new(new(0, 1.45f, -0.04f), new(0, 1.85f, -0.2f), new(0, 1.75f, -0.7f)), 0.07f, 0.2f, sides: 6),
            Palette.Cherry.Matt());

    /// <summary>
    /// The pivot is the first point of the plume's curve, so the foot stays put while the tip
    /// sways.
    /// </summary>
    protected override Clip Idle(Clip loop) => loop.Wave("Plume", Channel.Turn, new(6, 0, 10), cycles: 2);
}
