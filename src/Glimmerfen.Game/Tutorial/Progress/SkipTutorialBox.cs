namespace Glimmerfen.Game;

/// <summary>Ends the tutorial early for a smaller reward, or lets the player go on with it.</summary>
public sealed class SkipTutorialBox : Component
{
    public async void Accept()
    {
        var finishesTutorial = TutorialProgress.IsUnfinished;
        TutorialProgress.Finish();

        // The tutorial's own win screen will never come, so the first real one must not be taken for it.
        Preferences.Set(TutorialProgress.WinRestartCanvasKey, 0);
        if (finishesTutorial)
        {
            MoneyController.Instance.AddMoney(Rewards.SkippedTutorial);
        }

        AdsHandler.Instance.ShowInterstitial();
        await TransitionHandler.Instance.ShowTransition();
        Scene.Load(SceneNames.Menu);
    }

    public void CloseBox() => Entity.Destroy();
}
