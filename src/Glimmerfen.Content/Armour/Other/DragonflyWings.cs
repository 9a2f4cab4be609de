/*
 * Models two pairs of wings on a small body for the back slot. One wing is built along positive X
 * from its own origin and placed twice on a side, and BothSides mirrors the result into the parts
 * WingsR and WingsL. Idle beats those two parts by name.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>Four long, veined wings that shimmer and never rest.</summary>
internal sealed class DragonflyWings() : ArmourDesign(TypeArmor.Other)
{
    /// <summary>
    /// Both the wings' place and their pivot, so that they beat from the shoulder.
    /// </summary>
    private static readonly Vector3 Root = new(0.15f, 0.6f, -0.3f);

    /// <summary>
    /// The ribs are 0.06 deep and the membrane 0.04, so they show on both faces.
    /// </summary>
    private static readonly Model Wing = new Model()
        .Add(
            Shapes.Slab(
                0.04f, (0, 0), (0.7f, -0.28f), (1.6f, -0.42f), (2.2f, -0.3f),
                (2.45f, 0), (2.25f, 0.2f), (1.4f, 0.24f), (0.5f, 0.14f)),
            Palette.Violet.Lighter(0.2f).RisingTo(Palette.Plasma).Glowing(0.55f).Glossy())
        .Add(Shapes.Tube(new(default, new(1.3f, 0.23f, 0), new(2.3f, 0.18f, 0)), 0.06f, 0.035f, sides: 5), Gold)
        .Add(Shapes.Block(2.1f, 0.03f, 0.06f).Turned(0, 0, -3).Moved(1.25f, -0.07f, 0), Palette.Marsh)
        .Add(
            Shapes.Block(0.03f, 0.54f, 0.06f).Turned(0, 0, 22).Row(4, new(0.36f, -0.01f, 0)).Moved(1.5f, -0.05f, 0),
            Palette.Marsh)
        .Add(Shapes.Egg(0.14f, 0.09f, 0.05f, sides: 6), Palette.Pink.Glowing(), at: new(2.2f, 0.03f, 0));

    /// <summary>
    /// Upper and lower wing share one part and so beat together; the lower is the same model at
    /// 0.85 with less lift.
    /// </summary>
    protected override Model Describe() => new Model()
        .Add(Shapes.Egg(0.32f, 0.45f, 0.28f, sides: 10), Palette.Teal.Glossy(), at: Root with { X = 0 })
        .Add(Shapes.Ball(0.17f, sides: 6).Row(4, new(0, -0.24f, -0.08f)), Palette.Azure.Glossy(), at: new(0, -0.2f, -0.45f))
        .BothSides(side => side
            .Part("Wings", pivot: Root)
            .Add(Wing, at: Root, turn: new(0, 10, 44))
            .Add(Wing, at: Root, turn: new(0, 14, 8), scale: 0.85f));

    /// <summary>
    /// Mirrored wings need turns of opposite sign to rise and fall together.
    /// </summary>
    protected override Clip Idle(Clip loop) =>
        loop.Wave("WingsR", Channel.Turn, new(0, 9, 4), cycles: 6).Wave("WingsL", Channel.Turn, new(0, -9, -4), cycles: 6);
}
