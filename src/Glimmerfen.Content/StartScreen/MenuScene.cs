/*
 * Assembles the start screen on a stage and wires its buttons to StartScreenController. Build adds
 * the backdrop, the canvas and its panels, then the controller, which needs the panels' animator
 * and the promo panel; only then can AddControls create buttons that call it. Later steps look
 * those buttons up by name, so the names given in AddControls must match the lookups in Build.
 */
namespace Glimmerfen.Content;

/// <summary>The start screen.</summary>
internal static class MenuScene
{
    private const float SideMargin = 125;

    public static void Build(Entity stage, GameContent content)
    {
        Services.Add(stage, content);
        MarshBackdrop.Add(stage);

        var canvas = stage.AddCanvas("StartScreen");
        TitleLogo.Add(canvas, Anchor.Top, y: -195).Transform.LocalScale = new(0.92f);
        // Left empty until the controller exists, but created before the veil and panels so that
        // it comes ahead of them among the canvas's children.
        var controls = canvas.Child("Controls");
        var panels = SlidingPanels.Add(canvas);
        var settings = SettingsPanel.Add(canvas);
        var shop = canvas.AddPanel(SlidingPanels.Shop, (0, -65, 1380, 900)).Add(new UiGroup()).Entity;
        var promo = PromoPanel.Add(canvas);
        canvas.AddChipBalance();

        var screen = canvas.Add(new StartScreenController { MenuAnimator = panels, PromocodeCanvas = promo });
        panels.AddClose(settings, "CloseSettings", StartScreenController.SettingsButtonKey, screen.SettingsButton);
        panels.AddClose(shop, "CloseShop", StartScreenController.ShopButtonKey, screen.ShopButton);
        // The close button goes on the promo panel's first child, so that child must stay first.
        promo.Transform.Children[0].Entity.AddCloseButton("ClosePromo", screen.ShowPromocode);
        AddControls(controls, screen);

        var goods = ShopScreen.Add(shop, stage.AddCanvas("ShopDialogs", CanvasOrder.Dialog), content);
        // Needs the Shop tile from AddControls, whose own handler, ShopButton, is already
        // subscribed and so runs before this one.
        controls.Part("Shop").Get<Button>().Clicked += goods.StartAnim;
        shop.Part("CloseShop").Get<Button>().Clicked += goods.StopAnim;
        TutorialWelcome.Add(stage, controls.Part("Play"), controls.Part("Shop"));

        // Last, because the shop's first frame selects the saved creature.
        stage.Child("Mascot", MarshBackdrop.Landing, new(0, 158, 0)).Add(new Mascot(content.Creatures));
    }

    private static void AddControls(Entity controls, StartScreenController screen)
    {
        controls.AddButton(
            "Play", ("PLAY", "ИГРАТЬ"), (Anchor.Bottom, 0, 140, 520, 164), UiColors.Green, screen.PlayButton, Icons.Play)
            .WithKeyCap(Key.Enter, Key.Space)
            .Entity.Pulsing(0.02f);
        controls.AddIconButton(
            "Settings", Icons.Gear, (Anchor.TopLeft, 90, -80, 112, 112), UiColors.Blue, screen.SettingsButton);
        Tile("Shop", Icons.Cart, ("SHOP", "МАГАЗИН"), UiColors.Orange, side: -1, row: 0).Clicked += screen.ShopButton;
        Tile("Promo", Icons.Gift, ("PROMO", "ПРОМОКОД"), UiColors.Pink, side: -1, row: 1).Clicked += screen.ShowPromocode;
        Tile("FreeChips", Icons.Chip, ("FREE CHIPS", "ФИШКИ ДАРОМ"), UiColors.Violet, side: 1, row: 0).OfferChips();
        Tile("FanPoints", Icons.Heart, ("FAN POINTS", "ОЧКИ ФАНАТА"), UiColors.Teal, side: 1, row: 1).OfferFanPoints();

        // A square button in a bottom corner, with its caption across its lower edge. Rows count upward.
        Button Tile(string name, Picture icon, Phrase caption, Color color, int side, int row)
        {
            // Offsets point inward from the corner: side -1 gives x 125 from the left, side 1
            // gives x -125 from the right. Row 0 sits at y 145 and row 1 at 375.
            Spot spot = (side < 0 ? Anchor.BottomLeft : Anchor.BottomRight, -side * SideMargin, 145 + (row * 230), 168, 168);
            var tile = controls.AddIconButton(name, icon, spot, color, radius: 42);
            tile.Face.Entity.AddLabel(caption, (Anchor.Bottom, 0, 4, 224, 48), size: 32);
            return tile;
        }
    }
}
