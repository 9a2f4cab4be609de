/*
 * Models a boiler with two chimneys for the back slot. BothSides makes the right and left copies
 * of the Stack and Vent parts; Idle pumps the stacks, and Adorn, which Build calls on the finished
 * model, sets steam going at the vents. The part names in Describe must therefore match those in
 * both methods.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>A copper boiler with two tall stacks that puff away.</summary>
internal sealed class SteamPack() : ArmourDesign(TypeArmor.Other)
{
    private static readonly Vector3 Boiler = new(0, 0.35f, -0.45f);
    /// <summary>
    /// The right-hand chimney's middle. Its pipe, bands, pivot and vent are all placed from here,
    /// and the left side mirrors them.
    /// </summary>
    private static readonly Vector3 Stack = new(1.2f, 1.45f, -0.4f);

    /// <summary>
    /// The count of 0 leaves out any opening burst, so the steam comes from Rate alone.
    /// </summary>
    private static readonly ParticleStyle Steam = Particles.Smoke(Palette.Silver, 0) with
    {
        Rate = 3,
        Size = (0.25f, 0.4f),
        Spread = 12,
        Speed = (1, 1.6f),
        Fade = (0.1f, 0.7f),
    };

    /// <summary>
    /// Turned almost right round, because the boiler and its grate are on the back.
    /// </summary>
    protected override Vector3 PictureTurn => new(-8, 160, 0);

    /// <summary>
    /// The pipe starts at the boiler's centre and ends inside the stack, which hides both ends. The
    /// vent is a child of its stack, so the steam's source rides up and down as the stack is
    /// pumped.
    /// </summary>
    protected override Model Describe() => new Model()
        .Add(Shapes.Pill(0.48f, 1.45f, sides: 12), Palette.Rust.RisingTo(Palette.Copper.Lighter(0.2f)).Glossy(), at: Boiler)
        .Add(Band(0.49f, 0.05f).Row(2, new(0, 0.62f, 0)), Brass, at: Boiler)
        .Add(Shapes.Box(0.46f, 0.36f, 0.12f), Palette.Iron, at: Boiler + new Vector3(0, 0, -0.45f))
        .Add(
            Shapes.Block(0.07f, 0.24f, 0.04f).Row(3, new(0.12f, 0, 0)),
            Palette.Ember.Glowing(),
            at: Boiler + new Vector3(0, 0, -0.51f))
        .Add(Shapes.Cog(0.22f, 0.06f, teeth: 6), Palette.Cherry.Glossy(), at: Boiler + new Vector3(0, 0.92f, 0))
        .BothSides(side => side
            .Add(Shapes.Tube(new(Boiler, new(0.85f, 0.45f, -0.45f), Stack - new Vector3(0.05f, 0.4f, 0)), 0.15f), Steel)
            .Part("Stack", pivot: Stack)
            .Add(
                Shapes.Lathe(10, (0, -0.5f), (0.23f, -0.45f), (0.2f, 0.25f), (0.36f, 0.6f), (0.27f, 0.62f), (0, 0.4f)),
                Brass,
                at: Stack)
            .Add(Band(0.22f, 0.05f, sides: 10).Row(2, new(0, 0.22f, 0)), Palette.Ember.Glowing(0.8f), at: Stack)
            .Part("Vent", pivot: Stack + new Vector3(0, 0.6f, 0), parent: "Stack"));

    /// <summary>
    /// Each stack grows wider as it gets shorter, and the opposite signs make the two puff by
    /// turns.
    /// </summary>
    protected override Clip Idle(Clip loop) => loop
        .Wave("StackR", Channel.Scale, new(0.07f, -0.07f, 0.07f), cycles: 5)
        .Wave("StackL", Channel.Scale, new(-0.07f, 0.07f, -0.07f), cycles: 5);

    protected override void Adorn(Entity model)
    {
        model.Part("VentR").Emit(Steam);
        model.Part("VentL").Emit(Steam);
    }
}
