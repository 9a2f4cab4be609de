/*
 * Holds the clips that Scientist plays: Idle as a loop, and Talk and Cheer once each before going
 * back to it. Tracks find their part by name, and each key starts with its time in seconds. The
 * tracks of Talk and Cheer that use keys end at rest, 0 for turns and moves and 1 for scales, so
 * that the return to Idle doesn't jump. In Cheer the leap starts at 0.2, the moment at which
 * Scientist plays the shout.
 */
namespace Glimmerfen.Content;

/// <summary>How a scientist moves.</summary>
internal static class ScientistClips
{
    /// <summary>
    /// The cycle counts given are whole numbers, so each wave ends where it began and the loop has
    /// no seam. The pupils blink once, shrinking to a tenth of their height at 2.68.
    /// </summary>
    public static Clip Idle { get; } = Clip.Loop(3.2f)
        .Wave("Body", Channel.Scale, new(0.012f, 0.02f, 0.012f), cycles: 2)
        .Wave("Head", Channel.Turn, new(0, 10, 3))
        .Wave("ForearmR", Channel.Turn, new(9, 0, 0), cycles: 4)
        .Wave("ForearmL", Channel.Turn, new(9, 0, 0), cycles: 4, lag: 0.5f)
        .Scale("Pupils", (2.6f, 1), (2.68f, 1, 0.1f, 1), (2.78f, 1));

    /// <summary>About as long as a hint takes to be typed.</summary>
    public static Clip Talk { get; } = new Clip(3.6f)
        .Wave("Jaw", Channel.Scale, new(-0.12f, 0.4f, 0), cycles: 16)
        .Wave("Brows", Channel.Move, new(0, 0.03f, 0), cycles: 4)
        .Wave("Head", Channel.Turn, new(4, 0, 5), cycles: 4)
        .Turn("ArmR", (0.4f, -35, 0, 30), (1.6f, -45, 0, 40), (3, -35, 0, 30), (3.6f, 0))
        .Turn("ForearmR", (0.4f, -70, 0, 0), (1, -45, 0, 0), (1.6f, -75, 0, 0), (2.2f, -45, 0, 0), (2.8f, -70, 0, 0), (3.6f, 0));

    /// <summary>Crouches, and leaps with both arms in the air.</summary>
    public static Clip Cheer { get; } = new Clip(1.8f)
        .Move(
            Clip.Self,
            (0.2f, 0), (0.45f, 0, 0.6f, 0, Ease.OutQuad), (0.7f, 0, Ease.InQuad), (0.9f, 0, 0.3f, 0, Ease.OutQuad),
            (1.1f, 0, Ease.InQuad))
        .Scale("Body", (0.18f, 1.12f, 0.82f, 1.12f), (0.4f, 0.94f, 1.1f, 0.94f), (0.72f, 1.08f, 0.9f, 1.08f), (0.9f, 1))
        .Turn("ArmR", (0.18f, 20, 0, 0), (0.4f, -30, 0, 105), (1.3f, -30, 0, 90), (1.8f, 0))
        .Turn("ArmL", (0.18f, 20, 0, 0), (0.4f, -30, 0, -105), (1.3f, -30, 0, -90), (1.8f, 0))
        .Turn("Head", (0.18f, 12, 0, 0), (0.4f, -14, 0, 0), (1.8f, 0))
        .Scale("Jaw", (0.4f, 1.2f, 1.7f, 1.2f), (1.3f, 1.2f, 1.5f, 1.2f), (1.8f, 1))
        .Move("Brows", (0.4f, 0, 0.08f, 0), (1.8f, 0));
}
