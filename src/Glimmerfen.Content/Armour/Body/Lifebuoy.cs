/*
 * Models a floating ring for the body slot and gives it a gentle rocking motion. Describe repeats
 * one stripe and one length of rope round the ring, then opens a part for the duck, which Idle
 * finds by name and turns on its own.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>A fat striped ring with a rope round it and a duck at the prow.</summary>
internal sealed class Lifebuoy() : ArmourDesign(TypeArmor.Body)
{
    private const float Radius = 1.26f;

    private static readonly Vector3 Duck = new(0, 0.2f, 1.48f);
    /// <summary>
    /// Each length spans 90 degrees and sags 0.3 in the middle, so four of them meet end to end.
    /// </summary>
    private static readonly Shape Swag =
        Shapes.Tube(new(OnRim(-45, 1.55f, 0), OnRim(0, 1.55f, -0.3f), OnRim(45, 1.55f, 0)), 0.035f, sides: 4);
    /// <summary>
    /// Slightly thicker than the ring, 0.3 against 0.27, so that the colour shows outside it.
    /// </summary>
    private static readonly Shape Stripe =
        Shapes.Tube(new(OnRim(-8, Radius, 0), OnRim(0, Radius, 0), OnRim(8, Radius, 0)), 0.3f, sides: 10, steps: 2);

    /// <summary>
    /// The 45 degree turn puts the stripes where the ropes meet. Ring, stripes and ropes share the
    /// height -0.12 and must be moved together.
    /// </summary>
    protected override Model Describe() => new Model()
        .Add(Shapes.Ring(Radius, 0.27f, sides: 20, around: 8), Palette.Bone.Glossy(), at: new(0, -0.12f, 0))
        .Add(Stripe.Turned(0, 45, 0).Around(4), Palette.Cherry.Glossy(), at: new(0, -0.12f, 0))
        .Add(Swag.Around(4), Palette.Rope, at: new(0, -0.12f, 0))
        .Part("Duck", pivot: new(0, 0, 1.4f))
        .Add(Shapes.Ball(0.23f, sides: 10), Gold, at: Duck)
        .Add(Shapes.Egg(0.13f, 0.05f, 0.14f, sides: 8), Palette.Ember.Glossy(), at: Duck + new Vector3(0, -0.04f, 0.24f))
        .BothSides(side => side.Add(Eye(0.07f), at: Duck + new Vector3(0.11f, 0.09f, 0.15f), turn: new(0, 20, 0)));

    protected override Clip Idle(Clip loop) =>
        loop.Wave(Whole, Channel.Turn, new(0, 0, 3)).Wave("Duck", Channel.Turn, new(6, 14, 0), cycles: 2);

    private static Vector3 OnRim(float degrees, float radius, float y) =>
        new Vector3(0, y, radius).Rotated(Rotations.Yaw(degrees));
}
