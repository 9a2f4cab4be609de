namespace Glimmerfen.Game;

/// <summary>A developer's button that pays chips for nothing.</summary>
public sealed class DevAddChips : Component
{
    public const int Amount = 1233;

    public void AddChips() => MoneyController.Instance.AddMoney(Amount);
}
