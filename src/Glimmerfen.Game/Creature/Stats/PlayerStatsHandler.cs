using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Glimmerfen.Game;

/// <summary>The player's three stored levels, and the damage and health that follow from them.</summary>
public sealed class PlayerStatsHandler : PersistentService<PlayerStatsHandler>
{
    public const string PlayerLevelKey = "PlayerLevel42342423423";
    public const string PlayerDamageLevelKey = "PlayerDamageLevel554553465346";
    public const string PlayerHealthLevelKey = "PlayerHealthLevel542351324123";
    public const string PlayerHealthInSessionKey = "PlayerHealthInSession";

    private const int StatFactor = 2;

    /// <summary>The top level for a basic value and a growth: it takes some milliseconds to find, so it is found once.</summary>
    private static readonly ConcurrentDictionary<(int Basic, float PercentScale), int> TopLevels = new();

    public event Action<int>? OnLevelUpgrade;

    public event Action<int>? OnLevelDamageUpgrade;

    public event Action<int>? OnLevelHealthUpgrade;

    public required int BasicHealth { get; init; }

    public required int BasicDamage { get; init; }

    /// <summary>The growth per level, as a share of the basic value.</summary>
    public required float PercentScale { get; init; }

    public int GetLeveledDamage() => Leveled(BasicDamage, GetDamageLevel());

    public int GetLeveledHealth() => Leveled(BasicHealth, GetHealthLevel());

    public int GetLevel() => StoredLevel(PlayerLevelKey, int.MaxValue);

    public int GetDamageLevel() => StoredLevel(PlayerDamageLevelKey, TopDamageLevel);

    public int GetHealthLevel() => StoredLevel(PlayerHealthLevelKey, TopHealthLevel);

    public int GetSavedHealth() => Preferences.GetInt(PlayerHealthInSessionKey);

    /// <summary>Whether one more damage level would raise the damage.</summary>
    public bool CanUpgradeDamage() => GetDamageLevel() < TopDamageLevel;

    /// <summary>Whether one more health level would raise the health.</summary>
    public bool CanUpgradeHealth() => GetHealthLevel() < TopHealthLevel;

    public void UpgradeLevel() => Upgrade(PlayerLevelKey, GetLevel(), int.MaxValue, OnLevelUpgrade);

    public void UpgradeDamage() => Upgrade(PlayerDamageLevelKey, GetDamageLevel(), TopDamageLevel, OnLevelDamageUpgrade);

    public void UpgradeHealth() => Upgrade(PlayerHealthLevelKey, GetHealthLevel(), TopHealthLevel, OnLevelHealthUpgrade);

    /// <summary>Keeps the creature's health for the session's next level.</summary>
    public void SaveHealth() =>
        Preferences.Set(PlayerHealthInSessionKey, BlorviBuild.Instance.PlayerBehaviour.GetHealthHandler().GetHealth());

    protected override void OnFirstFrame()
    {
        Preferences.SetIfMissing(PlayerLevelKey, 0);
        Preferences.SetIfMissing(PlayerDamageLevelKey, 0);
        Preferences.SetIfMissing(PlayerHealthLevelKey, 0);
    }

    /// <summary>The last level that an upgrade can reach; past it, the damage would not grow or would not fit.</summary>
    private int TopDamageLevel => TopLevels.GetOrAdd((BasicDamage, PercentScale), TopLevel);

    /// <summary>The last level that an upgrade can reach; past it, the health would not grow or would not fit.</summary>
    private int TopHealthLevel => TopLevels.GetOrAdd((BasicHealth, PercentScale), TopLevel);

    /// <summary>A level that no upgrade can have left, below the first or past the top, reads as the nearest that can.</summary>
    private static int StoredLevel(string key, int top) => Math.Clamp(Preferences.GetInt(key), 0, top);

    private static void Upgrade(string key, int level, int top, Action<int>? upgraded)
    {
        if (level >= top)
        {
            return;
        }

        Preferences.Set(key, level + 1);
        upgraded?.Invoke(level + 1);
    }

    /// <summary>
    /// Climbs to the first level from which the next would raise nothing: where the stat, in floating point, stops growing,
    /// or would no longer fit a whole number once doubled. Where rounding first swallows a level's growth is found only by
    /// trying; it lies some millions of levels up, out of any player's reach, so the climb is compiled at its fastest from
    /// the start rather than first run plainly.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int TopLevel((int Basic, float PercentScale) stat)
    {
        var (level, stood) = (0, Grown(stat.Basic, stat.PercentScale, 0));
        while (level < int.MaxValue && Grown(stat.Basic, stat.PercentScale, level + 1) is var next && next > stood
               && StatFactor * (long)next <= int.MaxValue)
        {
            (level, stood) = (level + 1, next);
        }

        return level;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Grown(int basic, float percentScale, int level) => (percentScale * basic * level) + basic;

    private int Leveled(int basic, int level) => StatFactor * (int)Grown(basic, PercentScale, level);
}
