/*
 * Models a pack for the back slot with a lantern hanging from a bent pole. Describe adds the
 * bedroll and pole first, then opens the lantern part, so only what comes after that swings when
 * Idle turns the part about the hook.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>A bedroll, and a lantern of fireflies that swings from a crooked pole.</summary>
internal sealed class FenLantern() : ArmourDesign(TypeArmor.Other)
{
    /// <summary>
    /// Flame and Pole are worked out from this value. Static fields are set in order, so it must
    /// stay above them.
    /// </summary>
    private static readonly Vector3 Hook = new(1.45f, 2.35f, -0.2f);
    private static readonly Vector3 Flame = Hook - new Vector3(0, 0.62f, 0);

    /// <summary>
    /// The pole runs 0.12 past the hook, so the lantern's ring hangs just short of its tip.
    /// </summary>
    private static readonly Curve Pole =
        new(new(0.35f, 0, -0.3f), new(0.5f, 1.4f, -0.35f), new(0.85f, 2.35f, -0.3f), Hook + new Vector3(0.12f, 0.03f, 0));

    /// <summary>
    /// The lantern's bars are 0.52 tall, the distance from its base at -0.28 to its lid at 0.24.
    /// They stand at 0.25, just outside the glass of radius 0.24.
    /// </summary>
    protected override Model Describe() => new Model()
        .Add(Shapes.Box(0.9f, 0.75f, 0.42f, bevel: 0.13f), Palette.Leather, at: new(0, 0.05f, -0.22f))
        .Add(Shapes.Block(0.1f, 0.78f, 0.45f).Row(2, new(0.46f, 0, 0)), Palette.Rope, at: new(0, 0.05f, -0.22f))
        .Add(Shapes.Pill(0.2f, 1.3f).Sideways(), Palette.Moss, at: new(0, 0.6f, -0.24f))
        .Add(Shapes.Tube(Pole, 0.075f, 0.05f, sides: 6), Palette.Plank)
        .Part("Lantern", pivot: Hook)
        .Add(Band(0.09f, 0.025f, sides: 8).Forward(), Brass, at: Hook - new Vector3(0, 0.08f, 0))
        .Add(Shapes.Cone(0.36f, 0.24f), Palette.Verdigris.Glossy(), at: Flame + new Vector3(0, 0.24f, 0))
        .Add(Shapes.Egg(0.24f, 0.3f, 0.24f, sides: 10), Palette.Gold.RisingTo(Palette.Firefly).Glowing(), at: Flame)
        .Add(Shapes.Block(0.04f, 0.52f, 0.04f).Moved(0, 0, 0.25f).Around(5), Palette.Iron, at: Flame)
        .Add(Shapes.Cylinder(0.29f, 0.09f, sides: 8), Palette.Verdigris.Glossy(), at: Flame - new Vector3(0, 0.28f, 0))
        .Halo(Palette.Firefly, size: 2, at: Flame, strength: 0.45f);

    protected override Clip Idle(Clip loop) => loop.Wave("Lantern", Channel.Turn, new(5, 0, 11), cycles: 2);
}
