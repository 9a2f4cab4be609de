namespace Glimmerfen.Engine;

/// <summary>The running world's time. Game seconds follow the time scale; real seconds do not.</summary>
public static class Time
{
    public const float RealDelta = 1f / 60;
    public const float PhysicsStep = 0.02f;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>The game seconds of this frame, or of this physics step during one.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>Game seconds since the world began.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>Real seconds since the world began.</summary>
    public static float RealNow => Frame * RealDelta;

    public static int Frame => Clock.Frame;

    private static Clock Clock => World.Current.Clock;

    /// <summary>Resumes an asynchronous method in the next frame, whether or not its owner still exists.</summary>
    public static FrameAwaiter NextFrame() => default;

    /// <summary>
    /// Holds the game and its sound until <paramref name="overlay"/> is destroyed. The overlay runs in real time.
    /// </summary>
    public static void PauseBeneath(Entity overlay) => Clock.PauseBeneath(overlay);

    internal static bool PassesFor(Entity? entity) =>
        Clock.Overlay is not { } overlay || (entity?.Transform.IsWithin(overlay.Transform) ?? false);
}
