/*
 * Adds a way to the next level to the shared end screen, and starts a short wait on its first
 * frame before asking for a rating. The asking and the advert on leaving both depend on
 * IsTutorial, which WinCanvasInstantiator sets on a level's screen and leaves false on a boss's.
 */
namespace Glimmerfen.Game;

/// <summary>The screen after a won level or boss fight.</summary>
public sealed class WinCanvasHandler : EndCanvasHandler
{
    private const float RatingDelay = 0.6f;

    public required Entity NextLevelButton { get; init; }

    /// <summary>The tutorial's screen neither asks for a rating nor advertises.</summary>
    public bool IsTutorial { get; set; }

    protected override bool AdvertisesOnLeaving => !IsTutorial;

    public void SetActiveButtons(bool buttonMainMenuActive, bool buttonNextLevelActive)
    {
        MainMenuButton.SetActive(buttonMainMenuActive);
        NextLevelButton.SetActive(buttonNextLevelActive);
    }

    public void Next()
    {
        Animator.SetTrigger(OutTrigger);
        LevelLoader.Instance.LoadNextLevel();
    }

    protected override void OnFirstFrame() => StartSequence(AskForRating());

    private IEnumerable<Wait> AskForRating()
    {
        // IsTutorial is read only after this wait, when the code that spawned the screen has long
        // since set it.
        yield return Wait.RealSeconds(RatingDelay);
        if (!IsTutorial)
        {
            GameRatingPrompt.ShowIfDue();
        }
    }
}
