namespace Glimmerfen.Game;

/// <summary>How far the player has come in the tutorial, as it is stored between runs.</summary>
public static class TutorialProgress
{
    public const string FinishedKey = "TutorialFinished";
    public const string StepKey = "TutorialStep";

    /// <summary>While it is 1, the next win or death screen is the tutorial's, and offers only the main menu.</summary>
    public const string WinRestartCanvasKey = "WinRestartCanvas";

    private const int FilmWatched = 1;
    private const int AllDone = 2;

    public static bool IsUnfinished => Preferences.GetInt(FinishedKey) == 0;

    public static bool IsLaboratoryDue => IsUnfinished && Preferences.GetInt(StepKey) == FilmWatched;

    public static void FinishFilm() => Preferences.Set(StepKey, FilmWatched);

    public static void Finish()
    {
        Preferences.Set(StepKey, AllDone);
        Preferences.Set(FinishedKey, 1);
    }
}
