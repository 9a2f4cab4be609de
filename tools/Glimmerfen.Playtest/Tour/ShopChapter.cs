/*
 * Photographs the shop in two runs started from one options object: the first goes through the
 * tabs and buys an item, the second opens the shop for the last picture.
 */
namespace Glimmerfen.Playtest;

/// <summary>Every tab of the shop, its dialog with and without enough chips, a purchase, and a tab with nothing left.</summary>
public sealed class ShopChapter : IChapter
{
    public string Name => "shop";

    public void Play(Tour tour)
    {
        var options = PlaythroughOptions.Returning(4200);
        var play = tour.Start(options);
        var shopper = new Shopper(play).Open();
        foreach (var kind in Enum.GetValues<TypeItem>())
        {
            shopper.ShowTab(kind);
            play.Photograph($"{kind}-tab");
            // Last throws if a kind has nothing for sale. Each dialog is cancelled, so no chips
            // are spent before the purchase after the loop.
            shopper.Click(Shopper.ForSale.Last(item => item.TypeItem == kind));
            play.Photograph($"{kind}-dialog");
            play.Click("CancelPurchase");
            play.Photograph($"{kind}-tab-end", after: 0.5f);
        }

        shopper.Click(Shopper.ForSale.First(item => item is BlorviItem));
        play.Photograph("affordable");
        play.Click("Buy");
        play.Photograph("purchase", after: 0.35f);

        foreach (var capsule in play.Content.Catalogue.Capsules)
        {
            options.With(capsule.BoughtKey, 1);
        }

        // Starting again disposes the first run, so its shopper is of no more use.
        play = tour.Start(options);
        new Shopper(play).Open();
        play.Photograph("all-bought");
    }
}
