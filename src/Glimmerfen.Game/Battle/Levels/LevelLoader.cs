namespace Glimmerfen.Game;

/// <summary>Chooses the session's next level from two lists, each played in order and round again, and loads it.</summary>
public sealed class LevelLoader : PersistentService<LevelLoader>
{
    private const int PassedBeforeLastLevel = LevelController.LevelsPerSession - 1;

    /// <summary>The third, sixth and tenth levels of a session come from the boss list.</summary>
    private static readonly int[] PassedBeforeBossLevels = [2, 5, PassedBeforeLastLevel];

    public required IReadOnlyList<LevelData> Levels { get; init => field = NotEmpty(value, "normal"); }

    public required IReadOnlyList<LevelData> BossLevels { get; init => field = NotEmpty(value, "boss"); }

    /// <summary>Loads <see cref="TestingSceneName"/> in place of every normal level.</summary>
    public bool Testing { get; init; }

    public string TestingSceneName { get; init; } = "";

    public int GetPassedLevelCount() => Preferences.GetInt(ProgressKeys.PassedLevelsCount);

    public int GetSavedLevel() => Preferences.GetInt(ProgressKeys.SavedLevelIndex);

    public int GetSavedBossLevel() => Preferences.GetInt(ProgressKeys.SavedBossLevelIndex);

    public void SetSavedLevel(int index) => Preferences.Set(ProgressKeys.SavedLevelIndex, index);

    public void SetSavedBossLevel(int index) => Preferences.Set(ProgressKeys.SavedBossLevelIndex, index);

    public async void LoadNextLevel()
    {
        await TransitionHandler.Instance.ShowTransition();
        if (PassedBeforeBossLevels.Contains(GetPassedLevelCount()))
        {
            LoadBossLevel();
        }
        else
        {
            LoadNormalLevel();
        }
    }

    /// <summary>A route has been walked to its end, on a level of either list.</summary>
    public void IncreasePassedLevelCount()
    {
        SetSavedLevel(Advanced(GetSavedLevel(), Levels));
        Preferences.Set(ProgressKeys.PassedLevelsCount, GetPassedLevelCount() + 1);
        GameRatingPrompt.OnLevelCompleted();
    }

    /// <summary>A boss has been beaten, which starts the count of ten afresh.</summary>
    public void ResetPassedLevelCount()
    {
        SetSavedBossLevel(Advanced(GetSavedBossLevel(), BossLevels));
        Preferences.Set(ProgressKeys.PassedLevelsCount, 0);
        GameRatingPrompt.OnLevelCompleted();
    }

    protected override void OnFirstFrame()
    {
        Preferences.SetIfMissing(ProgressKeys.PassedLevelsCount, 0);
        Preferences.SetIfMissing(ProgressKeys.SavedLevelIndex, 0);
        Preferences.SetIfMissing(ProgressKeys.SavedBossLevelIndex, 0);
    }

    private static IReadOnlyList<LevelData> NotEmpty(IReadOnlyList<LevelData> list, string kind) =>
        list.Count > 0 ? list : throw new ArgumentException($"The list of {kind} levels is empty.", nameof(list));

    private static int Wrapped(int index, IReadOnlyList<LevelData> list) => index >= 0 && index < list.Count ? index : 0;

    private static int Advanced(int index, IReadOnlyList<LevelData> list) => index < list.Count ? Math.Max(index, 0) + 1 : 0;

    private void LoadNormalLevel()
    {
        SetSavedLevel(Wrapped(GetSavedLevel(), Levels));
        Scene.Load(Testing ? TestingSceneName : Levels[GetSavedLevel()].SceneName);

        // A boss fight ends without a route end, which is what otherwise clears this.
        Preferences.Set(ProgressKeys.IsBossLevel, 0);
    }

    private void LoadBossLevel()
    {
        SetSavedBossLevel(Wrapped(GetSavedBossLevel(), BossLevels));
        Scene.Load(BossLevels[GetSavedBossLevel()].SceneName);
        Preferences.Set(ProgressKeys.IsBossLevel, 1);
        if (GetPassedLevelCount() == PassedBeforeLastLevel)
        {
            Preferences.Set(ProgressKeys.IsLastLevel, 1);
        }
    }
}
