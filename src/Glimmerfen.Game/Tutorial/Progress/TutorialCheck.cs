namespace Glimmerfen.Game;

/// <summary>Takes a player who left the tutorial after its film back to the guided laboratory.</summary>
public sealed class TutorialCheck : Component
{
    public async void Init()
    {
        if (TutorialProgress.IsLaboratoryDue)
        {
            await TransitionHandler.Instance.ShowTransition();
            Scene.Load(SceneNames.TutorialLab);
        }
    }

    protected override void OnFirstFrame()
    {
        // Whoever has played a whole session has nothing left to learn from it.
        if (LevelController.Instance.GetCurrentSession() > 1)
        {
            Preferences.Set(TutorialProgress.FinishedKey, 1);
        }

        Init();
    }
}
