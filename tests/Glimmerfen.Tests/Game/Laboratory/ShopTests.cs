/*
 * Plays the shop on the start screen through a Shopper: buying, selecting a creature, answering
 * the purchase dialog and scrolling the tabs. Where something has to be remembered, a second
 * Playthrough is started on the same options or store once the first is disposed, and the test
 * looks at what is owned or selected then. Cards and goods are looked up in the running scene, so
 * they reflect the purchases made so far, and a list needed across purchases has to be copied
 * first.
 */
using System.Globalization;

namespace Glimmerfen.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// The cast holds for creatures alone, whose cards stay after the purchase and carry the
    /// selection caption.
    /// </summary>
    private static string Caption(Item creature) => ((ItemBlorviUI)Shopper.CardOf(creature)).Text.Text;

    [Fact]
    public void Everything_can_be_reached_and_bought_at_its_price_and_is_still_owned_after_a_restart()
    {
        const int Chips = 100_000;
        var options = PlaythroughOptions.Returning(Chips);
        using (var play = new Playthrough(options))
        {
            var shopper = new Shopper(play).Open();
            foreach (var tab in Shopper.Cards.GroupBy(card => card.Item.TypeItem, card => card.Item.Price))
            {
                // Within a tab the cards must run from cheapest to dearest, which also makes the
                // reversed list below start from the far end.
                Assert.Equal(tab.Order(), tab);
            }

            // Dearest first, so that the windows have to scroll.
            var goods = Shopper.ForSale.Reverse().ToList();
            // One fewer than the whole stock, since the first creature is owned from the start.
            Assert.Equal(play.Content.Catalogue.OnSale.Count() + play.Content.Creatures.Items.Count - 1, goods.Count);
            Assert.All(goods, item => Assert.True(shopper.Buy(item), item.Name));
            Assert.Equal(Chips - goods.Sum(item => item.Price), MoneyController.Instance.Money);
            Assert.All(Shopper.Cards, card => Assert.IsType<ItemBlorviUI>(card));
            Assert.Equal((goods.Count, 1), (play.Heard("buy"), play.Heard("SixSevenOneTime")));
            // The sign does not appear during the visit that empties the shop; after the restart
            // below there are three.
            Assert.DoesNotContain("SOLD OUT!", Scene.FindAll<Label>().Select(label => label.Text));
        }

        using var restarted = new Playthrough(options);
        Assert.Empty(Shopper.ForSale);
        Assert.Equal(3, Scene.FindAll<Label>().Count(label => label.Text == "SOLD OUT!"));
    }

    [Theory]
    [InlineData(0, "Buy", true)]
    [InlineData(-1, "Buy", false)]
    [InlineData(0, "CancelPurchase", false)]
    public void The_dialog_is_modal_takes_one_answer_and_charges_only_for_a_purchase(int spare, string answer, bool bought)
    {
        // The starting chips must be known before the game exists, so the price comes from a
        // separate catalogue. The weapon checked later is the running game's own.
        var price = new Catalogue().Weapons[1].Price;
        using var play = new Playthrough(PlaythroughOptions.Returning(price + spare));
        var weapon = play.Content.Catalogue.Weapons[1];
        new Shopper(play).Open().Click(weapon);

        Assert.Contains($"Do you wanna buy {weapon.Name}?", play.Texts);
        Assert.Equal(spare >= 0, Scene.Find<DialogueBox>()!.BuyButton.Color == Color.White);
        // The shop's close button lies under the dialog and must not be reachable while the
        // question is open.
        Assert.Null(Playthrough.Reachable("CloseShop"));

        play.Click(Playthrough.Reachable(answer)!);
        // A second answer straight after the first. It must neither buy after a cancel nor charge
        // again after a purchase.
        play.Tap(Key.Enter);
        play.Wait(0.3f);

        Assert.Null(Scene.Find<DialogueBox>());
        // The dialog closes even when the chips fall one short, but then the weapon stays unbought
        // and the chips stay at price - 1.
        Assert.Equal((bought, bought ? 0 : price + spare), (weapon.IsBought, MoneyController.Instance.Money));
    }

    [Fact]
    public void A_bought_creature_is_selected_by_a_second_press_and_stays_selected_after_a_restart()
    {
        var options = PlaythroughOptions.Returning(10_000);
        using (var play = new Playthrough(options))
        {
            var (first, last) = (play.Content.Creatures.Items[0], play.Content.Creatures.Items[^1]);
            var shopper = new Shopper(play).Open();
            shopper.Buy(last);
            // Buying alone does not select: the first creature keeps the selection until the
            // bought card is pressed again.
            Assert.Equal(("EQUIPED", "EQUIP"), (Caption(first), Caption(last)));
            shopper.Click(last);
            Assert.Equal(("EQUIP", "EQUIPED"), (Caption(first), Caption(last)));
        }

        using var restarted = new Playthrough(options);
        restarted.Click("Play");
        restarted.UntilScene(SceneNames.BigLab);
        Assert.Equal(restarted.Content.Creatures.Items[^1].Blorvi.Name, BlorviBuild.Instance.Entity.Name);
    }

    [Fact]
    public void The_first_creature_is_owned_and_selected_in_either_language_and_granted_once()
    {
        // Both runs share this store, which starts without any save, so the first creature is
        // granted in the Russian run.
        var store = new PreferenceStore();
        foreach (var (language, caption) in new[] { ("ru", "ВЫБРАНО"), ("en", "EQUIPED") })
        {
            using var play = new Playthrough(new() { Culture = CultureInfo.GetCultureInfo(language), Preferences = store });
            Assert.Equal(caption, Caption(play.Content.Creatures.Items[0]));
        }

        // The key holds the Russian name. The English run has to recognise it as ownership;
        // granting again would leave a second key here.
        Assert.Equal(["IsBoughtРосток100"], store.Keys.Where(key => key.StartsWith("IsBought", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("Gazer")]
    [InlineData("Glorp")]
    public void A_saved_creature_that_is_not_owned_gives_way_to_the_first_whose_laboratory_Play_opens(string saved)
    {
        using var play = new Playthrough(PlaythroughOptions.Returning()
            .With(SetBlorvi.CurrentBlorviKey, saved)
            .With(SetBlorvi.CurrentLaboratoryKey, 1));
        var first = play.Content.Creatures.Items[0];

        Assert.Equal("EQUIPED", Caption(first));
        // Both values are written back, not merely ignored: a laboratory left at 1 would no longer
        // match the first creature.
        Assert.Equal(
            (first.Blorvi.Name, 0),
            (Preferences.GetString(SetBlorvi.CurrentBlorviKey), Preferences.GetInt(SetBlorvi.CurrentLaboratoryKey)));
        play.Click("Play");
        play.UntilScene(SceneNames.Lab);
        Assert.Equal(first.Blorvi.Name, BlorviBuild.Instance.Entity.Name);
    }

    [Fact]
    public void Dragging_a_card_scrolls_its_window_and_opens_nothing()
    {
        using var play = new Playthrough(PlaythroughOptions.Returning());
        new Shopper(play).Open().ShowTab(TypeItem.Weapon);
        var cards = Shopper.Cards.Where(card => card.Item is Weapon).Select(card => card.Entity.Get<Button>()).ToList();
        Assert.False(cards[^1].IsReachable);

        // The drag begins on a card, so its release could be taken for a press on that card, which
        // would open the purchase dialog.
        var grip = cards[5].Transform.Position.AsVector2();
        play.Drag(grip, grip + new Vector2(0, 300));
        play.Wait(0.5f);

        Assert.True(cards[^1].IsReachable);
        Assert.Null(Scene.Find<DialogueBox>());
    }

    [Fact]
    public void Only_the_rarest_card_wobbles()
    {
        using var play = new Playthrough(PlaythroughOptions.Returning());
        new Shopper(play).Open().ShowTab(TypeItem.Armor);
        play.Until(() => Shopper.Cards.Any(IsTilted), patience: 2.1f);

        Assert.Equal(RarityItem.SixSeven, Assert.Single(Shopper.Cards, IsTilted).Item.RarityItem);

        // The angle is measured from upright and its sign dropped, so a lean of more than 4
        // degrees to either side counts.
        static bool IsTilted(ItemUI card) => MathF.Abs(Scalar.AngleBetween(0, card.Transform.LocalEulerAngles.Z)) > 4;
    }
}
