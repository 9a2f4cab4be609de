namespace Glimmerfen.Game;

/// <summary>The shop's four tabs: it fills them with cards once, and shows one at a time.</summary>
public sealed class ShopController : Component
{
    public const string NameStateActive = "IsActive";

    private readonly List<ItemBlorviUI> _itemBlorviUI = [];
    private Animator? _previousAnimator;

    /// <summary>Where the cards open their dialog.</summary>
    public required Transform Canvas { get; init; }

    public required ShopTab CapsulesTab { get; init; }
    public required ShopTab WeaponsTab { get; init; }
    public required ShopTab ArmorsTab { get; init; }
    public required ShopTab OthersTab { get; init; }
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

    public void OpenCapsuleWindow() => OpenWindow(CapsulesTab);

    public void OpenWeaponWindow() => OpenWindow(WeaponsTab);

    public void OpenArmorWindow() => OpenWindow(ArmorsTab);

    public void OpenOtherWindow() => OpenWindow(OthersTab);

    public void StartAnim()
    {
        _previousAnimator ??= CapsulesTab.Animator;
        _previousAnimator.SetBool(NameStateActive, true);
    }

    public void StopAnim() => _previousAnimator?.SetBool(NameStateActive, false);

    public void BlorviEquiped(ItemBlorviUI item)
    {
        foreach (var card in _itemBlorviUI.Where(card => card != item && card.IsBought))
        {
            card.SetEquiped(false);
        }
    }

    protected override void OnFirstFrame()
    {
        PlaceItems(Capsules, CapsulesTab);
        PlaceItems(Weapons, WeaponsTab);
        PlaceItems(Armors, ArmorsTab);

        // Ownership is kept per language, so it is granted at every visit rather than once.
        Preferences.Set(FirstBlorvi.BoughtKey, 1);
        PlaceBlorvists();
    }

    private void PlaceItems(IEnumerable<Item> goods, ShopTab tab)
    {
        var forSale = goods.Where(item => Preferences.GetInt(item.BoughtKey) == 0).OrderBy(item => item.Price).ToList();
        if (forSale.Count == 0)
        {
            AllBoughtItemPrefab.Spawn(tab.Cards);
        }

        foreach (var item in forSale)
        {
            ItemPrefab.Spawn(tab.Cards).Init(item, Canvas);
        }
    }

    private void PlaceBlorvists()
    {
        foreach (var item in Blorvists.OrderBy(item => item.Price))
        {
            var card = ItemBlorviPrefab.Spawn(OthersTab.Cards);
            card.Init(item, Canvas);
            _itemBlorviUI.Add(card);
            card.Equiped += BlorviEquiped;
            if (item == FirstBlorvi && SetBlorvi.Instance.GetCurrentBlorviName().Length == 0)
            {
                card.SetEquiped(true);
            }
        }
    }

    private void OpenWindow(ShopTab chosen)
    {
        foreach (var tab in (ReadOnlySpan<ShopTab>)[CapsulesTab, WeaponsTab, ArmorsTab, OthersTab])
        {
            tab.Window.SetActive(tab == chosen);
            tab.ImageButton.Color = tab == chosen ? PressedButtonColor : DefaultButtonColor;
        }

        StopAnim();
        _previousAnimator = chosen.Animator;
        StartAnim();
    }
}
