/*
 * Models a cap for the head slot with two glowing digits that bob on springs. Describe builds the
 * cap first and then calls Digit twice, each call opening a named part for a spring, its digit and
 * a halo. Idle moves those two parts by the same names.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>A peaked cap with a six and a seven on springs, which see-saw to its music.</summary>
internal sealed class SixSevenCap() : ArmourDesign(TypeArmor.Head)
{
    private static readonly Vector3 Brim = new(0, 0.55f, -0.02f);
    /// <summary>
    /// Four tilted rings, 0.13 apart, pass for a coil.
    /// </summary>
    private static readonly Shape Spring = Band(0.1f, 0.03f, sides: 6).Turned(0, 0, 12).Row(4, new(0, 0.13f, 0));

    private static readonly Shape Six = Shapes.Ring(0.21f, 0.095f, sides: 10, around: 5).Forward().Moved(0, 0.28f, 0)
        + Shapes.Tube(new(new(0.21f, 0.3f, 0), new(0.13f, 0.68f, 0), new(-0.15f, 0.88f, 0)), 0.095f, sides: 5);

    /// <summary>
    /// Drawn for someone facing the wearer, who sees positive X on the left. That is why the stroke
    /// runs down from the negative end of the bar, and why the six stands at 0.48 and the seven at
    /// -0.48.
    /// </summary>
    private static readonly Shape Seven =
        Shapes.Slab(
            0.17f, (0.3f, 0.95f), (-0.3f, 0.95f), (-0.3f, 0.77f), (-0.02f, 0), (0.19f, 0), (-0.08f, 0.76f), (0.3f, 0.76f));

    /// <summary>
    /// The digits come last because whatever is added after a Part call belongs to that part.
    /// </summary>
    protected override Model Describe() => new Model()
        .Add(Shapes.Dome(0.95f, sides: 16).Scaled(1, 0.8f, 1), Palette.Violet.RisingTo(Palette.Pink).Glossy(), at: Brim)
        .Add(Band(0.95f, 0.08f, sides: 16), Gold, at: Brim)
        .Add(
            Shapes.Egg(0.75f, 0.07f, 0.65f),
            Palette.Teal.Glossy(),
            at: Brim + new Vector3(0, 0.13f, 0.9f),
            turn: new(-14, 0, 0))
        .Add(
            Shapes.Cog(0.24f, 0.06f, teeth: 5, depth: 0.5f),
            Palette.Firefly.Glowing(),
            at: Brim + new Vector3(0, 0.46f, 0.78f),
            turn: new(-35, 0, 0))
        .With(model => Digit(model, nameof(Six), Six, Palette.Gold, x: 0.48f))
        .With(model => Digit(model, nameof(Seven), Seven, Palette.Plasma, x: -0.48f));

    /// <summary>
    /// Equal and opposite moves make one digit rise as the other sinks, four times in each loop.
    /// </summary>
    protected override Clip Idle(Clip loop) => loop
        .Wave(nameof(Six), Channel.Move, new(0, 0.13f, 0), cycles: 4)
        .Wave(nameof(Seven), Channel.Move, new(0, -0.13f, 0), cycles: 4);

    /// <summary>
    /// The spring is centred at 1.3 and its top ring is near 1.5, so the digit, whose foot is at
    /// its origin, stands on it at 1.52.
    /// </summary>
    private static void Digit(Model model, string name, Shape digit, Color color, float x) => model
        .Part(name)
        .Add(Spring, Steel, at: new(x, 1.3f, 0))
        .Add(digit, color.Glowing(0.7f), at: new(x, 1.52f, 0))
        .Halo(color, size: 1.6f, at: new(x, 2, 0), strength: 0.3f);
}
