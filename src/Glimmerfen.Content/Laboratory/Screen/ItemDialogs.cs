/*
 * Builds two dialogs as templates, one for equipment and one for capsules, and the flask picture
 * that the capsule tiles share. Each template lays out its frame and stand first, then adds a box
 * component holding the labels and images it is to fill, and last joins the buttons to the box's
 * methods, which need the box to exist. The texts and pictures that depend on the item start
 * empty.
 */
namespace Glimmerfen.Content;

/// <summary>The dialogs that a laboratory's shelf buttons open.</summary>
internal static class ItemDialogs
{
    /// <summary>
    /// The number of pips made for each equipment dialog. Five pips of 92 with four gaps of 4 take
    /// 476 of the row's 480, so a sixth would not fit at this size.
    /// </summary>
    private const int MostLevels = 5;

    private static readonly Picture NoPip = Icons.Draw(_ => { });
    private static readonly Picture GainedPip = Pip(UiColors.Gold, UiColors.Orange);
    private static readonly Picture AheadPip = Pip(UiColors.Grey, UiColors.Panel);

    public static Template<EquipBox> Equip { get; } = new("EquipDialog", root =>
    {
        var dialog = AddFrame(root, 1080, 720, UiColors.Violet);
        var stand = AddStand(dialog, (-260, 52, 460, 440));

        var facts = dialog.AddBox("Facts", (240, 52, 480, 440)).Add(new RowLayout { Downward = true, Spacing = 24 }).Entity;
        var pips = facts.AddBox("Levels", (0, 0, 480, 100)).Add(new RowLayout { Spacing = 4 }).Entity;
        // The upgrade button and the highest level sign share this spot, and ShownWhile below
        // shows the sign just while the button is inactive. Hiding the button is thus enough to
        // bring out the sign.
        Spot upgradeSpot = (240, -256, 480, 120);
        var upgrade = dialog.AddButton("Upgrade", "", upgradeSpot, UiColors.Orange, icon: Icons.Chip);
        var finished = dialog.AddWell("Highest level", upgradeSpot);
        finished.AddLabel(("MAX LEVEL", "МАКС. УРОВЕНЬ"), Spot.Inset(24), size: 46, UiColors.Gold);
        dialog.Add(new ShownWhile(finished, () => !upgrade.Entity.IsActive));
        var equip = dialog.AddButton("Equip", ("EQUIP", "НАДЕТЬ"), (-260, -256, 460, 120), UiColors.Green).WithKeys(Key.Enter);

        // These initializers run from top to bottom. The label below the equip button is looked up
        // while its first caption is the one there, and then the second caption is added to the
        // same face, so swapping the two lines could find the wrong label.
        var box = root.Add(new EquipBox
        {
            Panel = dialog.Transform,
            TextNameEquipment = dialog.Part("Title").Get<Label>(),
            ImageEquipment = stand.AddIcon(null, (0, 0, 400, 400)),
            TextButtonEquip = equip.Entity.FindBelow<Label>()!.Entity,
            TextButtonUnequip = equip.Face.Entity.AddLabel(("TAKE OFF", "СНЯТЬ"), (0, 4, 400, 84), size: 50).Entity,
            UpgradePriceContainer = upgrade.Entity,
            PriceUpgradeText = upgrade.Entity.FindBelow<Label>()!,
            ImageButtonUpgrade = upgrade.Face,
            TextDamage = AddFact(facts, Icons.Sword),
            TextCooldown = AddFact(facts, Icons.Clock),
            TextHealth = AddFact(facts, Icons.Heart),
            LevelImages = [.. Enumerable.Range(0, MostLevels).Select(_ => pips.AddIcon(NoPip, (0, 0, 92, 92), "Pip"))],
            LevelDefaultSprite = AheadPip,
            LevelUpgradedSprite = GainedPip,
        });
        equip.Clicked += box.OnEquip;
        upgrade.Clicked += () => UpgradeWithFanfare(box, stand);
        dialog.AddCloseButton("Close", box.OnNo);
        return box;
    });

    public static Template<CapsuleBox> Capsule { get; } = new("CapsuleDialog", root =>
    {
        var dialog = AddFrame(root, 820, 720, UiColors.Teal);
        var (liquid, flask) = AddFlask(AddStand(dialog, (0, 52, 720, 440)), (0, 0, 400, 400));
        var box = root.Add(new CapsuleBox
        {
            Panel = dialog.Transform,
            TextNameEquipment = dialog.Part("Title").Get<Label>(),
            ImageEquipment = flask,
            CapsuleColor = liquid,
        });
        dialog.AddButton("Use", ("POUR IN", "ЗАЛИТЬ"), (0, -256, 480, 120), UiColors.Green, box.OnUse, Icons.Flask)
            .WithKeys(Key.Enter);
        dialog.AddCloseButton("Close", box.OnNo);
        return box;
    });

    /// <summary>A capsule's picture: its liquid, which drains downward, behind its glass.</summary>
    public static (Image Liquid, Image Glass) AddFlask(Entity parent, Spot spot) =>
        (parent.AddBox("Liquid", spot).Add(new Image { FillStyle = FillStyle.Upward }), parent.AddImage("Glass", null, spot));

    private static Entity AddFrame(Entity root, float width, float height, Color color)
    {
        var dim = root.AddDim();
        var dialog = root.AddDialog("", width, height, color);
        // The dim follows the scale of the same transform that the boxes receive as Panel, so it
        // fades along with the dialog and needs no animation of its own.
        dim.Add(new FadesWithScale(dialog.Transform));
        root.Add(new Voice("ui_pop"));
        return dialog;
    }

    /// <summary>A lit hollow, and in it the floating entity on which an item is shown.</summary>
    private static Entity AddStand(Entity dialog, Spot spot)
    {
        var inside = dialog.AddWell("Stand", spot).AddBox("Inside", Spot.Inset(10), clips: true);
        // The burst is made 1.35 times the stand's width, such as 621 for a width of 460, and the
        // clipping box around it cuts off what spills over the edge.
        inside.AddSunburst(0, 0, spot.Size.X * 1.35f, Palette.Violet.Lighter(0.35f));
        return inside.Child("Item").Floating();
    }

    private static Label AddFact(Entity facts, Picture icon)
    {
        var row = facts.AddWell("Fact", (0, 0, 480, 120));
        row.AddIcon(icon, (Anchor.Left, 70, 0, 88, 88));
        return row.AddLabel("", (58, 0, 320, 70), size: 46, align: 0);
    }

    /// <summary>
    /// Learns whether the upgrade was bought by comparing the money before and after, as nothing is
    /// returned here by OnUpgrade. If the money has not fallen, there is neither sound nor sparkle.
    /// An upgrade that cost nothing would therefore pass in silence.
    /// </summary>
    private static void UpgradeWithFanfare(EquipBox box, Entity stand)
    {
        var before = MoneyController.Instance.Money;
        box.OnUpgrade();
        if (MoneyController.Instance.Money < before)
        {
            Sound.Play("upgrade");
            UpgradeStation.Sparkle.Spawn(stand.Transform).Transform.LocalScale = new(2);
        }
    }

    private static Picture Pip(Color top, Color bottom) =>
        Icons.Draw(pen => pen.Inked(Figures.Star(50, 54, 5, 45, 23), top, bottom));
}
