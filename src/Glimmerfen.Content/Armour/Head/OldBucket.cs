/*
 * Models an upturned pail for the head slot. The pail is built upright with its patch, handle and
 * reed as one fixed model, and Describe then sets it on the head at a slant. Nothing in it is a
 * named part, so Idle can only rock the whole.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>A dented pail, worn at an angle, with a reed growing out of it.</summary>
internal sealed class OldBucket() : ArmourDesign(TypeArmor.Head)
{
    /// <summary>
    /// The mouth is at height 0 and the narrower base on top, so each band's radius must follow the
    /// wall: 0.81 at height 0.5, where the wall is about 0.806. The handle is half a curve ending
    /// at X = 0, so that its mirrored half meets it.
    /// </summary>
    private static readonly Model Pail = new Model()
        .Add(
            Shapes.Lathe(16, (0, 0.05f), (0.9f, 0), (0.82f, 0.45f), (0.68f, 0.95f), (0.6f, 0.97f), (0, 0.9f)).Lumpy(0.04f),
            Palette.Slate.Lighter(0.15f).RisingTo(Palette.Silver).Glossy())
        .Add(Band(0.91f, 0.07f, sides: 16) + Band(0.68f, 0.05f, sides: 16).Moved(0, 0.94f, 0), Steel)
        .Add(Band(0.81f, 0.04f, sides: 16), Palette.Rust, at: new(0, 0.5f, 0))
        .Add(Shapes.Box(0.36f, 0.26f, 0.06f), Palette.Copper, at: new(0.22f, 0.28f, 0.84f), turn: new(-8, 15, 10))
        .Add(Rivet.Scaled(1.3f).Row(2, new(0.24f, 0.04f, -0.06f)), Palette.Silver, at: new(0.23f, 0.28f, 0.89f))
        .Add(Shapes.Ball(0.11f, sides: 6).Moved(0.9f, 0.2f, 0).Paired(), Brass)
        .Add(
            Shapes.Tube(new(new(0.95f, 0.2f, 0), new(0.9f, 0.8f, -0.4f), new(0, 1.3f, -0.7f)), 0.04f, sides: 5).Paired(),
            Palette.Iron)
        .Add(
            Shapes.Tube(new(new(0.2f, 0.9f, 0.1f), new(0.25f, 1.2f, 0.1f), new(0.4f, 1.45f, 0.1f)), 0.035f, sides: 4),
            Palette.Reed)
        .Add(Shapes.Pill(0.08f, 0.36f, sides: 6), Palette.Leather, at: new(0.45f, 1.53f, 0.1f), turn: new(0, 0, -32));

    /// <summary>
    /// Leaning the finished pail keeps its fittings in place on the wall, whatever the angle.
    /// </summary>
    protected override Model Describe() => new Model().Add(Pail, at: new(0, 0.6f, -0.08f), turn: new(-10, 0, 9));

    protected override Clip Idle(Clip loop) => loop.Wave(Whole, Channel.Turn, new(0, 0, 2), cycles: 2);
}
