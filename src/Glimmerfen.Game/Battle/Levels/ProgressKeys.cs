namespace Glimmerfen.Game;

/// <summary>The stored keys that say how far the player has come.</summary>
public static class ProgressKeys
{
    /// <summary>The levels finished in this session.</summary>
    public const string PassedLevelsCount = "PassedLevelsCount";
    public const string SavedLevelIndex = "SavedLevelIndex";
    public const string SavedBossLevelIndex = "SavedBossLevelIndex";

    /// <summary>The sessions finished.</summary>
    public const string SessionLevel = "SessionLevel";

    /// <summary>1 while the level is one from the boss list.</summary>
    public const string IsBossLevel = "IsBossLevel";

    /// <summary>1 while the level is the session's tenth.</summary>
    public const string IsLastLevel = "IsLastLevel";
}
