/*
 * Checks an item's stat arithmetic and the stored keys that hold its purchase and level. Every
 * test builds its item with Make, a spade with index 12 and a top level of 5. The arithmetic needs
 * no running game, but the tests of keys and stored values open a playthrough first, since the
 * language and the saved values come from it.
 */
using System.Globalization;

namespace Glimmerfen.Tests;

public sealed class ItemTests
{
    /// <summary>
    /// Each level adds a tenth, so 90 at level 3 is 117 on paper, but in single precision the
    /// product falls just short and is cut to 116. Level 7 still counts in full, though the item's
    /// top level is 5.
    /// </summary>
    [Theory]
    [InlineData(90, 3, 116)]
    [InlineData(100, 3, 130)]
    [InlineData(100, 7, 170)]
    public void Stats_grow_by_a_tenth_a_level_and_are_cut_off_in_single_precision(int stat, int level, int expected)
    {
        var item = Make(stat, level);

        Assert.Equal((expected, expected), (item.GetHealth(), item.GetDamage()));
    }

    [Fact]
    public void A_level_that_is_asked_about_is_capped_and_the_items_own_is_not()
    {
        var item = Make(stat: 100, level: 4, attackSpeed: 3);

        // Level 12 is treated as 5, which gives 100 * 1.5 = 150 and a cooldown of 3 - 5 = -2.
        // Cooldowns are not held at zero.
        Assert.Equal((150, 150, -2), (item.GetHealthLevel(12), item.GetDamageLevel(12), item.GetCooldownTimeLevel(12)));
        Assert.Equal(-1, item.GetCooldownTime());
        // One level off 4.5 leaves 3.5, which is cut to 3.
        Assert.Equal(3, Make(stat: 0, level: 1, attackSpeed: 4.5f).GetCooldownTime());
    }

    [Fact]
    public void Scales_count_the_stat_and_the_level_and_promise_nothing_at_the_top()
    {
        Assert.Equal(1.15f, Make(stat: 50, level: 1).GetDamageScale(), 1e-6f);
        Assert.Equal(1.25f, Make(stat: 50, level: 2).GetHealthScale(), 1e-6f);
        Assert.Equal(1.6f, Make(stat: 20, level: 1).GetDamageScale(3), 1e-6f);
        // At the top level the scale is 0, not 1.
        Assert.Equal(0, Make(stat: 20, level: 5).GetDamageScale(3));
    }

    [Theory]
    [InlineData("en", "Spade12")]
    [InlineData("ru", "Лопата12")]
    public void Keys_hold_the_name_as_it_is_displayed(string language, string key)
    {
        using var play = new Playthrough(new() { Culture = CultureInfo.GetCultureInfo(language) });
        var item = Make(stat: 0, level: 1);

        Assert.Equal(("IsBought" + key, "Level" + key), (item.BoughtKey, item.LevelKey));
    }

    /// <summary>
    /// Owned means a 1 stored under either name. A 2 does not count as owned yet still keeps the
    /// item out of the shop, while a key ending in 13 belongs to another item and changes nothing.
    /// </summary>
    [Theory]
    [InlineData("IsBoughtSpade12", 1, true, false)]
    [InlineData("IsBoughtЛопата12", 1, true, false)]
    [InlineData("IsBoughtЛопата12", 2, false, false)]
    [InlineData("IsBoughtSpade13", 1, false, true)]
    public void An_item_bought_in_either_language_is_owned_and_any_other_purchase_stored_keeps_it_from_the_shop(
        string key, int stored, bool owned, bool forSale)
    {
        using var play = new Playthrough(new PlaythroughOptions().With(key, stored));
        var item = Make(stat: 0, level: 1);

        Assert.Equal((owned, forSale), (item.IsBought, item.IsForSale));
    }

    /// <summary>
    /// The higher value is taken first and then held between 1 and 5: -1000 and 0 give 0, which is
    /// raised to 1, and 9 is lowered to 5.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 3)]
    [InlineData(2, 4, 4)]
    [InlineData(-1000, 0, 1)]
    [InlineData(9, 2, 5)]
    public void The_stored_level_is_the_higher_of_the_two_languages_within_the_items_levels(int english, int russian, int level)
    {
        using var play = new Playthrough(new PlaythroughOptions().With("LevelSpade12", english).With("LevelЛопата12", russian));

        Assert.Equal(level, Make(stat: 0, level: 1).StoredLevel);
    }

    /// <summary>
    /// Damage and Health share one number, so a single expected value can check both.
    /// </summary>
    private static Item Make(int stat, int level, float attackSpeed = 0) => new()
    {
        Name = "Spade",
        RussianName = "Лопата",
        IndexPrefab = 12,
        Sprite = Sprites.Dot,
        Damage = stat,
        Health = stat,
        AttackSpeed = attackSpeed,
        Level = level,
        MaxLevel = 5,
    };
}
