using System.Collections.Concurrent;

namespace Glimmerfen.Game;

/// <summary>The player's three stored levels, and the damage and health that follow from them.</summary>
public sealed class PlayerStatsHandler : PersistentService<PlayerStatsHandler>
{
    public const string PlayerLevelKey = "PlayerLevel42342423423";
    public const string PlayerDamageLevelKey = "PlayerDamageLevel554553465346";
    public const string PlayerHealthLevelKey = "PlayerHealthLevel542351324123";
    public const string PlayerHealthInSessionKey = "PlayerHealthInSession";

    private const int StatFactor = 2;

    /// <summary>The top level for a basic value and a growth, found once: every attack reads a level below it.</summary>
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
    /// The first level from which the next would raise nothing: where the stat, in floating point, stops growing, or would
    /// no longer fit a whole number once doubled. Where rounding first swallows a level's growth is found by trying each
    /// level only where the spacing of floats lets it; levels of a spacing that cannot swallow the growth are passed over.
    /// </summary>
    private static int TopLevel((int Basic, float PercentScale) stat)
    {
        var (basic, percentScale) = stat;

        // A float holds every whole number up to 2^24 but not the next, so that level and the one after it are alike.
        var last = FirstLevel(0, 1 << 24, level => StatFactor * (long)Grown(basic, percentScale, level + 1) > int.MaxValue);
        var level = 0;
        while (level < last)
        {
            var spacing = Spacing(basic, percentScale, level);
            var end = FirstLevel(level, last, next => Spacing(basic, percentScale, next) != spacing);
            if (CanSwallow(basic, percentScale * basic, spacing))
            {
                for (; level < end; level++)
                {
                    if (!Raises(basic, percentScale, level))
                    {
                        return level;
                    }
                }
            }
            else if (!Raises(basic, percentScale, level))
            {
                // The growth into this spacing, from a level that may be spaced more finely.
                return level;
            }
            else
            {
                level = end;
            }
        }

        return last;
    }

    /// <summary>
    /// Whether rounding may swallow the growth from one level to the next where the product and the stat are spaced so.
    /// Each rounding misses by at most half its spacing; and where both are spaced alike by a step that divides the
    /// basic value, the sum is exact and only the product rounds.
    /// </summary>
    private static bool CanSwallow(int basic, float growth, (float Product, float Stat) spacing) =>
        growth <= spacing.Product + spacing.Stat &&
        !(spacing.Product == spacing.Stat && basic % spacing.Stat == 0 && growth > spacing.Product);

    /// <summary>How far apart floats lie at the product and at the stat of the next level.</summary>
    private static (float Product, float Stat) Spacing(int basic, float percentScale, int level)
    {
        var product = percentScale * basic * (level + 1);
        return (MathF.BitIncrement(product) - product, MathF.BitIncrement(product + basic) - (product + basic));
    }

    /// <returns>The first level from <paramref name="from"/> that <paramref name="passes"/>, or <paramref name="to"/>.</returns>
    /// <param name="passes">A test that, once passed, passes for every level above.</param>
    private static int FirstLevel(int from, int to, Func<int, bool> passes)
    {
        while (from < to)
        {
            var middle = from + ((to - from) / 2);
            (from, to) = passes(middle) ? (from, middle) : (middle + 1, to);
        }

        return from;
    }

    private static bool Raises(int basic, float percentScale, int level)
    {
        var next = Grown(basic, percentScale, level + 1);
        return next > Grown(basic, percentScale, level) && StatFactor * (long)next <= int.MaxValue;
    }

    private static float Grown(int basic, float percentScale, int level) => (percentScale * basic * level) + basic;

    private int Leveled(int basic, int level) => StatFactor * (int)Grown(basic, PercentScale, level);
}
