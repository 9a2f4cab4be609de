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

    // A value of a whole-number key that is no whole number is replaced, and the file as it was is kept aside first.
    [Theory]
    [InlineData(KnifeLevel, "-1000", false)]
    [InlineData(KnifeLevel, "0", false)]
    [InlineData(KnifeLevel, "4", false)]
    [InlineData(PlayerStatsHandler.PlayerDamageLevelKey, "-1000", false)]
    [InlineData(PlayerStatsHandler.PlayerHealthLevelKey, "-1000", false)]
    [InlineData(PlayerStatsHandler.PlayerDamageLevelKey, "2147483647", false)]
    [InlineData(PlayerStatsHandler.PlayerHealthLevelKey, "2147483647", false)]
    [InlineData(PlayerStatsHandler.PlayerDamageLevelKey, "2147483646", false)]
    [InlineData(PlayerStatsHandler.PlayerHealthLevelKey, "2147483646", false)]
    [InlineData(PlayerStatsHandler.PlayerDamageLevelKey, "1431655766", false)]
    [InlineData(PlayerStatsHandler.PlayerHealthLevelKey, "200000000", false)]
    [InlineData(MoneyController.MoneyKey, "2147483400", false)]
    [InlineData(MoneyController.MoneyKey, "\"12345\"", true)]
    [InlineData(MoneyController.MoneyKey, "12345.0", true)]
    [InlineData(MoneyController.MoneyKey, "2147483648", true)]
    public void A_strange_value_is_read_as_a_sane_one_on_the_start_screen_and_in_the_laboratory_and_no_upgrade_pays(
        string key, string stored, bool keptAside)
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
            Visit(play);
        }

        Assert.Equal(keptAside ? [original] : [], Directory.GetFiles(_folder, "*damaged*").Select(File.ReadAllText));
        Assert.Equal(keptAside ? 1 : 0, _reports.Count(report => report.Contains($"\"{key}\"", StringComparison.Ordinal)));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Takes a reward on the start screen, then in the laboratory upgrades the knife as far as it goes and raises both stats
    /// once.
    /// </summary>
    private static void Visit(Playthrough play)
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

        RaiseOrRefuse(() => technician.RaiseLevels(damage: 1, health: 0), stats.GetLeveledDamage);
        RaiseOrRefuse(() => technician.RaiseLevels(damage: 0, health: 1), stats.GetLeveledHealth);

        // An upgrade either raises its stat for the price, or takes nothing; the stat shown never falls.
        void RaiseOrRefuse(Action press, Func<int> stat)
        {
            var (before, chips) = (stat(), money.Money);
            press();
            Assert.InRange(stat(), before, int.MaxValue);
            Assert.Equal(stat() > before ? chips - UpgradeStation.Price : chips, money.Money);
            Assert.Contains(Invariant($"{stat()}"), play.Texts);
        }
    }
}
