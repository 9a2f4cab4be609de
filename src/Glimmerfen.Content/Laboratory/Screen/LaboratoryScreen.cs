namespace Glimmerfen.Content;

/// <summary>The interface that both laboratories share, and what their rules need of it.</summary>
public sealed record LaboratoryScreen(
    StationControls Controls, Shelves Shelves, WeaponButton EmptyWeaponButton, ArmorButton EmptyArmorButton, Button MenuButton)
{
    private const string LeftDock = "LeftDock";
    private const string RightDock = "RightDock";

    private static readonly (Phrase Title, string Name)[] ArmourSteps =
    [
        (("HEAD ARMOUR", "БРОНЯ ГОЛОВЫ"), "Head"),
        (("BODY ARMOUR", "БРОНЯ ТЕЛА"), "Body"),
        (("EXTRA ARMOUR", "ПРОЧАЯ БРОНЯ"), "Other"),
    ];

    private static readonly Clip ArrowsIn = Clip.Loop(1.2f).Wave(RightDock, Channel.Move, new(6, 0, 0));

    private static readonly Clip ArrowsOut = new Clip(0.1f)
        .Move(LeftDock, (0, -260, 0, 0))
        .Move(RightDock, (0, 260, 0, 0));

    public static LaboratoryScreen Add(Entity stage)
    {
        var canvas = stage.AddCanvas("LaboratoryScreen");
        var (upgradePanel, upgradeButtons) = UpgradeStation.Add(canvas);

        var capsuleItems = canvas.Child("CapsuleItems").SetActive(false);
        var capsuleTable = Tables.Add(capsuleItems, "CapsuleTable");
        var capsuleShelf =
            Tables.AddShelf(capsuleTable.Entity, "Capsule", ("VAT ROOM", "ЗАЛ ЧАНОВ"), Icons.Flask, UiColors.Teal);
        var capsuleCounter = Tables.AddCounter(capsuleTable.Entity, "CapsuleCounter");

        // Waking the background replays the weapon table's entrance, whose end brings out the armour shelves too.
        var background = canvas.Child("BackgroundItems").SetActive(false);
        var weaponTable = Tables.Add(background, "WeaponTable");
        var weaponShelf = Tables.AddShelf(weaponTable.Entity, "Weapon", ("WORKSHOP", "МАСТЕРСКАЯ"), Icons.Sword, UiColors.Red);
        var weaponCounter = Tables.AddCounter(weaponTable.Entity, "WeaponCounter");
        var armourItems = weaponTable.Entity.Child("ArmourItems").SetActive(false);
        var armourShelves = Array.ConvertAll(
            ArmourSteps, step => Tables.AddShelf(armourItems, step.Name, step.Title, Icons.Shield, UiColors.Blue));
        foreach (var (step, shelf) in armourShelves.Index())
        {
            Tables.AddStepMarks(shelf.Group.SetActive(false), step, armourShelves.Length);
        }

        var arrows = canvas.Child("Arrows");
        var controls = canvas.Add(new StationControls
        {
            LeftButton = arrows.Child(LeftDock)
                .AddIconButton("PreviousStation", Icons.Left, (Anchor.Left, 112, 0, 168, 168), UiColors.Blue)
                .WithKeyCap(Key.A, Key.Left),
            RightButton = arrows.Child(RightDock)
                .AddIconButton("NextStation", Icons.Right, (Anchor.Right, -112, 0, 168, 168), UiColors.Green)
                .WithKeyCap(Key.D, Key.Right),
            CanvasAnimator = arrows.Add(ArrowsAnimator()),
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

        AddExitSign(controls.RightButton, lastShelf: armourShelves[^1].Group);
        var menuButton = AddTopBar(canvas);
        var shelves = new Shelves
        {
            CapsuleTableAnim = capsuleTable,
            WeaponTableAnim = weaponTable,
            CapsuleScrollController = capsuleShelf.Drive(
                canvas, new CapsuleScrollController { ContentPanelTransform = capsuleShelf.Row, Buttons = capsuleShelf.Arrows }),
            WeaponScrollController = weaponShelf.Drive(
                canvas, new WeaponScrollController { ContentPanelTransform = weaponShelf.Row, Buttons = weaponShelf.Arrows }),
            ArmorScrollControllers = Array.ConvertAll(armourShelves, shelf =>
                shelf.Drive(canvas, new ArmorScrollController { ContentPanelTransform = shelf.Row, Buttons = shelf.Arrows })),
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

        var offShelf = canvas.Child("EmptyButtons").SetActive(false).Transform;
        return new(controls, shelves, ShelfTiles.Weapon.Spawn(offShelf), ShelfTiles.Armour.Spawn(offShelf), menuButton);
    }

    private static Animator ArrowsAnimator()
    {
        var animator = new Animator().Default(StationControls.HideFlag, 1);
        var (away, present) = (animator.State("Away", ArrowsOut), animator.State("Present", ArrowsIn));
        away.To(present, Condition.Bool(StationControls.HideFlag, false), fade: 0.2f);
        present.To(away, Condition.Bool(StationControls.HideFlag), fade: 0.25f);
        return animator;
    }

    /// <summary>Tells the player that the arrow's next press leaves the laboratory.</summary>
    private static void AddExitSign(Button arrow, Entity lastShelf)
    {
        var sign = arrow.Entity.AddLabel(("FIGHT!", "В БОЙ!"), (0, 126, 200, 64), size: 52, UiColors.Gold).Entity.Pulsing(0.07f);
        arrow.Entity.Add(new ShownWhile(sign.SetActive(false), () => lastShelf.IsActive));
    }

    private static Button AddTopBar(Entity canvas)
    {
        Spot plate = (Anchor.TopRight, -490, -72, 250, 72);
        var level = canvas.AddImage("Level", Plates.Track(plate.Size), plate)
            .Entity.AddLabel("", Spot.Inset(12), size: 36, UiColors.Muted);
        level.Entity.Add(new TextSessionLevel { Text = level });
        canvas.AddChipBalance();
        return canvas.AddButton("Menu", ("MENU", "МЕНЮ"), (Anchor.TopLeft, 165, -72, 270, 96), UiColors.Violet, icon: Icons.Home)
            .WithKeys(Key.Escape);
    }
}
