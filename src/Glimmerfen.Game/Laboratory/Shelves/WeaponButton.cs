/*
 * Adds to the upgradable button the WeaponObject of its weapon, and calls that object's
 * PlaceEffect after each upgrade, when the new level is already set and stored.
 */
namespace Glimmerfen.Game;

/// <summary>The shelf button of a weapon.</summary>
public sealed class WeaponButton : UpgradableButton
{
    public WeaponObject WeaponObject { get; private set; } = null!;

    protected override EquipmentEnum EquipmentEnum => EquipmentEnum.Weapon;

    public void Init(Weapon weapon, WeaponObject weaponObject, Transform canvas)
    {
        Init(weapon, canvas);
        SetWeaponObject(weaponObject);
    }

    public void SetWeaponObject(WeaponObject weaponObject) => WeaponObject = weaponObject;

    protected override void OnUpgraded() => WeaponObject.PlaceEffect();
}
