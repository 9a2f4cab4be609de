/*
 * Builds the shelves when a derived class passes the creature to PlaceEquipment. Buttons are
 * spawned for the bought items, sorted into the carousels, handed to the creature's equipment and
 * wired up by EquipmentUI; ItemsCreated is raised last, when all of that is in place. The buttons
 * start hidden and come out on the tables' AnimationEnded events, which the handlers at the end
 * answer.
 */
namespace Glimmerfen.Game;

/// <summary>Puts a button for every owned item on the shelves, and brings the shelves out when their table has come.</summary>
public abstract class ShelfBuilder : Component
{
    private readonly List<CapsuleButton> _capsuleButton = [];
    private readonly List<WeaponButton> _weaponButton = [];
    private readonly List<ArmorButton> _armorButton = [];

    public event Action? ItemsCreated;

    public required LaboratoryController MenuController { get; init; }
    public required Shelves Shelves { get; init; }

    protected void PlaceEquipment(BlorviBuild blorviBuild)
    {
        Shelves.CapsuleTableAnim.AnimationEnded += OnLabCapsuleMode;
        Shelves.WeaponTableAnim.AnimationEnded += OnLabWeaponMode;
        // Weapons and armour share a table, so both handlers hear its event, and the menu's mode
        // decides whose shelf comes out.
        Shelves.WeaponTableAnim.AnimationEnded += OnLabArmorMode;

        var equipment = blorviBuild.Equipment;
        CreateButtons(equipment);
        Stock(Shelves.CapsuleScrollController, _capsuleButton);
        Stock(Shelves.WeaponScrollController, _weaponButton);
        foreach (var (step, carousel) in Shelves.ArmorScrollControllers.Index())
        {
            // The carousel at index 0 takes the pieces whose TypeArmor has the value 0, and so on,
            // so the order of ArmorScrollControllers has to match the enum's values.
            Stock(carousel, _armorButton.Where(button => button.ArmorObject.TypeArmor == (TypeArmor)step));
        }

        equipment.AddWeapons(_weaponButton);
        equipment.AddArmors(_armorButton);
        Shelves.EquipmentUI.Init(blorviBuild, _capsuleButton, _weaponButton, _armorButton);
        ItemsCreated?.Invoke();
    }

    private void CreateButtons(Equipment equipment)
    {
        foreach (var capsule in equipment.Capsules.Where(capsule => capsule.IsBought))
        {
            var button = Shelves.CapsuleButtonPrefab.Spawn(Shelves.ParentCapsules);
            button.Init(capsule, Shelves.Canvas);
            _capsuleButton.Add(button);
        }

        foreach (var weapon in equipment.WeaponObjects.Where(weapon => weapon.Equipment.IsBought))
        {
            var button = Shelves.WeaponButtonPrefab.Spawn(Shelves.ParentWeapons);
            button.Init(weapon.Equipment, weapon, Shelves.Canvas);
            _weaponButton.Add(button);
        }

        foreach (var armor in equipment.ArmorObjects.Where(armor => armor.Equipment.IsBought))
        {
            // The slot picks the parent here and the carousel in PlaceEquipment. If the two
            // disagreed, a button would sit on one shelf and answer to another's arrows.
            var button = Shelves.ArmorButtonPrefab.Spawn(Shelves.ParentOf(armor.TypeArmor));
            button.Init(armor.Equipment, armor, Shelves.Canvas);
            _armorButton.Add(button);
        }
    }

    private void Stock(Carousel carousel, IEnumerable<ShelfButton> buttons)
    {
        // Has to be set before Init, which takes the window and the arrows' state from it.
        carousel.ItemList = [.. buttons];
        if (carousel.ItemList.Count == 0)
        {
            Shelves.EmptyTextPrefab.Spawn(carousel.ContentPanelTransform);
        }

        carousel.Init();
    }

    /// <summary>
    /// The flag is enough here, with no check of the mode.
    /// </summary>
    private void OnLabCapsuleMode(bool isHidden) => Shelves.CapsuleScrollController.SetShown(!isHidden);

    /// <summary>
    /// The weapons come out only if the table has come, the mode is LabWeapon and no weapon button
    /// is out yet; in any other case the carousel is put away.
    /// </summary>
    private void OnLabWeaponMode(bool isHidden) => Shelves.WeaponScrollController.SetShown(
        !isHidden && MenuController.Mode == MenuMode.LabWeapon && _weaponButton.All(button => button.IsHidden));

    private void OnLabArmorMode(bool isHidden)
    {
        var carousels = Shelves.ArmorScrollControllers;
        foreach (var carousel in carousels)
        {
            // Puts away the shelf of an earlier step before the current one comes out.
            carousel.HideAllItems();
        }

        if (!isHidden && MenuController.Mode == MenuMode.LabArmor)
        {
            // A step past the last shelf gives null, and nothing is shown.
            carousels.ElementAtOrDefault(MenuController.ArmorStep)?.ShowAllItems();
        }
    }
}
