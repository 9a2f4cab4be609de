/*
 * Fills the shop's windows with cards in the first frame and switches between them afterwards.
 * Capsules, weapons and armours become cards that vanish when sold, while creatures stay in the
 * fourth window and can be selected. Opening a tab shows its window, colours its button and moves
 * the running animation to it. _previousAnimator remembers that tab, so StopAnim and StartAnim can
 * pause and resume it.
 */
namespace Glimmerfen.Game;

/// <summary>The shop's four tabs: it fills them with cards once, and shows one at a time.</summary>
public sealed class ShopController : Component
{
    public const string NameStateActive = "IsActive";

    /// <summary>
    /// Creature cards only, kept so that selecting one can unmark the others.
    /// </summary>
    private readonly List<ItemBlorviUI> _itemBlorviUI = [];
    /// <summary>
    /// Null until a tab is opened or StartAnim is first called, which then falls back to the
    /// capsules tab.
    /// </summary>
    private Animator? _previousAnimator;

    /// <summary>Where the cards open their dialog.</summary>
    public required Transform Canvas { get; init; }

    // A window's first child holds its cards.
    public required Entity CapsulesWindow { get; init; }
    public required Entity WeaponWindow { get; init; }
    public required Entity ArmorWindow { get; init; }
    public required Entity OtherWindow { get; init; }

    public required Animator CapsulesAnimator { get; init; }
    public required Animator WeaponsAnimator { get; init; }
    public required Animator ArmorsAnimator { get; init; }
    public required Animator OthersAnimator { get; init; }

    public required Image CapsulesImageButton { get; init; }
    public required Image WeaponsImageButton { get; init; }
    public required Image ArmorImageButton { get; init; }
    public required Image OtherImageButton { get; init; }

    public required Color DefaultButtonColor { get; init; }
    public required Color PressedButtonColor { get; init; }
    public required Template AllBoughtItemPrefab { get; init; }
    public required Template<ItemUI> ItemPrefab { get; init; }
    public required Template<ItemBlorviUI> ItemBlorviPrefab { get; init; }
    public required IReadOnlyList<Capsule> Capsules { get; init; }
    public required IReadOnlyList<Weapon> Weapons { get; init; }
    public required IReadOnlyList<Armor> Armors { get; init; }
    public required IReadOnlyList<BlorviItem> Blorvists { get; init; }

    /// <summary>The creature that every player owns without buying it, and has until another is selected.</summary>
    public required BlorviItem FirstBlorvi { get; init; }

    public void OpenCapsuleWindow() => OpenWindow(CapsulesWindow, CapsulesImageButton, PressedButtonColor, CapsulesAnimator);

    public void OpenWeaponWindow() => OpenWindow(WeaponWindow, WeaponsImageButton, PressedButtonColor, WeaponsAnimator);

    public void OpenArmorWindow() => OpenWindow(ArmorWindow, ArmorImageButton, PressedButtonColor, ArmorsAnimator);

    public void OpenOtherWindow() => OpenWindow(OtherWindow, OtherImageButton, PressedButtonColor, OthersAnimator);

    public void StartAnim()
    {
        _previousAnimator ??= CapsulesAnimator;
        _previousAnimator.SetBool(NameStateActive, true);
    }

    public void StopAnim() => _previousAnimator?.SetBool(NameStateActive, false);

    /// <summary>
    /// Skips cards not yet bought, because SetEquiped would replace their price with the text for
    /// an owned creature.
    /// </summary>
    public void BlorviEquiped(ItemBlorviUI item)
    {
        foreach (var card in _itemBlorviUI.Where(card => card != item && card.IsBought))
        {
            card.SetEquiped(false);
        }
    }

    protected override void OnFirstFrame()
    {
        PlaceItems(Capsules, CapsulesWindow);
        PlaceItems(Weapons, WeaponWindow);
        PlaceItems(Armors, ArmorWindow);

        // Must come before PlaceBlorvists: each creature card copies IsBought in Init, and the
        // first creature's card has to see itself as owned.
        if (!FirstBlorvi.IsBought)
        {
            Preferences.Set(FirstBlorvi.BoughtKey, 1);
        }

        PlaceBlorvists();
    }

    private static Transform CardsOf(Entity window) => window.Transform.Children[0];

    /// <summary>
    /// Cards run from cheapest to dearest. With nothing for sale, the window gets a single notice
    /// instead, and the loop below has nothing to do.
    /// </summary>
    private void PlaceItems(IEnumerable<Item> goods, Entity window)
    {
        var forSale = goods.Where(item => item.IsForSale).OrderBy(item => item.Price).ToList();
        if (forSale.Count == 0)
        {
            AllBoughtItemPrefab.Spawn(CardsOf(window));
        }

        foreach (var item in forSale)
        {
            ItemPrefab.Spawn(CardsOf(window)).Init(item, Canvas);
        }
    }

    private void PlaceBlorvists()
    {
        // Read once before the loop, because selecting a card inside it can change the current
        // creature.
        var saved = SetBlorvi.Instance.GetCurrentBlorviName();
        // False when the saved name matches no creature in the list, or one that is not owned. The
        // first creature is then selected instead.
        var isSavedOwned = Blorvists.Any(item => item.Blorvi.Name == saved && item.IsBought);
        foreach (var item in Blorvists.OrderBy(item => item.Price))
        {
            var card = ItemBlorviPrefab.Spawn(CardsOf(OtherWindow));
            card.Init(item, Canvas);
            _itemBlorviUI.Add(card);
            // Subscribed after Init, so a saved creature that selects itself there notifies
            // nobody. That does no harm, since each card's Init sets its own mark. The Select
            // below does reach BlorviEquiped, which unmarks the owned cards placed so far.
            card.Equiped += BlorviEquiped;

            // Play opens the laboratory of the selected creature, which must then be one that a card shows as selected.
            if (item == FirstBlorvi && !isSavedOwned)
            {
                card.Select();
            }
        }
    }

    /// <summary>
    /// Sets all four windows and buttons on every call, so it does not matter which tab was open
    /// before, and opening the same tab twice is harmless.
    /// </summary>
    private void OpenWindow(Entity windowToOpen, Image buttonImageToHighlight, Color buttonColor, Animator animateButton)
    {
        foreach (var window in (Entity[])[CapsulesWindow, WeaponWindow, ArmorWindow, OtherWindow])
        {
            window.SetActive(window == windowToOpen);
        }

        foreach (var image in (Image[])[CapsulesImageButton, WeaponsImageButton, ArmorImageButton, OtherImageButton])
        {
            image.Color = image == buttonImageToHighlight ? buttonColor : DefaultButtonColor;
        }

        // The order matters: StopAnim works on the old tab's animator and StartAnim on the new
        // one. Going from capsules to weapons clears the flag on CapsulesAnimator, then sets it on
        // WeaponsAnimator.
        StopAnim();
        _previousAnimator = animateButton;
        StartAnim();
    }
}
