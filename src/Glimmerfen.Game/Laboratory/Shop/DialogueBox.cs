using System.Globalization;

namespace Glimmerfen.Game;

/// <summary>The shop's question whether to buy an item. It closes on either answer.</summary>
public sealed class DialogueBox : Component
{
    private const float ScaleSeconds = 0.2f;

    private static readonly Color TooDear = Color.Bytes(50, 50, 50, 100);

    public event Action<DialogueBox>? Yes;

    public event Action? No;

    public required Label Text { get; init; }
    public required Label TextPrice { get; init; }
    public required Image BuyButton { get; init; }
    public required ItemPicture Picture { get; init; }

    /// <summary>The part that grows and shrinks.</summary>
    public required Transform Panel { get; init; }

    public void Init(IEquipment equipment)
    {
        Text.Text = new Phrase($"Do you wanna buy {equipment.Name}?", $"Вы хотите приобрести {equipment.RussianName}?").Text;
        Picture.Show(equipment);
        TextPrice.Text = ((float)equipment.Price).ToString(CultureInfo.InvariantCulture);
        Panel.LocalScale = Vector3.Zero;
        Panel.TweenScale(1, ScaleSeconds);
        SetButtonBuyColor(equipment.Price);
    }

    public void SetButtonBuyColor(float price) =>
        BuyButton.Color = price <= MoneyController.Instance.Money ? Color.White : TooDear;

    public void OnYes()
    {
        Yes?.Invoke(this);
        Close();
    }

    public void OnNo()
    {
        No?.Invoke();
        Close();
    }

    private void Close()
    {
        Panel.TweenScale(0, ScaleSeconds);
        Entity.DestroyAfter(ScaleSeconds);
    }
}
