namespace Glimmerfen.Game;

/// <summary>Keeps the label of its entity showing the chip balance.</summary>
public sealed class MoneyTextChanger : BalanceLabel
{
    protected override int Stored => Preferences.GetInt(MoneyController.MoneyKey);

    public void OnMoneyUpdated(int value) => Show(value);

    protected override void Follow() => MoneyController.Instance.MoneyUpdated += OnMoneyUpdated;

    protected override void Unfollow() => MoneyController.Instance.MoneyUpdated -= OnMoneyUpdated;
}
