namespace Glimmerfen.Playtest;

/// <summary>Shops on the start screen with the mouse.</summary>
public sealed class Shopper(Playthrough play)
{
    private const float SettleSeconds = 0.5f;

    /// <summary>The cards of all four tabs, each tab's cheapest first.</summary>
    public static IEnumerable<ItemUI> Cards => Scene.FindAll<ItemUI>();

    /// <summary>What is not owned yet, cheapest first.</summary>
    public static IEnumerable<Item> ForSale =>
        Cards.Where(card => !card.IsBought).Select(card => card.Item).OrderBy(item => item.Price);

    public static ItemUI CardOf(Item item) =>
        Cards.FirstOrDefault(card => card.Item == item) ?? throw new PlaytestException($"The shop has no card for {item.Name}.");

    public Shopper Open() => Press("Shop");

    public Shopper Close() => Press("CloseShop");

    public Shopper ShowTab(TypeItem kind) => Press(kind switch
    {
        TypeItem.Potion => "CapsulesTab",
        TypeItem.Weapon => "WeaponsTab",
        TypeItem.Armor => "ArmourTab",
        _ => "CreaturesTab",
    });

    /// <summary>
    /// Opens an item's tab, scrolls to its card and clicks it: that asks to buy it, or selects an owned creature.
    /// </summary>
    public Shopper Click(Item item)
    {
        var card = CardOf(item).Entity;
        if (!card.IsActive)
        {
            ShowTab(item.TypeItem);
        }

        var window = card.FindAbove<ScrollView>()!.Transform.Position.AsVector2();
        play.Until(IsInReach, what: $"the card of {item.Name}");
        play.Click(card.Get<Button>());
        play.Wait(SettleSeconds);
        return this;

        bool IsInReach()
        {
            if (!card.Get<Button>().IsReachable)
            {
                play.World.Input.Wheel(window, MathF.Sign(card.Transform.Position.Y - window.Y));
                play.Wait(SettleSeconds);
            }

            return card.Get<Button>().IsReachable;
        }
    }

    /// <summary>Answers yes to an item's dialog, and says whether the item is owned then.</summary>
    public bool Buy(Item item)
    {
        Click(item).Press("Buy");
        return item.IsBought;
    }

    /// <summary>Buys a creature unless it is owned, and selects it.</summary>
    public Shopper Select(BlorviItem creature) =>
        creature.IsBought || Buy(creature) ? Click(creature) : throw new PlaytestException($"{creature.Name} is too dear.");

    private Shopper Press(string control)
    {
        play.Click(control);
        play.Wait(SettleSeconds);
        return this;
    }
}
