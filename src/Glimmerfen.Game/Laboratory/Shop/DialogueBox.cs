/*
 * Asks whether to buy one item and passes a yes back to the card that spawned it. The card calls
 * Init, then subscribes to Yes. No money moves here: the button's colour is only a hint, and
 * ItemUI.TryBuy checks the price again.
 */
using static System.FormattableString;

namespace Glimmerfen.Game;

/// <summary>The shop's question whether to buy an item. It closes on either answer.</summary>
public sealed class DialogueBox() : PopUpDialog(closeSeconds: 0.2f)
{
    private static readonly Color TooDear = Color.Bytes(50, 50, 50, 100);

    public event Action<DialogueBox>? Yes;

    public required Label Text { get; init; }
    public required Label TextPrice { get; init; }
    public required Image BuyButton { get; init; }
    public required ItemPicture Picture { get; init; }

    public void Init(IEquipment equipment)
    {
        Text.Text = new Phrase($"Do you wanna buy {equipment.Name}?", $"Вы хотите приобрести {equipment.RussianName}?").Text;
        Picture.Show(equipment);
        TextPrice.Text = Invariant($"{(float)equipment.Price}");
        Grow();
        SetButtonBuyColor(equipment.Price);
    }

    /// <summary>
    /// An exact match counts as enough: with 100 coins, a price of 100 gives white and 101 gives
    /// the grey.
    /// </summary>
    public void SetButtonBuyColor(float price) =>
        BuyButton.Color = price <= MoneyController.Instance.Money ? Color.White : TooDear;

    public void OnYes() => Close(() => Yes?.Invoke(this));
}
