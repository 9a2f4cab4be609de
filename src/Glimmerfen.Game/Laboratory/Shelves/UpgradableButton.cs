/*
 * Opens an EquipBox on a tap and answers its events. Fitting and taking off are just passed on as
 * Equipped and Unequipped, which EquipmentUI turns into calls on the creature. An upgrade is
 * carried out here, on the item that the dialog shows too.
 */
namespace Glimmerfen.Game;

/// <summary>The shelf button of a weapon or an armour piece, which can be fitted, taken off and upgraded.</summary>
public abstract class UpgradableButton : ShelfButton
{
    private Item _equipment = null!;

    public event Action? Equipped;

    public event Action? Unequipped;

    public required Template<EquipBox> EquipBox { get; init; }

    protected abstract EquipmentEnum EquipmentEnum { get; }

    public static int UpgradeCost(IEquipment item) => item.Price * item.Level;

    public static bool CanUpgrade(IEquipment item) =>
        item.Level < item.MaxLevel && MoneyController.Instance.Money >= UpgradeCost(item);

    public override void OnInteract()
    {
        var dialog = EquipBox.Spawn(Canvas);
        dialog.Init(_equipment, EquipmentEnum);
        dialog.Equip += PlaceEquipment;
        dialog.Unequip += UnequipEquipment;
        dialog.Upgrade += Upgrade;
    }

    public void PlaceEquipment() => Equipped?.Invoke();

    public void UnequipEquipment() => Unequipped?.Invoke();

    public void Upgrade()
    {
        if (CanUpgrade(_equipment))
        {
            // Paid before the level rises, because the cost depends on it: at price 100 and level
            // 2 the player pays 200, not 300.
            MoneyController.Instance.AddMoney(-UpgradeCost(_equipment));
            _equipment.Level++;
            Preferences.Set(_equipment.LevelKey, _equipment.Level);
            OnUpgraded();
        }
    }

    protected void Init(Item item, Transform canvas)
    {
        Stock(item, canvas);
        _equipment = item;
        item.Level = item.StoredLevel;
    }

    /// <summary>
    /// Runs after the new level is set and stored; does nothing unless overridden.
    /// </summary>
    protected virtual void OnUpgraded()
    {
    }
}
