/*
 * Lays out the purchase dialog and connects its buttons to a DialogueBox. The picture, question
 * and price start out empty, and the box receives references to them.
 */
namespace Glimmerfen.Content;

/// <summary>The dialog that asks whether to buy an item.</summary>
internal static class BuyDialog
{
    /// <summary>
    /// The two buttons are 340 wide and centred 190 either side of the middle, which leaves a gap
    /// of 40 between them.
    /// </summary>
    private static readonly Spot CancelSpot = (Anchor.Bottom, -190, 105, 340, 116);
    private static readonly Spot BuySpot = (Anchor.Bottom, 190, 105, 340, 116);

    public static Template<DialogueBox> Template { get; } = new("BuyDialog", root =>
    {
        var panel = root.AddModal(("PURCHASE", "ПОКУПКА"), 840, 800, UiColors.Orange);
        // Needs the panel, since the dimmed backdrop fades along with the panel's scale.
        root.Part("Dim").Add(new FadesWithScale(panel.Transform));
        var stand = panel.AddWell("Stand", (0, 135, 740, 370));
        stand.AddBox("Rays", Spot.Inset(8), clips: true).AddSunburst(0, 0, 760, UiColors.Gold.WithAlpha(0.6f));
        var picture = stand.AddBox("Item", (0, 14, 300, 300)).Floating(height: 7).AddItemPicture(Spot.Fill);

        var tag = stand.AddTrack("Price", (Anchor.Bottom, 0, -4, 270, 76));
        tag.AddIcon(Icons.Chip, (Anchor.Left, 34, 0, 84, 84));
        var buy = panel.AddButton("Buy", ("BUY", "КУПИТЬ"), BuySpot, UiColors.Green).WithKeys(Key.Enter);
        // The box needs the Buy button's face, and both buttons need the box's handlers, so Buy is
        // made first and subscribed afterwards, while the No button can take its handler at once.
        var box = root.Add(new DialogueBox
        {
            Text = panel.AddLabel("", (0, -160, 740, 124), size: 46, wraps: true, name: "Question"),
            TextPrice = tag.AddLabel("", (28, 0, 170, 70), size: 46, UiColors.Gold),
            BuyButton = buy.Face,
            Picture = picture,
            Panel = panel.Transform,
        });
        buy.Clicked += box.OnYes;
        panel.AddButton("CancelPurchase", ("NO", "НЕТ"), CancelSpot, UiColors.Red, box.OnNo).WithKeys(Key.Escape);
        return box;
    });
}
