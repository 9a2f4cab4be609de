namespace Glimmerfen.Playtest;

/// <summary>A row of the bench: a scene, and how it is brought to its busiest and kept there.</summary>
/// <param name="Reach">Plays on from the scene's load, and returns what keeps it busy until a condition holds.</param>
internal sealed record BusyState(string Name, string Scene, Func<Playthrough, Action<Func<bool>>> Reach)
{
    /// <summary>Chooses the creature and its gear on the start screen.</summary>
    public Action<Playthrough> Prepare { get; init; } = _ => { };

    /// <summary>Frames in which this does not hold are played, but not timed.</summary>
    public Func<bool> IsBusy { get; init; } = () => true;

    /// <summary>Waits on the start screen, ready to load the scene.</summary>
    public Playthrough Begin(PlaythroughOptions options)
    {
        var isTutorial = Scene.StartsWith("Tutorial", StringComparison.Ordinal);
        var play = new Playthrough(options.With(TutorialProgress.FinishedKey, isTutorial ? 0 : 1));
        if (!isTutorial)
        {
            Prepare(play);
        }

        return play;
    }
}
