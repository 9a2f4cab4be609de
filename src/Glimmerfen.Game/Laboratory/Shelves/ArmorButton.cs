/*
 * Adds to the upgradable button the ArmorObject of its piece, which ShelfBuilder reads to pick a
 * carousel and EquipBox to tell whether the piece is fitted.
 */
namespace Glimmerfen.Game;

/// <summary>The shelf button of an armour piece.</summary>
public sealed class ArmorButton : UpgradableButton
{
    public ArmorObject ArmorObject { get; private set; } = null!;

    protected override EquipmentEnum EquipmentEnum => EquipmentEnum.Armor;

    public void Init(Armor armor, ArmorObject armorObject, Transform canvas)
    {
        Init(armor, canvas);
        SetArmorObject(armorObject);
    }

    public void SetArmorObject(ArmorObject armorObject) => ArmorObject = armorObject;
}
