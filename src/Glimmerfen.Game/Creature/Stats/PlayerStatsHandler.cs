namespace Glimmerfen.Game;

/// <summary>The player's three stored levels, and the damage and health that follow from them.</summary>
public sealed class PlayerStatsHandler : PersistentService<PlayerStatsHandler>
{
    public const string PlayerLevelKey = "PlayerLevel42342423423";
    public const string PlayerDamageLevelKey = "PlayerDamageLevel554553465346";
    public const string PlayerHealthLevelKey = "PlayerHealthLevel542351324123";
    public const string PlayerHealthInSessionKey = "PlayerHealthInSession";

    private const int StatFactor = 2;

    public event Action<int>? OnLevelUpgrade;

    public event Action<int>? OnLevelDamageUpgrade;

    public event Action<int>? OnLevelHealthUpgrade;

    public required int BasicHealth { get; init; }

    public required int BasicDamage { get; init; }

    /// <summary>The growth per level, as a share of the basic value.</summary>
    public required float PercentScale { get; init; }

    public int GetLeveledDamage() => Leveled(BasicDamage, GetDamageLevel());

    public int GetLeveledHealth() => Leveled(BasicHealth, GetHealthLevel());

    public int GetLevel() => StoredLevel(PlayerLevelKey);

    public int GetDamageLevel() => StoredLevel(PlayerDamageLevelKey);

    public int GetHealthLevel() => StoredLevel(PlayerHealthLevelKey);

    public int GetSavedHealth() => Preferences.GetInt(PlayerHealthInSessionKey);

    public void UpgradeLevel() => Upgrade(PlayerLevelKey, OnLevelUpgrade);

    public void UpgradeDamage() => Upgrade(PlayerDamageLevelKey, OnLevelDamageUpgrade);

    public void UpgradeHealth() => Upgrade(PlayerHealthLevelKey, OnLevelHealthUpgrade);

    /// <summary>Keeps the creature's health for the session's next level.</summary>
    public void SaveHealth() =>
        Preferences.Set(PlayerHealthInSessionKey, BlorviBuild.Instance.PlayerBehaviour.GetHealthHandler().GetHealth());

    protected override void OnFirstFrame()
    {
        Preferences.SetIfMissing(PlayerLevelKey, 0);
        Preferences.SetIfMissing(PlayerDamageLevelKey, 0);
        Preferences.SetIfMissing(PlayerHealthLevelKey, 0);
    }

    /// <summary>A level that no upgrade can have left, below the first or past the largest, reads as the nearest that one can.</summary>
    private static int StoredLevel(string key) => Math.Clamp(Preferences.GetInt(key), 0, int.MaxValue - 1);

    private static void Upgrade(string key, Action<int>? upgraded)
    {
        var level = StoredLevel(key) + 1;
        Preferences.Set(key, level);
        upgraded?.Invoke(level);
    }

    private int Leveled(int basic, int level) => StatFactor * (int)((PercentScale * basic * level) + basic);
}
