namespace Glimmerfen.Playtest;

/// <summary>Checks the books after every frame: no debt, and whatever is paid for is stored with its payment.</summary>
internal sealed class Auditor
{
    private readonly (Item Item, string BoughtKey, string LevelKey)[] _goods;
    private (int Chips, int Worth) _last;

    public Auditor(GameContent content)
    {
        _goods = [.. content.Catalogue.OnSale.Concat(content.Creatures.Items).Select(item => (item, item.BoughtKey, item.LevelKey))];
        _last = Books;
    }

    /// <summary>The stored balance, and all that has been spent on what is stored as owned.</summary>
    public (int Chips, int Worth) Books
    {
        get
        {
            var stats = PlayerStatsHandler.Instance;
            var worth = (stats.GetDamageLevel() + stats.GetHealthLevel()) * UpgradeStation.Price;
            foreach (var (item, boughtKey, levelKey) in _goods)
            {
                var level = Preferences.GetInt(levelKey, Item.FirstLevel);
                worth += item.Price * (Preferences.GetInt(boughtKey) + (level * (level - 1) / 2));
            }

            return (Preferences.GetInt(MoneyController.MoneyKey), worth);
        }
    }

    public void Check()
    {
        var (before, now) = (_last, _last = Books);
        var (paid, gained) = (Math.Max(0, before.Chips - now.Chips), now.Worth - before.Worth);
        if (now.Chips < 0 || paid != gained)
        {
            throw new PlaytestException($"In frame {Time.Frame} the balance went from {before.Chips} to {now.Chips} for goods worth {gained}.");
        }
    }
}
