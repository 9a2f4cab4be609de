/*
 * Models a toadstool hat for the head slot by using one cap model twice, at full size and at 0.24
 * for the sprout. Only the sprout is a named part, and Idle sways it.
 */
namespace Glimmerfen.Content;

/// <summary>A broad spotted toadstool with glowing gills and a smaller one on its back.</summary>
internal sealed class ToadstoolCap() : ArmourDesign(TypeArmor.Head)
{
    private static readonly Shape Spot = Shapes.Dome(0.2f, sides: 7).Scaled(1, 0.4f, 1);

    /// <summary>
    /// The top and the gills share the rim point (1.38, -0.04), so change it in both or a gap
    /// opens. Each ring of spots is tilted to lie on the slope at its height.
    /// </summary>
    private static readonly Model Cap = new Model()
        .Add(
            Shapes.Lathe(16, (1.38f, -0.04f), (1.45f, 0.08f), (1.25f, 0.42f), (0.8f, 0.76f), (0.35f, 0.9f), (0, 0.93f)),
            Palette.Cherry.Darker(0.1f).RisingTo(Palette.Tongue).Glossy())
        .Add(Shapes.Lathe(16, (0, 0), (0.8f, -0.08f), (1.38f, -0.04f)), Palette.Firefly.Glowing(0.6f))
        .Add(Spot.Turned(52, 0, 0).Moved(0, 0.33f, 1.29f).Around(7), Palette.Bone)
        .Add(Spot.Scaled(1.2f).Turned(28, 0, 0).Moved(0, 0.73f, 0.8f).Turned(0, 30, 0).Around(4), Palette.Bone);

    /// <summary>
    /// The pivot is just above the stalk's foot, so the small cap swings widest.
    /// </summary>
    protected override Model Describe() => new Model()
        .Add(Cap, at: new(0, 0.72f, -0.12f), turn: new(-12, 0, 0))
        .Part("Sprout", pivot: new(0.45f, 1.5f, -0.3f))
        .Add(Shapes.Rod(new(0.45f, 1.45f, -0.3f), new(0.62f, 1.9f, -0.3f), 0.09f, sides: 6), Palette.Stalk)
        .Add(Cap, at: new(0.62f, 1.88f, -0.3f), turn: new(0, 0, -20), scale: 0.24f);

    protected override Clip Idle(Clip loop) => loop.Wave("Sprout", Channel.Turn, new(0, 0, 9), cycles: 2);
}
