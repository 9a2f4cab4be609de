/*
 * Stages a purchase by writing the balance and the ownership directly, then lets one Step show
 * whether the Auditor objects.
 */
namespace Glimmerfen.Tests;

public sealed class AuditorTests
{
    [Theory]
    [InlineData(true, true, 0, true)]
    [InlineData(true, false, 0, false)]
    [InlineData(false, true, 0, false)]
    [InlineData(true, true, -1, false)]
    public void A_purchase_passes_only_whole_in_one_frame_and_without_debt(bool pays, bool receives, int chipsLeft, bool passes)
    {
        using var play = new Playthrough();
        var item = play.Content.Catalogue.OnSale.Last();
        // With a price of 100 and chipsLeft of -1, the balance starts at 99 and paying takes it to
        // -1, a debt that must fail.
        Preferences.Set(MoneyController.MoneyKey, item.Price + chipsLeft);
        _ = new Auditor(play);

        Preferences.Set(MoneyController.MoneyKey, pays ? chipsLeft : item.Price + chipsLeft);
        Preferences.Set(item.BoughtKey, receives ? 1 : 0);

        Assert.Equal(passes, Record.Exception(() => play.Step()) is not PlaytestException);
    }
}
