/*
 * Fills a shop card from an item and carries out its purchase. Init stores the item and the
 * canvas, a press spawns a dialog there, and a yes comes back to OnYes, where TryBuy takes the
 * money. Subclasses change what a card shows and what happens after the sale, but share Describe
 * and TryBuy.
 */
using static System.FormattableString;

namespace Glimmerfen.Game;

/// <summary>A shop card that sells one item and is gone once it is bought.</summary>
public class ItemUI : Component
{
    /// <summary>The tilt in degrees of the rarest cards, over and over.</summary>
    private static readonly Keyframe[] Wobble = [(0, 0), (1, 0), (1.15f, 5), (1.45f, -5), (1.6f, 5), (1.9f, -5), (2.05f, 0)];

    private Transform _canvas = null!;
    /// <summary>
    /// Null while the card stays still, otherwise the time at which its wobble began.
    /// </summary>
    private float? _wobblingSince;

    /// <summary>Raised when the item has been paid for.</summary>
    public event Action? Bought;

    public required ItemCardParts Parts { get; init; }
    public required CardBackgrounds Backgrounds { get; init; }
    public required Template<DialogueBox> DialogueBox { get; init; }

    public Item Item { get; private set; } = null!;

    public bool IsBought { get; private set; }

    public virtual void Init(Item item, Transform canvas)
    {
        Describe(item, canvas);
        Parts.Picture.Show(item);
    }

    public virtual void OnInteract()
    {
        var box = DialogueBox.Spawn(_canvas);
        box.Init(Item);
        box.Yes += OnYes;
    }

    /// <summary>
    /// Nothing happens when the purchase is refused: the card stays, and can be pressed again.
    /// </summary>
    public virtual void OnYes(DialogueBox box)
    {
        if (!TryBuy(box))
        {
            return;
        }

        if (Item.RarityItem == RarityItem.SixSeven)
        {
            AudioController.Instance.PlaySixSevenOneTime();
        }

        Entity.Destroy();
    }

    public void SetType()
    {
        Parts.TypeBackgroundImage.Picture = Backgrounds.Of(Item.TypeItem);
        Parts.ItemBackgroundImage.Picture = Backgrounds.Of(Item.RarityItem);
        _wobblingSince = Item.RarityItem == RarityItem.SixSeven ? Time.Now : null;
    }

    /// <summary>
    /// The remainder repeats the 2.05 second cycle: 3.2 seconds after the start is 1.15 into the
    /// second round, the key for 5 degrees. The first second of each round is at rest.
    /// </summary>
    protected override void OnFrame()
    {
        if (_wobblingSince is { } start)
        {
            Transform.LocalEulerAngles = Keyframe.Sample(Wobble, (Time.Now - start) % Wobble[^1].Time) * Vector3.UnitZ;
        }
    }

    /// <summary>Fills in all but the picture.</summary>
    protected void Describe(Item item, Transform canvas)
    {
        (_canvas, Item) = (canvas, item);
        // A copy taken when the card is filled, which TryBuy has to update itself.
        IsBought = item.IsBought;
        Parts.ItemNameText.Text = item.DisplayName;
        Parts.ItemTypeText.Text = item.TypeItem.ToString();
        Parts.PriceText.Text = Invariant($"{item.Price}");
        SetType();
    }

    /// <summary>
    /// Pays for the item and returns true, or changes nothing and returns false. The IsBought check
    /// stops a second dialog of the same card from charging again.
    /// </summary>
    protected bool TryBuy(DialogueBox box)
    {
        if (IsBought || MoneyController.Instance.Money < Item.Price)
        {
            return false;
        }

        MoneyController.Instance.AddMoney(-Item.Price);
        // Set before Bought is raised, so that listeners already see the card as owned.
        IsBought = true;
        Preferences.Set(Item.BoughtKey, 1);
        AudioController.Instance.PlayBuy();
        box.Yes -= OnYes;
        Bought?.Invoke();
        return true;
    }
}
