namespace Glimmerfen.Engine;

/// <summary>What a sequence yields between two steps. Every wait for time lasts at least a frame.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    internal float Duration { get; private init; }

    internal bool IsReal { get; private init; }

    internal IEnumerable<Wait>? Steps { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsReal = true };

    /// <summary>Runs other steps as a part of this sequence.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };
}
