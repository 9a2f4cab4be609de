using static System.FormattableString;

namespace Glimmerfen.Game;

/// <summary>Keeps the label of its entity showing the chip balance.</summary>
public sealed class MoneyTextChanger : Component
{
    public void OnMoneyUpdated(int value) => Entity.Find<Label>()?.Text = Invariant($"{value}");

    protected override void OnFirstFrame()
    {
        MoneyController.Instance.MoneyUpdated += OnMoneyUpdated;
        OnMoneyUpdated(Preferences.GetInt(MoneyController.MoneyKey));
    }

    protected override void OnDestroyed() => MoneyController.Instance.MoneyUpdated -= OnMoneyUpdated;
}
