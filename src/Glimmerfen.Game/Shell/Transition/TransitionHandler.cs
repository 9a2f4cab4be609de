namespace Glimmerfen.Game;

/// <summary>Covers the screen before a scene change.</summary>
public sealed class TransitionHandler : PersistentService<TransitionHandler>
{
    /// <summary>The overlays to choose from. Each takes all input and removes itself once it has played out.</summary>
    public required IReadOnlyList<Template<UiGroup>> TransitionPrefab { get; init; }

    /// <summary>The game seconds that an overlay needs to cover the screen.</summary>
    public required float TransitionDelay { get; init; }

    /// <summary>Completes when the screen is covered and the next scene may be loaded.</summary>
    public async Task ShowTransition()
    {
        Chance.Decor.Pick(TransitionPrefab).Spawn().Entity.KeepAcrossScenes();
        AudioController.Instance.PlayTransitionIn();
        for (var elapsed = 0f; elapsed < TransitionDelay;)
        {
            elapsed += Time.Delta;
            await Time.NextFrame();
        }

        AudioController.Instance.PlayTransitionOut();
    }
}
