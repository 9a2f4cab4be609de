namespace Glimmerfen.Playtest;

/// <summary>How each kind of scene is brought to its busiest for the bench, and kept there.</summary>
internal static class BusyStates
{
    private const float SettlingSeconds = 2;

    public static PlaythroughOptions OptionsFor(string scene) => new PlaythroughOptions()
        .With(TutorialProgress.FinishedKey, scene.StartsWith("Tutorial", StringComparison.Ordinal) ? 0 : 1);

    /// <summary>Plays on from a scene's load, undrawn. Returns what to do over and over while its frames are timed.</summary>
    public static Action Reach(Playthrough play)
    {
        play.Wait(SettlingSeconds);
        return () => play.Step();
    }
}
