/*
 * Assembles the laboratory's canvas and returns the handles through which the rules drive it. Add
 * builds the upgrade station, the capsule table, the weapon table with the armour shelves on it,
 * the arrows and the top bar, then hands their entities and animators to StationControls and their
 * rows and counters to Shelves. Much of it starts inactive and is left for the controls to bring
 * out. The dialogs get a canvas of their own.
 */
namespace Glimmerfen.Content;

/// <summary>The interface that both laboratories share, and what their rules need of it.</summary>
internal sealed record LaboratoryScreen(
    StationControls Controls, Shelves Shelves, WeaponButton EmptyWeaponButton, ArmorButton EmptyArmorButton, Button MenuButton)
{
    /// <summary>
    /// The order matters twice. DriveArmour picks a shelf by the number of its TypeArmor value, so
    /// each entry must stand at the index of its slot, and the last entry is the shelf that brings
    /// out the sign on the right arrow.
    /// </summary>
    private static readonly (Phrase Title, string Name)[] ArmourSteps =
    [
        (("HEAD ARMOUR", "ШЛЕМЫ"), "Head"),
        (("BODY ARMOUR", "ДОСПЕХИ"), "Body"),
        (("BACK ARMOUR", "ЗАЩИТА СПИНЫ"), "Other"),
    ];

    public static LaboratoryScreen Add(Entity stage)
    {
        var canvas = stage.AddCanvas("LaboratoryScreen");
        var (upgradePanel, upgradeButtons) = UpgradeStation.Add(canvas);

        var capsuleItems = canvas.Child("CapsuleItems").SetActive(false);
        var capsuleTable = Tables.Add(capsuleItems, "CapsuleTable");
        var capsuleShelf =
            Tables.AddShelf(capsuleTable.Entity, "Capsule", ("VAT ROOM", "КАПСУЛЬНАЯ"), Icons.Flask, UiColors.Teal);
        var capsuleCounter = Tables.AddCounter(capsuleTable.Entity, "CapsuleCounter");

        // Waking the background replays the weapon table's entrance, whose end brings out the armour shelves too.
        var background = canvas.Child("BackgroundItems").SetActive(false);
        var weaponTable = Tables.Add(background, "WeaponTable");
        var weaponShelf = Tables.AddShelf(weaponTable.Entity, "Weapon", ("WORKSHOP", "МАСТЕРСКАЯ"), Icons.Sword, UiColors.Red);
        var weaponCounter = Tables.AddCounter(weaponTable.Entity, "WeaponCounter");
        // The armour shelves are children of the weapon table's board, not of a table of their
        // own, so they rise and sink with it and can be seen only while the background is active.
        var armourItems = weaponTable.Entity.Child("ArmourItems").SetActive(false);
        var armourShelves = Array.ConvertAll(
            ArmourSteps, step => Tables.AddShelf(armourItems, step.Name, step.Title, Icons.Shield, UiColors.Blue));
        foreach (var (step, shelf) in armourShelves.Index())
        {
            // Each shelf gets its own row of marks with its own step lit, so nothing has to update
            // them: the body shelf, at step 1 of 3, lights the middle one.
            Tables.AddStepMarks(shelf.Group.SetActive(false), step, armourShelves.Length);
        }

        var arrows = StationArrows.Add(canvas, lastShelf: armourShelves[^1].Group);
        // SetActive hands back its entity, so several of these lines both hide a thing and pass it
        // on. The weapon shelf, its counter and the armour group each start hidden inside a table,
        // and waking the table alone does not show them.
        var controls = canvas.Add(new StationControls
        {
            LeftButton = arrows.Left,
            RightButton = arrows.Right,
            CanvasAnimator = arrows.Animator,
            UpgradePanelAnim = upgradePanel,
            UpgradeButtonsAnimation = upgradeButtons,
            BackgroundItems = background,
            LabCapsuleItems = capsuleItems,
            LabWeaponItems = weaponShelf.Group.SetActive(false),
            LabWeaponsText = weaponCounter.Animator.Entity.SetActive(false),
            LabArmorItems = armourItems,
            LabArmorItemsSteps = [.. armourShelves.Select(shelf => shelf.Group)],
            TableParentAnimator = capsuleTable.Animator,
            WeaponTableAnimator = weaponTable.Animator,
        });

        var menuButton = AddTopBar(canvas);
        // The carousels and EquipmentUI are added to the canvas rather than to the shelves they
        // serve, because those shelves are inactive at first and come and go with the stations.
        // Drive also joins each shelf's arrows to its carousel.
        var shelves = new Shelves
        {
            CapsuleTableAnim = capsuleTable,
            WeaponTableAnim = weaponTable,
            CapsuleScrollController = capsuleShelf.Drive(
                canvas, new CapsuleScrollController { ContentPanelTransform = capsuleShelf.Row, Buttons = capsuleShelf.Arrows }),
            WeaponScrollController = weaponShelf.Drive(
                canvas, new WeaponScrollController { ContentPanelTransform = weaponShelf.Row, Buttons = weaponShelf.Arrows }),
            ArmorScrollControllerHelmets = DriveArmour(TypeArmor.Head),
            ArmorScrollControllerBody = DriveArmour(TypeArmor.Body),
            ArmorScrollControllerOther = DriveArmour(TypeArmor.Other),
            EquipmentUI = canvas.Add(new EquipmentUI
            {
                Capsules = capsuleCounter.Label.Transform,
                CapsulesText = capsuleCounter.Label,
                CapsulesAnimator = capsuleCounter.Animator,
                WeaponsText = weaponCounter.Label,
                WeaponsAnimator = weaponCounter.Animator,
            }),
            Canvas = stage.AddCanvas("LaboratoryDialogs", CanvasOrder.Dialog).Transform,
            CapsuleButtonPrefab = ShelfTiles.Capsule,
            WeaponButtonPrefab = ShelfTiles.Weapon,
            ArmorButtonPrefab = ShelfTiles.Armour,
            EmptyTextPrefab = ShelfTiles.EmptyLabel,
        };

        // A parent that is never woken here, so the two blank tiles spawned under it exist for the
        // rules to use but are not seen on any shelf.
        var offShelf = canvas.Child("EmptyButtons").SetActive(false).Transform;
        return new(controls, shelves, ShelfTiles.Weapon.Spawn(offShelf), ShelfTiles.Armour.Spawn(offShelf), menuButton);

        ArmorScrollController DriveArmour(TypeArmor slot)
        {
            // The cast is what ties the enum's numbers to the order of ArmourSteps; a value
            // without an entry there would throw as the screen is built.
            var shelf = armourShelves[(int)slot];
            return shelf.Drive(canvas, new ArmorScrollController { ContentPanelTransform = shelf.Row, Buttons = shelf.Arrows });
        }
    }

    private static Button AddTopBar(Entity canvas)
    {
        // Under the chips, so that the middle of a narrow screen is left to the creature.
        Spot plate = (Anchor.TopRight, -140, -154, 210, 62);
        var level = canvas.AddTrack("Level", plate).AddLabel("", Spot.Inset(12), size: 30, UiColors.Muted);
        level.Entity.Add(new TextSessionLevel { Text = level });
        canvas.AddChipBalance();
        return canvas.AddButton("Menu", ("MENU", "МЕНЮ"), (Anchor.TopLeft, 165, -72, 270, 96), UiColors.Violet, icon: Icons.Home)
            .WithKeys(Key.Escape);
    }
}
