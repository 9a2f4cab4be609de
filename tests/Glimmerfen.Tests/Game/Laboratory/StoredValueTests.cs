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

    [Theory]
    [InlineData(KnifeLevel, "-1000")]
    [InlineData(KnifeLevel, "0")]
    [InlineData(KnifeLevel, "4")]
    [InlineData(MoneyController.MoneyKey, "2147483400")]
    [InlineData(MoneyController.MoneyKey, "\"12345\"")]
    [InlineData(MoneyController.MoneyKey, "12345.0")]
    [InlineData(MoneyController.MoneyKey, "2147483648")]
    public void A_strange_value_is_read_as_a_sane_one_on_the_start_screen_and_in_the_laboratory_and_no_upgrade_pays(
        string key, string stored)
    {
        var save = new JsonObject
        {
            [TutorialProgress.FinishedKey] = 1,
            [MoneyController.MoneyKey] = Chips,
            ["IsBoughtReed Knife1"] = 1,
        };
        save[key] = JsonNode.Parse(stored);
        File.WriteAllText(Path.Combine(_folder, "preferences.json"), save.ToJsonString());

        using var play = new Playthrough(new() { Preferences = new(new(_folder, _reports.Add)) });
        var money = MoneyController.Instance;
        money.AddMoney(Rewards.Boss);
        Assert.InRange(money.Money, Rewards.Boss, int.MaxValue);
        Assert.Equal(money.Money, Preferences.GetInt(MoneyController.MoneyKey));
        Assert.Contains(Invariant($"{money.Money}"), play.Texts);

        var knife = play.Content.Catalogue.Weapons[1];
        Assert.Equal(KnifeLevel, knife.LevelKey);
        new Technician(play).Enter().Open(knife);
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
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
