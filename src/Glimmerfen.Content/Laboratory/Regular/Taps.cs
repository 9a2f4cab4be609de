/*
 * Builds the pair of taps and the particles of the pour. A StationCue lowers the taps at the
 * capsule station and lifts them away at the others, while the pour is a separate entity that
 * stays in place. Mouth and Aim describe the right-hand side only and are mirrored for the left,
 * in the model and in the jets alike.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The two taps that come down from the roof at the capsule station, and pour a capsule over the creature.</summary>
internal static class Taps
{
    private const float PourSeconds = 0.9f;

    private static readonly Vector3 Mouth = new(2.05f, 3.5f, 0);
    private static readonly Vector3 Aim = Vector3.Normalize(new(-1, -0.2f, 0));

    /// <summary>
    /// The pipe ends 0.4 behind the mouth, inside the nozzle, which reaches back 0.55.
    /// </summary>
    private static readonly Model Model = new Model().BothSides(model => model
        .Add(
            Shapes.Tube(new(new(3, 10, 0), new(3, 6, 0), new(3, 4.45f, 0), new(2.85f, 3.85f, 0), Mouth - (Aim * 0.4f)), 0.14f),
            Copper)
        .Add(
            Shapes.Lathe(12, (0.16f, -0.55f), (0.2f, -0.3f), (0.36f, 0), (0.28f, 0), (0, -0.2f)).Forward(),
            Brass,
            at: Mouth,
            turn: Rotations.Look(Aim).ToEuler())
        .Add(Shapes.Ball(0.3f, sides: 10), Palette.Pink.Liquid(), at: new(3, 4.4f, 0))
        .Add(
            Shapes.Ring(0.2f, 0.06f, sides: 10, around: 4).Row(2, new(0, 0.52f, 0)),
            Brass,
            at: new(3, 4.4f, 0)));

    /// <summary>
    /// Held 5 units up when the menu is elsewhere.
    /// </summary>
    private static readonly Clip Raised = new Clip(0.1f).Move(Clip.Self, (0, 0, 5, 0));
    private static readonly Clip Lowered = Clip.Loop(3).Wave(Clip.Self, Channel.Move, new(0, 0.04f, 0));

    /// <summary>Returns the emitter that plays the whole pour.</summary>
    public static ParticleEmitter Add(Entity parent, Vector3 spot)
    {
        Model.Build(parent.Child("Taps", spot)).Add(new StationCue(MenuMode.LabCapsule, Raised, Lowered, seconds: 0.6f));

        var splash = new Vector3(0, 2.1f, -0.6f);
        var pour = parent.Child("Pour", spot + splash);
        foreach (var side in (Vector3[])[Vector3.One, new(-1, 1, 1)])
        {
            // Multiplying by side flips x for the left tap. The jet is a child of the pour, so the
            // splash offset is taken off again: (2.05, 3.5, 0) becomes (2.05, 1.4, 0.6).
            pour.Child("Jet", (Mouth * side) - splash).Emitter(WorkParticles.Jet(Aim * side, PourSeconds));
        }

        return pour.Emitter(WorkParticles.Splash(PourSeconds));
    }
}
