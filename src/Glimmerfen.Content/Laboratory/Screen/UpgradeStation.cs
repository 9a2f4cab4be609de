/*
 * Builds the upgrade panel with its damage and health cards, and returns the two components that
 * animate them. The panel pops in and out by its animator's bool, while the cards are its siblings
 * and are handed to UpgradeButtonsAnimation, so they move apart from it. Each card's button calls
 * Buy on an upgrade component that holds the price and the labels to fill.
 */
namespace Glimmerfen.Content;

/// <summary>The upgrade station's panel, and the two cards that slide on to it.</summary>
public static class UpgradeStation
{
    /// <summary>
    /// Both the sum handed to the upgrade components and the limit below which a card turns grey,
    /// so the two cannot drift apart.
    /// </summary>
    public const int Price = 200;

    private static readonly Clip PanelIn = new Clip(0.3f).PopIn(Clip.Self, 0.3f);
    private static readonly Clip PanelOut = new Clip(0.18f).Scale(Clip.Self, (0.18f, 0, Ease.InQuad));

    public static Template Sparkle { get; } = Effect.Once(
        "UpgradeSparkle",
        sound: null,
        UiParticles.Sparkles(UiColors.Gold, count: 12, reach: 130),
        Particles.Shockwave(UiColors.Gold, size: 260));

    public static (UpgradePanelAnim Panel, UpgradeButtonsAnimation Buttons) Add(Entity canvas)
    {
        // A box without size, used as a point about a quarter of the way across the canvas. The
        // panel and both cards are placed around it and so keep together on any screen width.
        var station = canvas.AddBox("UpgradeStation", (Anchor.At(0.245f, 0.5f), 0, -20, 0, 0));
        var panel = station.AddDialog(("UPGRADES", "УЛУЧШЕНИЯ"), 660, 720, UiColors.Orange, "UpgradePanel").SetActive(false);
        var animator = panel.Add(new Animator().Default(UpgradePanelAnim.ActiveBool, 1));
        var (shown, hidden) = (animator.State("Shown", PanelIn), animator.State("Hidden", PanelOut));
        shown.To(hidden, Condition.Bool(UpgradePanelAnim.ActiveBool, false), fade: 0);
        hidden.To(shown, Condition.Bool(UpgradePanelAnim.ActiveBool), fade: 0);

        // Cards are 280 high, so this one spans -30 to 250 and the next -332 to -52. That leaves a
        // gap of 22 between them, and both fit within the panel's 720.
        var damage = AddCard(station, "UpgradeDamage", ("DAMAGE", "УРОН"), Icons.Sword, UiColors.Red, y: 110);
        var health = AddCard(station, "UpgradeHealth", ("HEALTH", "ЗДОРОВЬЕ"), Icons.Heart, UiColors.Teal, y: -192);
        damage.Button.Clicked += damage.Button.Entity.Add(new DamageUpgradeButton
        {
            PriceForUpgrade = Price,
            LevelText = damage.Level,
            PriceText = damage.Price,
            DamageText = damage.Stat,
            PrefabParicle = Sparkle,
        }).Buy;
        health.Button.Clicked += health.Button.Entity.Add(new HealthUpgradeButton
        {
            PriceForUpgrade = Price,
            LevelText = health.Level,
            PriceText = health.Price,
            HealthText = health.Stat,
            PrefabParicle = Sparkle,
        }).Buy;

        var slide = new UpgradeButtonsAnimation
        {
            DamageButtonUpgrade = damage.Button.Transform,
            HealthButtonUpgrade = health.Button.Transform,
        };
        // Both components sit on the station, which stays active here, and not on the panel or the
        // cards, which start inactive.
        return (station.Add(new UpgradePanelAnim { Animator = animator }), station.Add(slide));
    }

    private static Card AddCard(Entity station, string name, Phrase title, Picture icon, Color color, float y)
    {
        Spot spot = (0, y, 590, 280);
        var button = station.AddPictureButton(name, Plates.Face(color, spot.Size, radius: 44), spot);
        var face = button.Face.Entity;

        var badge = face.AddWell("Badge", (-168, 6, 200, 216));
        badge.AddIcon(icon, (0, 30, 130, 130)).Entity.Pulsing();
        badge.AddLabel(("LV.", "УР."), (-42, -68, 70, 44), size: 32, UiColors.Muted, align: 1);
        face.AddLabel(title, (104, 92, 300, 52), size: 42);

        var priceTag = face.AddPlate("PriceTag", (104, -66, 300, 76), UiColors.Green, radius: 28);
        var tooDear = priceTag.AddPlate("TooDear", (0, 0, 300, 76), UiColors.Grey, radius: 28);
        // The grey plate covers the green one while the money is below the price; at exactly 200
        // the card is still green. It is added before the icons and the price label so that they
        // stay visible on top of it.
        priceTag.Add(new ShownWhile(tooDear, () => MoneyController.Instance.Money < Price));
        priceTag.AddIcon(Icons.Up, (-102, 3, 46, 46));
        priceTag.AddIcon(Icons.Chip, (98, 3, 54, 54));

        // The card starts hidden and is left for the slide to bring out; the labels below can
        // still be added to it.
        button.Entity.SetActive(false);
        return new(
            button,
            Level: badge.AddLabel("", (40, -66, 76, 48), size: 40, align: 0),
            Stat: face.AddLabel("", (104, 22, 300, 88), size: 78, UiColors.Gold),
            Price: priceTag.AddLabel("", (0, 3, 130, 56), size: 44));
    }

    private sealed record Card(Button Button, Label Level, Label Stat, Label Price);
}
