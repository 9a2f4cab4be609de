namespace Glimmerfen.Game;

/// <summary>The screen after the player's death.</summary>
public sealed class DeathCanvasHandler : EndCanvasHandler
{
    public required Entity RestartButton { get; init; }

    public void SetActiveButtons(bool buttonMainMenuActive, bool buttonRestartActive)
    {
        MainMenuButton.SetActive(buttonMainMenuActive);
        RestartButton.SetActive(buttonRestartActive);
    }

    /// <summary>Begins the session again from its first level.</summary>
    public async void Restart()
    {
        Animator.SetTrigger(OutTrigger);
        await TransitionHandler.Instance.ShowTransition();
        LevelController.Instance.OnSessionStart();
    }
}
