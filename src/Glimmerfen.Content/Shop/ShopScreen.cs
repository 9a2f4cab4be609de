/*
 * Fills the shop panel with a title, four tabs and a sunken well that holds one scrolling window
 * per tab. Add creates the well first, because each tab puts its window there, then gives all the
 * pieces to a ShopController and subscribes its handlers to the tabs. Windows start hidden, and
 * Add shows the first one itself.
 */
namespace Glimmerfen.Content;

/// <summary>The inside of the start screen's shop panel: four tabs, each over a scrolling window of cards.</summary>
internal static class ShopScreen
{
    private const float TabsDepth = 84;
    private const float TabPitch = 306;
    private const float WindowTop = 142;
    private const float Margin = 28;

    private static readonly Vector2 TabSize = new(294, 92);
    private static readonly Clip Resting = new(1);

    /// <summary>
    /// The scale begins and ends at 1.25, so the loop repeats without a jump. Resting, by contrast,
    /// moves nothing.
    /// </summary>
    private static readonly Clip Chosen = Clip.Loop(1.4f)
        .Wave("Icon", Channel.Turn, new(0, 0, 10))
        .Scale("Icon", (0, 1.25f), (0.7f, 1.4f), (1.4f, 1.25f));

    public static ShopController Add(Entity panel, Entity canvas, GameContent content)
    {
        AddTitle(panel);
        // Insets the well by 142 at the top and 28 on the other sides. The height shrinks by 28 +
        // 142 = 170, 85 at each end, and the shift of (28 - 142) / 2 = -57 turns that into 142
        // above and 28 below.
        var well = panel.AddWell(
            "Goods", new(Anchor.Fill, new(0, (Margin - WindowTop) / 2), new(-2 * Margin, -Margin - WindowTop)));
        var capsules = AddTab(0, "Capsules", ("CAPSULES", "КАПСУЛЫ"), Icons.Flask);
        var weapons = AddTab(1, "Weapons", ("WEAPONS", "ОРУЖИЕ"), Icons.Sword);
        var armour = AddTab(2, "Armour", ("ARMOUR", "БРОНЯ"), Icons.Shield);
        var creatures = AddTab(3, "Creatures", ("BLORVIS", "БЛОРВИ"), Icons.Heart);
        // The first weapon and the first armour of the catalogue are not offered, while creatures
        // are all listed. The creature list must not be empty, as its first entry is also passed
        // on its own.
        var shop = panel.Add(new ShopController
        {
            Canvas = canvas.Transform,
            CapsulesWindow = capsules.Window,
            CapsulesAnimator = capsules.Animator,
            CapsulesImageButton = capsules.Button.Face,
            WeaponWindow = weapons.Window,
            WeaponsAnimator = weapons.Animator,
            WeaponsImageButton = weapons.Button.Face,
            ArmorWindow = armour.Window,
            ArmorsAnimator = armour.Animator,
            ArmorImageButton = armour.Button.Face,
            OtherWindow = creatures.Window,
            OthersAnimator = creatures.Animator,
            OtherImageButton = creatures.Button.Face,
            DefaultButtonColor = UiColors.Violet,
            PressedButtonColor = UiColors.Orange.Lighter(0.15f),
            AllBoughtItemPrefab = ShopCards.AllBought,
            ItemPrefab = ShopCards.Item,
            ItemBlorviPrefab = ShopCards.Creature,
            Capsules = content.Catalogue.Capsules,
            Weapons = [.. content.Catalogue.Weapons.Skip(1)],
            Armors = [.. content.Catalogue.Armours.Skip(1)],
            Blorvists = content.Creatures.Items,
            FirstBlorvi = content.Creatures.Items[0],
        });

        capsules.Button.Clicked += shop.OpenCapsuleWindow;
        weapons.Button.Clicked += shop.OpenWeaponWindow;
        armour.Button.Clicked += shop.OpenArmorWindow;
        creatures.Button.Clicked += shop.OpenOtherWindow;
        // Every window is hidden and every tab violet at this point, so the capsules are shown and
        // coloured here directly, without going through the shop's handler.
        capsules.Window.SetActive(true);
        capsules.Button.Face.Color = shop.PressedButtonColor;
        return shop;

        (Button Button, Animator Animator, Entity Window) AddTab(int place, string name, Phrase caption, Picture icon)
        {
            // Subtracting 1.5 centres the four tabs: places 0 to 3 land at -459, -153, 153 and
            // 459, with 12 between neighbours. The place also picks the key, from 1 to 4.
            Spot spot = new(Anchor.Top, new((place - 1.5f) * TabPitch, -TabsDepth), TabSize);
            var button = panel.AddButton(name + "Tab", caption, spot, Color.White, icon: icon).WithKeys(Key.Digit1 + place);
            // The face is made white and then tinted, with the same violet that the controller is
            // given as its default; change both together.
            button.Face.Color = UiColors.Violet;
            return (button, AddTabAnimator(button.Entity), AddWindow(well, name + "Window"));
        }
    }

    private static void AddTitle(Entity panel)
    {
        Spot spot = (Anchor.Top, 0, 28, 520, 104);
        panel.AddPlate("TitlePlate", spot, UiColors.Orange, radius: 38)
            .AddLabel(("SHOP", "МАГАЗИН"), (0, 4, 440, 76), size: 56);
    }

    /// <summary>
    /// The thumb hangs from the top edge because ScrollThumb moves it down from there, and
    /// ScrollThumb sits on the window itself because it measures its own entity's height.
    /// </summary>
    private static Entity AddWindow(Entity well, string name)
    {
        var window = well.AddBox(name, Spot.Inset(8), clips: true);
        var cards = window.AddBox("Cards", Spot.Fill).Add(new GridLayout { Spacing = 14 });
        var view = window.Add(new ScrollView { Content = cards });
        var thumb = window.AddImage("ScrollThumb", Plates.Flat(new(8, 160)), (Anchor.TopRight, -5, 0, 8, 160), UiColors.Muted);
        return window.Add(new ScrollThumb(view, thumb)).Entity.SetActive(false);
    }

    /// <summary>
    /// Both transitions test the same flag, one for true and one for false, so the icon's motion
    /// follows that flag alone.
    /// </summary>
    private static Animator AddTabAnimator(Entity tab)
    {
        var animator = new Animator();
        var (resting, chosen) = (animator.State("Resting", Resting), animator.State("Chosen", Chosen));
        resting.To(chosen, Condition.Bool(ShopController.NameStateActive));
        chosen.To(resting, Condition.Bool(ShopController.NameStateActive, false));
        return tab.Add(animator);
    }
}
