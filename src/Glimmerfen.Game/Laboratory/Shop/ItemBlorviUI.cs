/*
 * Extends the shop card for creatures, which stay in the shop after they are bought. A press buys
 * an unowned creature through the base class's dialog and selects an owned one. Selecting marks
 * this card, stores the choice in SetBlorvi and raises Equiped, by which ShopController unmarks
 * the other cards.
 */
namespace Glimmerfen.Game;

/// <summary>A shop card that sells a creature and, once it is owned, selects it.</summary>
public sealed class ItemBlorviUI : ItemUI
{
    /// <summary>Where the preview goes among the layers of the card's face.</summary>
    private const int PreviewLayer = 4;

    private static readonly Phrase Selected = ("EQUIPED", "ВЫБРАНО");
    private static readonly Phrase Selectable = ("EQUIP", "ВЫБРАТЬ");

    public event Action<ItemBlorviUI>? Equiped;

    public required Image ButtonBuy { get; init; }
    public required Label Text { get; init; }
    public required Entity ChipImage { get; init; }
    public required Color ColorButtonEquiped { get; init; }
    public required Color ColorButtonUnequiped { get; init; }

    /// <summary>
    /// Init accepts any Item, but this cast throws unless it was given a BlorviItem.
    /// </summary>
    private BlorviItem BlorviItem => (BlorviItem)Item;

    public override void Init(Item item, Transform canvas)
    {
        Describe(item, canvas);
        // The spawned preview stands in for the icon, so Picture.Show is not called for these
        // cards.
        Parts.Picture.IconImage.Entity.SetActive(false);
        BlorviItem.BlorviImage.Spawn(Transform.Children[0]).Transform.SiblingIndex = PreviewLayer;
        // An unowned card keeps the price label that Describe has filled in.
        if (!IsBought)
        {
            return;
        }

        if (SetBlorvi.Instance.GetCurrentBlorviName() == BlorviItem.Blorvi.Name)
        {
            Select();
        }
        else
        {
            SetEquiped(false);
        }
    }

    public override void OnInteract()
    {
        if (IsBought)
        {
            Select();
        }
        else
        {
            base.OnInteract();
        }
    }

    /// <summary>
    /// Leaves out the base method, which would destroy the card. A bought creature is not selected
    /// yet; that takes another press.
    /// </summary>
    public override void OnYes(DialogueBox box)
    {
        if (TryBuy(box))
        {
            SetEquiped(false);
        }
    }

    public void SetEquiped(bool equiped)
    {
        ButtonBuy.Color = equiped ? ColorButtonEquiped : ColorButtonUnequiped;
        Text.Text = (equiped ? Selected : Selectable).Text;
        ChipImage.SetActive(false);
    }

    /// <summary>Selects the owned creature, as a press on its card does.</summary>
    public void Select()
    {
        SetEquiped(true);
        SetBlorvi.Instance.SetCurrentBlorvi(BlorviItem.Blorvi);
        Equiped?.Invoke(this);
    }
}
