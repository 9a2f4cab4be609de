/*
 * Init fills the dialog from the item and the creature's current fittings, and the buttons then
 * report back through events to the shelf button that opened it. Fitting and taking off go through
 * Close, so they end the dialog. An upgrade leaves it open, and the level pictures, price and
 * stats are read again from the same item. The dialog itself changes neither the item nor the
 * creature.
 */
using static System.FormattableString;

namespace Glimmerfen.Game;

/// <summary>Shows a weapon or an armour piece, and asks whether to fit it, take it off or upgrade it.</summary>
public sealed class EquipBox : ItemDialog
{
    private static readonly Color UnaffordableTint = Color.Bytes(150, 150, 150);
    private static readonly Phrase UpgradeWord = ("UPGRADE", "УЛУЧШИТЬ");

    private Item _equipment = null!;
    private EquipmentEnum _equipmentEnum;
    private BlorviBuild _blorviBuild = null!;

    public event Action? Upgrade;

    public event Action? Equip;

    public event Action? Unequip;

    public required Entity TextButtonEquip { get; init; }
    public required Entity TextButtonUnequip { get; init; }
    public required Entity UpgradePriceContainer { get; init; }
    public required Label PriceUpgradeText { get; init; }
    public required Image ImageButtonUpgrade { get; init; }

    // Each of these three sits in a row of its own, which is shown or hidden with it.
    public required Label TextDamage { get; init; }
    public required Label TextCooldown { get; init; }
    public required Label TextHealth { get; init; }

    /// <summary>At least as many as any item has levels.</summary>
    public required IReadOnlyList<Image> LevelImages { get; init; }

    public required Picture LevelDefaultSprite { get; init; }
    public required Picture LevelUpgradedSprite { get; init; }

    public void Init(IEquipment equipment, EquipmentEnum equipmentEnum)
    {
        Open(equipment);
        (_equipment, _equipmentEnum, _blorviBuild) = ((Item)equipment, equipmentEnum, BlorviBuild.Instance);
        UpdateButtonEquip();
        UpdateButtonUpgrade();
        UpdateLevel();
    }

    /// <summary>
    /// What is fitted is looked up again at the press, and just one of the two events is raised
    /// before the dialog shrinks.
    /// </summary>
    public void OnEquip() => Close(IsEquiped() ? Unequip : Equip);

    public void OnUpgrade()
    {
        if (!TutorialProgress.IsUnfinished)
        {
            // The handler runs to its end here and raises the level of the same item object, so
            // both refreshes must come after it.
            Upgrade?.Invoke();
            UpdateLevel();
            UpdateButtonUpgrade();
        }
    }

    private static void SetRow(Label label, bool shown) => label.Transform.Parent!.Entity.SetActive(shown);

    private bool IsEquiped()
    {
        IEnumerable<Item> fitted = _equipmentEnum switch
        {
            EquipmentEnum.Armor => _blorviBuild.CurrentArmors.Select(button => button.ArmorObject.Equipment),
            EquipmentEnum.Weapon => _blorviBuild.CurrentWeaponButton.Select(button => button.WeaponObject.Equipment),
            EquipmentEnum.Capsule => _blorviBuild.ActiveCapsules,
            _ => [],
        };
        // Items are matched by prefab index, not by reference; the switch has already narrowed the
        // list to one kind, so indices of different kinds never meet.
        return fitted.Any(item => item.IndexPrefab == _equipment.IndexPrefab);
    }

    private void UpdateButtonEquip()
    {
        var isEquipped = IsEquiped();
        TextButtonEquip.SetActive(!isEquipped);
        TextButtonUnequip.SetActive(isEquipped);
    }

    private void UpdateButtonUpgrade()
    {
        var hasLevelsAhead = _equipment.Level < _equipment.MaxLevel;
        UpgradePriceContainer.SetActive(hasLevelsAhead);
        ImageButtonUpgrade.Entity.SetActive(hasLevelsAhead);
        // The cost is the price times the current level: a price of 100 at level 3 shows 300.
        PriceUpgradeText.Text = Invariant($"{UpgradeWord} {UpgradableButton.UpgradeCost(_equipment)}");
        // The tint does not block a press; the shelf button checks the money itself. While the
        // tutorial is unfinished the button stays white even if the money is short.
        ImageButtonUpgrade.Color =
            UpgradableButton.CanUpgrade(_equipment) || TutorialProgress.IsUnfinished ? Color.White : UnaffordableTint;
        if (_equipmentEnum != EquipmentEnum.Capsule)
        {
            UpdateStats(isWeapon: _equipmentEnum == EquipmentEnum.Weapon);
        }
    }

    private void UpdateStats(bool isWeapon)
    {
        SetRow(TextHealth, !isWeapon);
        SetRow(TextDamage, isWeapon);
        SetRow(TextCooldown, isWeapon);

        var stats = PlayerStatsHandler.Instance;
        var health = _equipment.HealthFor(stats.GetLeveledHealth());
        // The cast drops the fraction, so 12.9 shows as 12.
        var damage = (int)_equipment.DamageFor(stats.GetLeveledDamage());
        var cooldown = _equipment.GetCooldownTime();
        TextHealth.Text = Invariant($"{health} HEALTH");
        TextDamage.Text = Invariant($"{damage} DAMAGE");
        // The bracket holds the change that the next level brings: 2 seconds now and 1.5 then show
        // as 2(-0.5) SEC.
        TextCooldown.Text = Invariant($"{cooldown}({_equipment.GetCooldownTimeLevel(_equipment.Level + 1) - cooldown}) SEC.");
    }

    private void UpdateLevel()
    {
        for (var i = 0; i < _equipment.MaxLevel; i++)
        {
            // At level 2 of 4, pictures 0 and 1 take the upgraded sprite and 2 and 3 the default;
            // pictures from MaxLevel on are not touched.
            LevelImages[i].Picture = i < _equipment.Level ? LevelUpgradedSprite : LevelDefaultSprite;
        }
    }
}
