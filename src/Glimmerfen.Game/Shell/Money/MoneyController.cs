namespace Glimmerfen.Game;

/// <summary>The player's chips. Every reward and every payment goes through it.</summary>
public sealed class MoneyController : PersistentService<MoneyController>
{
    public const string MoneyKey = "Money";

    public event Action<int>? MoneyUpdated;

    /// <summary>The balance of a fresh install.</summary>
    public required int StartAmount { get; init; }

    public int Money { get; private set; }

    /// <summary>
    /// Adds an amount of either sign, stopping at the largest and the smallest whole number rather than wrapping round to the
    /// other sign; a payer tests <see cref="Money"/> first.
    /// </summary>
    public void AddMoney(int money)
    {
        Money = int.CreateSaturating((long)Money + money);
        MoneyUpdated?.Invoke(Money);
        Preferences.Set(MoneyKey, Money);
    }

    /// <summary>Pays the price if the stored balance covers it.</summary>
    public bool MakePurchase(int price)
    {
        var balance = Preferences.GetInt(MoneyKey);
        if (balance < price)
        {
            return false;
        }

        var left = int.CreateSaturating((long)balance - price);
        Preferences.Set(MoneyKey, left);
        MoneyUpdated?.Invoke(left);
        Money = left;
        return true;
    }

    protected override void OnFirstFrame()
    {
        Preferences.SetIfMissing(MoneyKey, StartAmount);
        Money = Preferences.GetInt(MoneyKey);
        MoneyUpdated?.Invoke(Money);
    }
}
