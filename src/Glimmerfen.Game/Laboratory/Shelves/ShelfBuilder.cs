namespace Glimmerfen.Game;

/// <summary>Puts a button for every owned item on the shelves, and brings the shelves out when their table has come.</summary>
public abstract class ShelfBuilder : Component
{
    public event Action? ItemsCreated;

    public required LaboratoryController MenuController { get; init; }
    public required Shelves Shelves { get; init; }

    protected void PlaceEquipment(BlorviBuild blorviBuild)
    {
        Shelves.CapsuleTableAnim.AnimationEnded += OnLabCapsuleMode;
        Shelves.WeaponTableAnim.AnimationEnded += OnLabWeaponMode;
        Shelves.WeaponTableAnim.AnimationEnded += OnLabArmorMode;

        var (equipment, canvas) = (blorviBuild.Equipment, Shelves.Canvas);
        var capsules = Fill(
            Shelves.CapsuleScrollController,
            Shelves.CapsuleButtonPrefab,
            equipment.Capsules.Where(capsule => capsule.IsBought),
            (button, capsule) => button.Init(capsule, canvas));
        var weapons = Fill(
            Shelves.WeaponScrollController,
            Shelves.WeaponButtonPrefab,
            equipment.WeaponObjects.Where(weapon => weapon.Equipment.IsBought),
            (button, weapon) => button.Init(weapon.Equipment, weapon, canvas));
        List<ArmorButton> armors =
        [
            .. Enum.GetValues<TypeArmor>().SelectMany(slot => Fill(
                Shelves.ArmorScrollControllers[(int)slot],
                Shelves.ArmorButtonPrefab,
                equipment.ArmorObjects.Where(armor => armor.TypeArmor == slot && armor.Equipment.IsBought),
                (button, armor) => button.Init(armor.Equipment, armor, canvas))),
        ];

        equipment.AddWeapons(weapons);
        equipment.AddArmors(armors);
        Shelves.EquipmentUI.Init(blorviBuild, capsules, weapons, armors);
        ItemsCreated?.Invoke();
    }

    private static void SetShown(Carousel carousel, bool shown)
    {
        if (shown)
        {
            carousel.ShowAllItems();
        }
        else
        {
            carousel.HideAllItems();
        }
    }

    private List<T> Fill<T, TOwned>(Carousel carousel, Template<T> template, IEnumerable<TOwned> owned, Action<T, TOwned> init)
        where T : ShelfButton
    {
        List<T> buttons = [];
        foreach (var item in owned)
        {
            buttons.Add(template.Spawn(carousel.ContentPanelTransform));
            init(buttons[^1], item);
        }

        if (buttons.Count == 0)
        {
            Shelves.EmptyTextPrefab.Spawn(carousel.ContentPanelTransform);
        }

        carousel.ItemList = [.. buttons];
        carousel.Init();
        return buttons;
    }

    private void OnLabCapsuleMode(bool isHidden) => SetShown(Shelves.CapsuleScrollController, !isHidden);

    private void OnLabWeaponMode(bool isHidden) =>
        SetShown(Shelves.WeaponScrollController, !isHidden && MenuController.Mode == MenuMode.LabWeapon);

    private void OnLabArmorMode(bool isHidden)
    {
        var isAtArmor = !isHidden && MenuController.Mode == MenuMode.LabArmor;
        foreach (var (step, carousel) in Shelves.ArmorScrollControllers.Index())
        {
            SetShown(carousel, isAtArmor && step == MenuController.ArmorStep);
        }
    }
}
