namespace Glimmerfen.Content;

/// <summary>Motions that several weapons start from.</summary>
internal static class Flourishes
{
    // A weapon spends its first half second growing into place.
    private const float ShowSeconds = 1.6f;
    private const string Whole = Clip.Self;

    public static Clip Hover() => Clip.Loop(3)
        .Wave(Whole, Channel.Move, new(0, 0.03f, 0))
        .Wave(Whole, Channel.Turn, new(2, 0, 3), lag: 0.2f);

    /// <summary>Tossed up, end over end.</summary>
    public static Clip Twirl(int turns = 1) => new Clip(ShowSeconds)
        .Turn(Whole, (0.4f, 0), (1.3f, -360 * turns, 0, 0, Ease.OutBack))
        .Move(Whole, (0.4f, 0), (0.8f, 0, 0.3f, 0, Ease.OutQuad), (1.2f, 0, Ease.InQuad));

    /// <summary>Rolled about its length.</summary>
    public static Clip Roll() => new Clip(ShowSeconds).Turn(Whole, (0.4f, 0), (1.3f, 0, 0, 360, Ease.OutBack));

    /// <summary>Lifted to the sky and shaken.</summary>
    public static Clip Brandish() => new Clip(ShowSeconds)
        .Turn(
            Whole, (0.3f, 0), (0.6f, -60, 0, 0, Ease.OutBack), (0.8f, -50, 0, 12),
            (1, -60, 0, -12), (1.2f, -55, 0, 0), (1.6f, 0))
        .Move(Whole, (0.3f, 0), (0.6f, 0, 0.2f, 0), (1.2f, 0, 0.2f, 0), (1.6f, 0));

    /// <summary>The jolt of a shot at a given time, and the recovery from it.</summary>
    public static Clip Kick(float length, float at = 0, float degrees = 14) => new Clip(length)
        .Turn(Whole, (at, 0), (at + 0.07f, -degrees, 0, 0, Ease.OutQuad), (at + 0.45f, 0));

    extension(Clip clip)
    {
        /// <summary>Shakes the whole weapon between two times.</summary>
        public Clip Shuddering(float from, float to, float reach = 0.02f) => clip.Drive(
            Whole,
            Channel.Move,
            time => time > from && time < to ? Vector3.Sin(new Vector3(83, 107, 61) * time) * reach : default);
    }
}
