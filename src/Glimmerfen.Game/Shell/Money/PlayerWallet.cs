namespace Glimmerfen.Game;

/// <summary>The second balance, which the rewarded-chips buttons fill and nothing spends.</summary>
public sealed class PlayerWallet : PersistentService<PlayerWallet>
{
    public const string WalletKey = "PlayerWallet";

    public event Action<int>? OnBalanceChanged;

    public event Action? OnPurchase;

    /// <summary>The balance of a fresh install.</summary>
    public required int StartAmount { get; init; }

    public int GetBalance() => Preferences.GetInt(WalletKey);

    /// <summary>Adds an amount of either sign, stopping at the largest and the smallest whole number.</summary>
    public void Add(int count)
    {
        var balance = int.CreateSaturating((long)GetBalance() + count);
        Preferences.Set(WalletKey, balance);
        OnBalanceChanged?.Invoke(balance);
    }

    /// <summary>Pays the price if the balance covers it.</summary>
    public bool MakePurchase(int price)
    {
        if (GetBalance() < price)
        {
            return false;
        }

        Add(-price);
        OnPurchase?.Invoke();
        return true;
    }

    protected override void OnFirstFrame()
    {
        Preferences.SetIfMissing(WalletKey, StartAmount);
        OnBalanceChanged?.Invoke(GetBalance());
    }
}
