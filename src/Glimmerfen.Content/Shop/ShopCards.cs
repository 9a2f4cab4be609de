/*
 * Builds the templates for the shop's cards. Lay makes the look that item and creature cards share
 * and returns the pieces that a card script has to reach; Wire then ties the script to the card's
 * button and to the burst shown on a purchase. AddItemPicture is also used by the purchase dialog,
 * so changes to it show in both places.
 */
namespace Glimmerfen.Content;

/// <summary>The cards that fill the shop's tabs.</summary>
internal static class ShopCards
{
    private static readonly CardFaces ItemFaces = new(width: 244);
    private static readonly CardFaces CreatureFaces = new(width: 308);
    private static readonly Spot PictureSpot = (0, 46, 184, 184);
    private static readonly Spot PriceSpot = (Anchor.Bottom, 0, 47, 208, 62);

    /// <summary>
    /// Carries a canvas of its own, so it does not depend on the card that set it off, and removes
    /// itself after 2 seconds.
    /// </summary>
    private static readonly Template Burst = new("PurchaseBurst", root =>
    {
        root.Add(new Canvas { Order = (int)CanvasOrder.PopUp });
        root.Child("Spot").Emit(
            [.. UiParticles.Celebration(), UiParticles.Chips(8), Particles.Shockwave(UiColors.Gold, size: 700)]);
        root.DestroyAfter(2);
    });

    /// <summary>
    /// Lay runs while Wire's arguments are being evaluated, so the button that Wire looks up is
    /// already on the root.
    /// </summary>
    public static Template<ItemUI> Item { get; } = new("ItemCard", root => Wire(root, new ItemUI
    {
        Parts = Lay(root, ItemFaces).Card,
        Backgrounds = ItemFaces.Backgrounds,
        DialogueBox = BuyDialog.Template,
    }));

    /// <summary>
    /// Creature cards also hand over the price plate and the chip, because the plate doubles as the
    /// button that changes colour between equipped and unequipped.
    /// </summary>
    public static Template<ItemBlorviUI> Creature { get; } = new("CreatureCard", root =>
    {
        var parts = Lay(root, CreatureFaces);
        return Wire(root, new ItemBlorviUI
        {
            Parts = parts.Card,
            Backgrounds = CreatureFaces.Backgrounds,
            DialogueBox = BuyDialog.Template,
            ButtonBuy = parts.Plate,
            Text = parts.Card.PriceText,
            ChipImage = parts.Chip,
            ColorButtonEquiped = UiColors.Green,
            ColorButtonUnequiped = UiColors.Blue,
        });
    });

    public static Template AllBought { get; } = new("AllBoughtCard", root =>
    {
        root.Add(new Box { Size = new(820, 600) });
        root.AddSunburst(0, 70, 560, UiColors.Gold.WithAlpha(0.55f));
        var badge = root.AddPlate("Badge", (0, 70, 230, 230), UiColors.Green).Floating();
        badge.AddIcon(Icons.Tick, (0, 6, 140, 140));
        root.AddLabel(("SOLD OUT!", "ВСЁ КУПЛЕНО!"), (0, -130, 800, 90), size: 72, UiColors.Gold);
        root.AddLabel(
            ("It is all waiting in your laboratory.", "Покупки ждут тебя в лаборатории."),
            (0, -205, 800, 60),
            size: 38,
            UiColors.Muted);
    });

    /// <summary>An icon and, in the same place, the two layers of a capsule, which stay hidden until they are needed.</summary>
    public static ItemPicture AddItemPicture(this Entity parent, Spot spot)
    {
        // The liquid is added before the flask so that the glass lies over it. The constructor
        // takes them the other way round, flask first, so keep the two orders apart.
        var icon = parent.AddIcon(null, spot);
        var liquid = parent.AddImage("CapsuleLiquid", null, spot);
        var flask = parent.AddImage("CapsuleFlask", null, spot);
        liquid.Entity.SetActive(false);
        flask.Entity.SetActive(false);
        return new(icon, flask, liquid);
    }

    private static (ItemCardParts Card, Image Plate, Entity Chip) Lay(Entity root, CardFaces faces)
    {
        root.Add(new Box { Size = new(faces.Width, CardFaces.Height) });
        // The common background is only a starting value. Everything else hangs from the button's
        // face and not from the root, and so follows the face.
        var background = root.MakeControl(new Button(), faces.Backgrounds.Of(RarityItem.Common)).Face;
        var face = background.Entity;
        face.AddImage("Shadow", Sprites.Glow, (0, -32, 220, 44), UiColors.Ink.WithAlpha(0.8f));
        var picture = face.AddItemPicture(PictureSpot);
        var tag = face.AddImage("Kind", null, new(Anchor.TopLeft, new(62, -22), CardFaces.TagSize));
        var kind = tag.Entity.AddLabel("", Spot.Inset(6), size: 22);
        var name = face.AddLabel("", (Anchor.Bottom, 0, 98, 212, 38), size: 27, name: "Name");

        // The plate is drawn white and gets its orange from the image's tint, so the creature card
        // can recolour it without another picture.
        var plate = face.AddImage(
            "Price", Plates.Face(Color.White, PriceSpot.Size, radius: 20), PriceSpot, UiColors.Orange.Lighter(0.15f));
        var price = plate.Entity.AddLabel("", (0, 2, 150, 48), size: 32);
        var chip = plate.Entity.AddIcon(Icons.Chip, (Anchor.Left, 28, 2, 50, 50), "Chip").Entity;
        return (new(background, tag, name, kind, price, picture), plate, chip);
    }

    /// <summary>
    /// Needs a root that Lay has already given a button. The click and the burst are connected
    /// before the card joins the root.
    /// </summary>
    private static T Wire<T>(Entity root, T card)
        where T : ItemUI
    {
        root.Get<Button>().WithClick(card.OnInteract);
        // Only the Spot child is moved to the card, since the burst's root holds the canvas. The
        // card's position is read at the moment of purchase.
        card.Bought += () => Burst.Spawn().Part("Spot").Transform.Position = root.Transform.Position;
        return root.Add(card);
    }
}
