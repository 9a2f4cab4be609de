/*
 * Models a skirt of scales for the body slot, with a belt and two fins that flap. Row lays out
 * each ring of scales from one shape, and BothSides makes FinR and FinL out of the single Fin
 * part, which are the names Idle moves.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>A flared skirt of shining scales on a jewelled belt, with a fin at each hip.</summary>
internal sealed class NewtScales() : ArmourDesign(TypeArmor.Body)
{
    private const int ScalesInRow = 12;

    private static readonly Shape Scale =
        Shapes.Slab(0.07f, (-0.27f, 0.2f), (-0.27f, -0.08f), (0, -0.32f), (0.27f, -0.08f), (0.27f, 0.2f));

    /// <summary>
    /// The upper row overlaps the lower one, and the belt covers the upper row's top edge.
    /// </summary>
    protected override Model Describe() => new Model()
        .Add(Row(y: -0.42f, radius: 1.2f, stagger: 0), Palette.Azure.RisingTo(Palette.Marsh).Glossy())
        .Add(Row(y: -0.14f, radius: 1.19f, stagger: 0.5f), Palette.Plasma.RisingTo(Palette.Teal.Darker(0.2f)).Glossy())
        .Add(Band(1.14f, 0.08f, sides: 18), Gold, at: new(0, 0.08f, 0))
        .Add(Shapes.Cog(0.24f, 0.08f, teeth: 6, depth: 0.3f), Gold, at: new(0, 0.08f, 1.24f))
        .Add(Shapes.Ball(0.12f, sides: 8), Palette.Ember.Glowing(), at: new(0, 0.08f, 1.28f))
        .BothSides(side => side
            .Part("Fin", pivot: new(1.15f, 0, 0))
            .Add(
                Shapes.Slab(
                    0.06f, (1.1f, 0.2f), (1.75f, 0.5f), (1.55f, 0.18f),
                    (1.85f, 0.05f), (1.55f, -0.1f), (1.72f, -0.38f), (1.1f, -0.2f)),
                Palette.Ember.RisingTo(Palette.Gold).Glowing(0.3f)));

    /// <summary>
    /// The turns have opposite signs so that the fins mirror each other.
    /// </summary>
    protected override Clip Idle(Clip loop) =>
        loop.Wave("FinR", Channel.Turn, new(0, 18, 0), cycles: 3).Wave("FinL", Channel.Turn, new(0, -18, 0), cycles: 3);

    /// <summary>
    /// The stagger is a share of the space between scales: 0.5 gives 0.5 * 360 / 12 = 15 degrees,
    /// which centres each scale over a gap in the other row.
    /// </summary>
    private static Shape Row(float y, float radius, float stagger) =>
        Scale.Turned(-18, 0, 0).Moved(0, y, radius).Turned(0, stagger * 360 / ScalesInRow, 0).Around(ScalesInRow);
}
