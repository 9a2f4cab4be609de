namespace Glimmerfen.Game;

/// <summary>What the win and death screens share: a way back to the main menu, and an animation to leave by.</summary>
public abstract class EndCanvasHandler : Component
{
    public const string OutTrigger = "Out";

    public required int MainMenuIndex { get; init; }

    public required Animator Animator { get; init; }

    public required Entity MainMenuButton { get; init; }

    protected virtual bool AdvertisesOnLeaving => true;

    public async void MainMenu()
    {
        if (AdvertisesOnLeaving)
        {
            AdsHandler.Instance.TryToShowInterstitialAD();
        }

        Animator.SetTrigger(OutTrigger);
        await TransitionHandler.Instance.ShowTransition();
        Scene.Load(MainMenuIndex);
    }

    /// <summary>Whether the screen now being made belongs to the tutorial's battle. Asking uses the mark up.</summary>
    internal static bool TakeTutorialMark()
    {
        var isMarked = Preferences.GetInt(TutorialProgress.WinRestartCanvasKey) == 1;
        if (isMarked)
        {
            Preferences.Set(TutorialProgress.WinRestartCanvasKey, 0);
        }

        return isMarked;
    }
}
