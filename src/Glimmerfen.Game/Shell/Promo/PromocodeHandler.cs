/*
 * Compares the typed text with the list of codes and redeems the first match that is not yet
 * marked as used. The marks are kept in the preferences, one for each key, so a code stays used in
 * later runs.
 */
namespace Glimmerfen.Game;

/// <summary>Redeems the code in the promo panel's field.</summary>
public sealed class PromocodeHandler : Component
{
    private const string KeyStart = "PromoKey";

    public required TextField InputField { get; init; }

    /// <summary>The reward pop-up.</summary>
    public required Template<PromocodeCanvasHandler> PromocodeActivated { get; init; }

    public required IReadOnlyList<Promocode> Promocodes { get; init; }

    public void CheckPromo()
    {
        foreach (var code in Promocodes)
        {
            var isRedeemed = Preferences.GetInt(KeyStart + code.Key) == 1;
            // Case is ignored in the typed text, but the mark is stored under the key as the list
            // spells it.
            if (!isRedeemed && code.Key.Equals(InputField.Text, StringComparison.OrdinalIgnoreCase))
            {
                Redeem(code);
                break;
            }
        }

        // The field is emptied whether or not a code matched.
        InputField.Text = "";
    }

    protected override void OnFirstFrame()
    {
        foreach (var code in Promocodes)
        {
            // Leaves the mark of a code that has been redeemed as it is.
            Preferences.SetIfMissing(KeyStart + code.Key, 0);
        }
    }

    private void Redeem(Promocode code)
    {
        if (code.GiveChips)
        {
            MoneyController.Instance.AddMoney(code.ChipsAmount);
        }

        Preferences.Set(KeyStart + code.Key, 1);
        GameRatingPrompt.OnPromocodeActivated();
        PromocodeActivated.Spawn().Initialize(code.Description.Text);
    }
}
