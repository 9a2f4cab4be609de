/*
 * Builds a capsule from parts and gives it an animator with two states. It idles in Waiting until
 * the Animate trigger starts Chosen, whose clip flies, tips and drains the flask while callbacks
 * start the sound, the stream and the caller's pouring action. PourStart and PourEnd time both the
 * clip and the callbacks, so the draining and the stream stay together.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>
/// One of the three capsules of the film. Chosen, it leaps over the hatchling and empties itself into its vat.
/// </summary>
internal static class FeedCapsule
{
    public const float Height = 1.9f;

    /// <summary>When, after the choice, the pouring begins and ends.</summary>
    public const float PourStart = 1.3f;

    public const float PourEnd = 2.6f;

    private const float Radius = 0.48f;

    private static readonly Vector3 Middle = new(0, Height / 2, 0);

    private static readonly Clip Waiting = Clip.Loop(3)
        .Wave("Flask", Channel.Move, new(0, 0.05f, 0))
        .Wave("Flask", Channel.Turn, new(0, 0, 2.5f), lag: 0.25f);

    /// <summary>
    /// Stands a capsule on <paramref name="root"/>. It pours from <paramref name="above"/>, in the root's space.
    /// </summary>
    public static Animator Add(Entity root, Color brew, Vector3 above, Action pouring)
    {
        Describe(brew).Build(root);
        var sparkle = root.Part("Flask").Emitter(Particles.Twinkles(brew, 24), Particles.Shockwave(brew), Particles.Flash(brew));
        // Mouth is a child of Flask, so the stream follows the flask as it flies and tips.
        var stream = root.Part("Mouth").Emitter(Particles.Droplets(brew, 0) with
        {
            Rate = 90,
            Size = (0.22f, 0.42f),
            Lifetime = 0.42f,
            Speed = (1.5f, 2.5f),
            Spread = 14,
        });

        var animator = root.Add(new Animator());
        var waiting = animator.State("Waiting", Waiting);
        // Moves are offsets from where the flask rests, and it pivots on Middle, so subtracting
        // Middle brings that pivot to the pouring point.
        var chosen = animator.State("Chosen", Pouring(above - Middle))
            .At(0, sparkle.Play)
            .At(PourStart, () => Sound.Play("liqued"))
            .At(PourStart, stream.Play)
            .At(PourStart, pouring)
            .At(PourEnd, stream.Stop);
        // Nothing leads back to Waiting, so a capsule is poured once.
        waiting.To(chosen, Condition.Trigger(TutorialSceneController.Animate));
        return animator;
    }

    /// <summary>
    /// Brew pivots near its top, at 1.55: shrunk in height while the flask is upside down, it
    /// drains toward the mouth.
    /// </summary>
    private static Model Describe(Color brew) => new Model()
        .Part("Flask", pivot: Middle)
        .Add(Shapes.Cylinder(Radius, 1.3f, sides: 16), brew.Glass(0.1f), at: Middle)
        .Add(Shapes.Ring(Radius, 0.07f).Row(2, new(0, 1.3f, 0)), Brass, at: Middle)
        .Add(Shapes.Dome(Radius, sides: 16).Scaled(1, -0.6f, 1), Steel, at: new(0, 0.3f, 0))
        .Halo(brew, size: 3, at: Middle, strength: 0.25f)
        .Part("Mouth", pivot: new(0, 1.6f, 0), parent: "Flask")
        .Part("Brew", pivot: new(0, 1.55f, 0), parent: "Flask")
        .Add(Shapes.Cylinder(Radius - 0.07f, 1.25f, sides: 16), brew.Darker(0.2f).Liquid().RisingTo(brew), at: Middle)
        .Part("Lid", pivot: new(0, 1.6f, 0), parent: "Flask")
        .Add(Shapes.Dome(Radius, sides: 16).Scaled(1, 0.6f, 1), Steel, at: new(0, 1.6f, 0))
        .Add(Shapes.Ball(0.11f, sides: 8), brew.Glowing(), at: new(0, 1.95f, 0));

    /// <summary>
    /// The leap reaches full height halfway across at 0.6 and hovers from 1.1 to PourEnd. The lid
    /// has shrunk to nothing by 0.7, before the flask tips at 0.9. The flask is home at 3.5, but no
    /// key restores the lid or the brew.
    /// </summary>
    private static Clip Pouring(Vector3 to) => new Clip(3.6f)
        .Scale("Flask", (0.15f, 1.25f, 0.75f, 1.25f), (0.35f, 0.85f, 1.2f, 0.85f), (0.6f, 1))
        .Move(
            "Flask",
            (0.15f, 0, -0.2f, 0),
            (0.6f, (to / 2) with { Y = to.Y }, Ease.OutQuad),
            (1.1f, to),
            (PourEnd, to),
            (3.5f, 0))
        .Turn("Flask", (0.15f, 0), (0.9f, 0, 360, 0), (PourStart, 0, 360, 170), (PourEnd, 0, 360, 180), (3.3f, 0, 360, 360))
        .Move("Lid", (0.25f, 0), (0.7f, 0, 1.6f, 0, Ease.OutQuad))
        .Scale("Lid", (0.45f, 1), (0.7f, 0))
        .Scale("Brew", (PourStart, 1), (PourEnd, 1, 0.02f, 1, Ease.Linear));
}
