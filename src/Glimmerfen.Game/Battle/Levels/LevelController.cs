namespace Glimmerfen.Game;

/// <summary>Starts and finishes sessions of ten levels, and says how hard the current level is.</summary>
public sealed class LevelController : PersistentService<LevelController>
{
    public const int LevelsPerSession = 10;

    private const float BaseScale = 0.2f;
    private const float ScalePerLevel = 0.08f;

    private static int PassedLevels => Preferences.GetInt(ProgressKeys.PassedLevelsCount);

    private static int FinishedSessions => Preferences.GetInt(ProgressKeys.SessionLevel);

    public void OnSessionStart()
    {
        Preferences.Set(ProgressKeys.IsBossLevel, 0);
        Preferences.Set(ProgressKeys.IsLastLevel, 0);
        ResetLevel();
        LevelLoader.Instance.LoadNextLevel();
    }

    public void OnSessionWin()
    {
        Preferences.Set(ProgressKeys.SessionLevel, FinishedSessions + 1);
        ResetLevel();
        Preferences.Set(ProgressKeys.IsLastLevel, 0);
    }

    public void ResetLevel()
    {
        Preferences.Set(ProgressKeys.PassedLevelsCount, 0);
        Preferences.Set(ProgressKeys.SavedLevelIndex, 0);
        Preferences.Set(ProgressKeys.SavedBossLevelIndex, 0);
    }

    /// <summary>Counts from 1.</summary>
    public int GetCurrentSession() => FinishedSessions + 1;

    /// <summary>The current level's number within its session, counting from 1.</summary>
    public int GetPassedLevelCount() => PassedLevels + 1;

    /// <summary>The levels of all finished sessions.</summary>
    public int GetCurrentSessionLevel() => LevelsPerSession * FinishedSessions;

    /// <summary>The current level's number over all sessions, counting from 1.</summary>
    public int GetCurrentLevel() => GetCurrentSessionLevel() + GetPassedLevelCount();

    /// <summary>What enemies multiply their health and damage by.</summary>
    public float GetScalePercent() => (GetPassedLevelCount() * ScalePerLevel * GetCurrentSession()) + BaseScale;

    protected override void OnCreated()
    {
        // Every copy does this, so coming back to the start screen abandons the session.
        ResetLevel();
        base.OnCreated();
    }
}
