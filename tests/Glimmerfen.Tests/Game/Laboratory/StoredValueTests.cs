using System.Text.Json.Nodes;
using static System.FormattableString;

namespace Glimmerfen.Tests;

/// <summary>Saves with values that the game never writes: left by a hand, an older copy or a damaged disk.</summary>
public sealed class StoredValueTests : IDisposable
{
    private const string KnifeLevel = "LevelReed Knife1";
    private const int Chips = 1000;

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<string> _reports = [];

    /// <summary>Which of the two stats an upgrade raises from the save; the others are refused.</summary>
    [Flags]
    public enum Raises
    {
        Neither = 0,
        Damage = 1,
        Health = 2,
        Both = Damage | Health,
    }

    // A value of a whole-number key that is no whole number is replaced, and the file as it was is kept aside first. A
    // stat stored at or above its top level refuses the upgrade, and so does every stat once the chips are gone: a save
    // whose chips are kept aside starts from none, and the reward then goes on the knife.
    [Theory]
    [InlineData(KnifeLevel, "-1000", false, Raises.Both)]
    [InlineData(KnifeLevel, "0", false, Raises.Both)]
    [InlineData(KnifeLevel, "4", false, Raises.Both)]
    [InlineData(PlayerStatsHandler.PlayerDamageLevelKey, "-1000", false, Raises.Both)]
    [InlineData(PlayerStatsHandler.PlayerHealthLevelKey, "-1000", false, Raises.Both)]
    [InlineData(PlayerStatsHandler.PlayerDamageLevelKey, "2147483647", false, Raises.Health)]
    [InlineData(PlayerStatsHandler.PlayerHealthLevelKey, "2147483647", false, Raises.Damage)]
    [InlineData(PlayerStatsHandler.PlayerDamageLevelKey, "2147483646", false, Raises.Health)]
    [InlineData(PlayerStatsHandler.PlayerHealthLevelKey, "2147483646", false, Raises.Damage)]
    [InlineData(PlayerStatsHandler.PlayerDamageLevelKey, "1431655766", false, Raises.Health)]
    [InlineData(PlayerStatsHandler.PlayerHealthLevelKey, "200000000", false, Raises.Damage)]
    [InlineData(MoneyController.MoneyKey, "2147483400", false, Raises.Both)]
    [InlineData(MoneyController.MoneyKey, "\"12345\"", true, Raises.Neither)]
    [InlineData(MoneyController.MoneyKey, "12345.0", true, Raises.Neither)]
    [InlineData(MoneyController.MoneyKey, "2147483648", true, Raises.Neither)]
    public void A_strange_value_is_read_as_a_sane_one_on_the_start_screen_and_in_the_laboratory_and_no_upgrade_pays(
        string key, string stored, bool keptAside, Raises raises)
    {
        var save = new JsonObject
        {
            [TutorialProgress.FinishedKey] = 1,
            [MoneyController.MoneyKey] = Chips,
            ["IsBoughtReed Knife1"] = 1,
        };
        save[key] = JsonNode.Parse(stored);
        var original = save.ToJsonString();
        File.WriteAllText(Path.Combine(_folder, "preferences.json"), original);

        using (var play = new Playthrough(new() { Preferences = new(new(_folder, _reports.Add)) }))
        {
            Visit(play, raises);
        }

        Assert.Equal(keptAside ? [original] : [], Directory.GetFiles(_folder, "*damaged*").Select(File.ReadAllText));
        Assert.Equal(keptAside ? 1 : 0, _reports.Count(report => report.Contains($"\"{key}\"", StringComparison.Ordinal)));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Takes a reward on the start screen, then in the laboratory upgrades the knife as far as it goes and presses both stat
    /// upgrades once.
    /// </summary>
    private static void Visit(Playthrough play, Raises raises)
    {
        var stats = PlayerStatsHandler.Instance;
        Assert.InRange(stats.GetLeveledDamage(), 2 * stats.BasicDamage, int.MaxValue);
        Assert.InRange(stats.GetLeveledHealth(), 2 * stats.BasicHealth, int.MaxValue);

        var money = MoneyController.Instance;
        money.AddMoney(Rewards.Boss);
        Assert.InRange(money.Money, Rewards.Boss, int.MaxValue);
        Assert.Equal(money.Money, Preferences.GetInt(MoneyController.MoneyKey));
        Assert.Contains(Invariant($"{money.Money}"), play.Texts);

        var technician = new Technician(play).Enter();
        var knife = play.Content.Catalogue.Weapons[1];
        Assert.Equal(KnifeLevel, knife.LevelKey);
        technician.Open(knife);
        var dialog = Scene.Find<EquipBox>()!;
        Assert.InRange(knife.Level, Item.FirstLevel, knife.MaxLevel);
        for (var level = knife.Level; level < knife.MaxLevel; level++)
        {
            Assert.Equal(Invariant($"UPGRADE {knife.Price * level}"), dialog.PriceUpgradeText.Text);
            var before = money.Money;
            play.Click("Upgrade");
            Assert.Equal((level + 1, before - (knife.Price * level)), (knife.Level, money.Money));
        }

        Assert.Null(Playthrough.Reachable("Upgrade"));
        Assert.Matches(@"^\d+ DAMAGE$", dialog.TextDamage.Text);
        play.Click("Close");

        technician.RaiseLevels(damage: 0, health: 0);
        var damage = Scene.Find<DamageUpgradeButton>()!;
        var health = Scene.Find<HealthUpgradeButton>()!;
        RaiseOrRefuse("UpgradeDamage", damage, damage.DamageText, stats.GetDamageLevel, stats.GetLeveledDamage, raises.HasFlag(Raises.Damage));
        RaiseOrRefuse("UpgradeHealth", health, health.HealthText, stats.GetHealthLevel, stats.GetLeveledHealth, raises.HasFlag(Raises.Health));

        // A raise costs the price and shows the next level and a larger stat; a refusal takes nothing and shows what was.
        void RaiseOrRefuse(string card, StatUpgradeButton button, Label statText, Func<int> level, Func<int> stat, bool raised)
        {
            var (levelBefore, statBefore, chips) = (level(), stat(), money.Money);
            play.Click(card);
            Assert.Equal(raised ? (levelBefore + 1, chips - UpgradeStation.Price) : (levelBefore, chips), (level(), money.Money));
            Assert.Equal(raised, stat() > statBefore);
            Assert.InRange(stat(), statBefore, int.MaxValue);
            Assert.Equal(
                [Invariant($"{level()}"), Invariant($"{stat()}"), Invariant($"{UpgradeStation.Price}")],
                [button.LevelText.Text, statText.Text, button.PriceText.Text]);
            Assert.Contains(Invariant($"{money.Money}"), play.Texts);
        }
    }
}
