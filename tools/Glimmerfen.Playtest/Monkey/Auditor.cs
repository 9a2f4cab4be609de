namespace Glimmerfen.Playtest;

/// <summary>Checks the books after every frame: no debt, and whatever is paid for is stored with its payment.</summary>
public sealed class Auditor
{
    private readonly Item[] _goods;

    /// <summary>Watches the run from now on.</summary>
    public Auditor(Playthrough play)
    {
        var items = play.Content.Catalogue.OnSale.Concat(play.Content.Creatures.Items);
        _goods = [.. items];
        Books = Read();
        play.Stepper += _ => Check();
    }

    /// <summary>As they stood at the end of the last frame.</summary>
    public Books Books { get; private set; }

    private Books Read()
    {
        var stats = PlayerStatsHandler.Instance;
        var worth = (stats.GetDamageLevel() + stats.GetHealthLevel()) * UpgradeStation.Price;
        foreach (var item in _goods)
        {
            var level = item.StoredLevel;
            worth += item.Price * ((item.IsBought ? 1 : 0) + (level * (level - 1) / 2));
        }

        return new(Preferences.GetInt(MoneyController.MoneyKey), worth);
    }

    private void Check()
    {
        var (before, now) = (Books, Books = Read());
        var (paid, gained) = (Math.Max(0, before.Chips - now.Chips), now.Worth - before.Worth);
        if (now.Chips < 0 || paid != gained)
        {
            throw new PlaytestException(
                $"In frame {Time.Frame} the balance went from {before.Chips} to {now.Chips} for goods worth {gained}.");
        }
    }
}
