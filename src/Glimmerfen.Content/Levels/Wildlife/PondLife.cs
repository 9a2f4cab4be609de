/*
 * Describes the frog, fish and snail as models that are built once, and pairs each with a function
 * that makes its looping clip at a given slowness. The models and the paint they use are static,
 * so they must stay above the animals that take them. Ripples stands apart: it adapts a shockwave
 * into a steady particle effect.
 */
namespace Glimmerfen.Content;

/// <summary>What lives in and beside the water.</summary>
internal static class PondLife
{
    /// <summary>
    /// Not scaled by slowness: slower fish wait longer between leaps, but leap just as fast.
    /// </summary>
    private const float LeapSeconds = 0.9f;

    private static readonly Paint Skin = Palette.Ember.RisingTo(Palette.Gold).Glossy().Glowing(0.2f);

    /// <summary>
    /// The lily pads are added before the first named part, so they stay still while "Body" hops.
    /// "Throat" is a child of "Body" and therefore hops along, swelling about its own pivot.
    /// </summary>
    private static readonly Model FrogModel = new Model()
        .Add(MarshPlants.LilyPads)
        .Part("Body")
        .Add(Shapes.Egg(0.36f, 0.28f, 0.42f, sides: 10), Skin, at: new(0, 0.3f, 0), turn: new(-25, 0, 0))
        .Add(Shapes.Egg(0.15f, 0.16f, 0.28f, sides: 6).Moved(0.36f, 0.15f, -0.12f).Paired(), Skin)
        .Add(Shapes.Egg(0.06f, 0.17f, 0.07f, sides: 5).Moved(0.22f, 0.14f, 0.26f).Paired(), Skin)
        .Add(Shapes.Ball(0.13f, sides: 8).Moved(0.18f, 0.6f, 0.2f).Paired(), Palette.Eyeball.Glowing(0.5f))
        .Add(Shapes.Ball(0.065f, sides: 5).Moved(0.19f, 0.61f, 0.3f).Paired(), Palette.Ink)
        .Part("Throat", pivot: new(0, 0.3f, 0.25f), parent: "Body")
        .Add(Shapes.Ball(0.17f, sides: 8), Palette.Bone.Glowing(0.4f), at: new(0, 0.28f, 0.31f));

    private static readonly Model FishModel = new Model()
        .Add(Shapes.Egg(0.13f, 0.22f, 0.48f, sides: 8), Palette.Firefly.RisingTo(Palette.Pink).Glowing(0.7f).Glossy())
        .Add(Shapes.Cone(0.26f, 0.45f, sides: 4).Scaled(0.2f, 1, 1).Forward(), Palette.Pink.Glowing(0.7f), at: new(0, 0, -0.8f))
        .Add(Shapes.Ball(0.045f, sides: 4).Moved(0.1f, 0.05f, 0.28f).Paired(), Palette.Ink);

    private static readonly Model SnailModel = new Model()
        .Add(Shapes.Tube(new(new(0, 0.1f, -0.7f), new(0, 0.16f, 0.4f), new(0, 0.6f, 0.7f)), 0.08f, 0.2f), Palette.Stalk.Glossy())
        .Add(Shapes.Rod(new(0.06f, 0.7f, 0.7f), new(0.2f, 1.1f, 0.8f), 0.03f, sides: 3).Paired(), Palette.Stalk)
        .Add(Shapes.Ball(0.08f, sides: 6).Moved(0.2f, 1.12f, 0.8f).Paired(), Palette.Firefly.Glowing())
        .Add(Shapes.Tube(Whorl(), 0.3f, 0.1f, steps: 20), Palette.Violet.RisingTo(Palette.Pink).Glowing(0.6f).Glossy());

    /// <summary>
    /// The hop fills the first half second. After that the clamp holds the sine at half a turn,
    /// which is zero, so the frog sits until the loop restarts.
    /// </summary>
    public static Animal Frog { get; } = new(FrogModel, slowness => Clip.Loop(4 * slowness)
        .Drive("Body", Channel.Move, time => Vector3.UnitY * 0.6f * float.SinPi(Scalar.Clamp01(time / 0.5f)))
        .Wave("Throat", Channel.Scale, new(0.45f), cycles: 4));

    /// <summary>It leaps once in each loop, and swims back under the water.</summary>
    public static Animal Fish { get; } = new(FishModel, slowness => Clip.Loop(4.5f * slowness)
        .Drive(Clip.Self, Channel.Move, time => new(0, (2.4f * float.SinPi(Leap(time))) - 0.9f, -3 * Leap(time)))
        .Drive(Clip.Self, Channel.Turn, time => new(float.Lerp(-70, 70, Leap(time)), 180, 0)));

    /// <summary>
    /// Height and length change with opposite signs, so the snail flattens as it stretches.
    /// </summary>
    public static Animal Snail { get; } = new(SnailModel, slowness => Clip.Loop(2.5f * slowness)
        .Wave(Clip.Self, Channel.Scale, new(0, -0.05f, 0.1f)));

    /// <summary>Rings that spread here and there over the water.</summary>
    public static ParticleStyle Ripples(Color color) => Particles.Shockwave(color.WithAlpha(0.45f), size: 2.6f) with
    {
        Burst = 0,
        Rate = 5,
        Lifetime = (1.6f, 2.4f),
        Extents = new(14, 0, 14),
        Level = true,
        Prewarmed = true,
        IsDecoration = true,
    };

    /// <summary>
    /// Runs from 0 to 1 during the leap and then stays at 1. For the fish, 0.45 seconds gives 0.5
    /// and a height of 2.4 - 0.9 = 1.5; both ends lie at -0.9, so the return from z = -3 to 0
    /// happens at the low point.
    /// </summary>
    private static float Leap(float time) => Scalar.Clamp01(time / LeapSeconds);

    /// <summary>
    /// A spiral of eleven points, one radian apart, that drifts sideways as it winds inward. The
    /// radius falls from 0.36 to 0.03; a twelfth point would take it below zero.
    /// </summary>
    private static Curve Whorl() => new([..
        from step in Enumerable.Range(0, 11)
        let radius = 0.36f - (step * 0.033f)
        select new Vector3(step * 0.03f, 0.7f - (radius * MathF.Cos(step)), -0.1f - (radius * MathF.Sin(step)))]);
}
