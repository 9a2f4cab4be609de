using static System.FormattableString;

namespace Glimmerfen.Game;

/// <summary>Something that the shop sells. One object serves every scene, and carries the upgrade level.</summary>
public class Item : IEquipment
{
    public const int FirstLevel = 1;

    private const float LevelsToDouble = 10;
    private const int PointsPerLevel = 100;
    private const string BoughtPrefix = "IsBought";
    private const string LevelPrefix = "Level";

    public int Damage { get; init; }

    /// <summary>A weapon's cooldown in seconds, before its levels shorten it.</summary>
    public float AttackSpeed { get; init; }

    public int Health { get; init; }

    public virtual required Picture Sprite { get; set; }

    /// <summary>The level that the laboratory last loaded or raised.</summary>
    public virtual int Level { get; set; } = FirstLevel;

    public virtual int MaxLevel { get; set; } = FirstLevel;

    /// <summary>The item's number, which no other item has.</summary>
    public virtual required int IndexPrefab { get; set; }

    public virtual required string Name { get; set; }

    public virtual required string RussianName { get; set; }

    /// <summary>The price in the shop. An upgrade costs this times the present level.</summary>
    public virtual int Price { get; set; }

    public virtual TypeItem TypeItem { get; set; }

    public RarityItem RarityItem { get; set; }

    /// <summary>The preference that a purchase in the language of this run sets to 1.</summary>
    public string BoughtKey => BoughtPrefix + KeyIn(LanguageController.Instance.Language);

    /// <summary>The preference to which an upgrade in the language of this run writes the new level.</summary>
    public string LevelKey => LevelPrefix + KeyIn(LanguageController.Instance.Language);

    /// <summary>The name in the language of this run.</summary>
    public string DisplayName => GetName(LanguageController.Instance.Language);

    /// <summary>Owned, in whichever language it was bought.</summary>
    public bool IsBought => Stored(BoughtPrefix, fallback: 0).Contains(1);

    /// <summary>Offered by the shop: no language has any purchase of it stored.</summary>
    public bool IsForSale => Stored(BoughtPrefix, fallback: 0).All(value => value == 0);

    /// <summary>The higher of the levels stored in either language, brought within the levels that the item has.</summary>
    public int StoredLevel => Math.Max(Capped(Stored(LevelPrefix, FirstLevel).Max()), FirstLevel);

    public string GetName(Languages language) => language == Languages.Russian ? RussianName : Name;

    public int GetHealth() => Grown(Health, Level);

    public int GetHealthLevel(int level) => Grown(Health, Capped(level));

    public int GetDamage() => Grown(Damage, Level);

    public int GetDamageLevel(int level) => Grown(Damage, Capped(level));

    /// <summary>A weapon's cooldown in whole seconds: one shorter with each level.</summary>
    public int GetCooldownTime() => (int)(AttackSpeed - Level);

    public int GetCooldownTimeLevel(int level) => (int)(AttackSpeed - Capped(level));

    public float GetDamageScale() => Scale(Damage);

    /// <summary>The scale that an upgrade to that level promises; 0 when no upgrade is left.</summary>
    public float GetDamageScale(int level) => Level == MaxLevel ? 0 : (level * Damage / (float)PointsPerLevel) + 1;

    public float GetHealthScale() => Scale(Health);

    /// <summary>What one whole attack with this weapon deals for a player of that damage.</summary>
    public float DamageFor(int playerDamage) => (GetDamageScale() * playerDamage) + Damage;

    /// <summary>What this armour adds for a player of that health.</summary>
    public int HealthFor(int playerHealth) => (int)((GetHealthScale() * playerHealth) + Health);

    private static int Grown(int stat, int level) => (int)(((level / LevelsToDouble) + 1) * stat);

    private float Scale(int stat) => ((stat + (PointsPerLevel * Level)) / LevelsToDouble / PointsPerLevel) + 1;

    private int Capped(int level) => Math.Min(level, MaxLevel);

    // A key holds the name as it is displayed, so what was stored under one language must be looked for under both.
    private IEnumerable<int> Stored(string prefix, int fallback) =>
        Enum.GetValues<Languages>().Select(language => Preferences.GetInt(prefix + KeyIn(language), fallback));

    private string KeyIn(Languages language) => Invariant($"{GetName(language)}{IndexPrefab}");
}
