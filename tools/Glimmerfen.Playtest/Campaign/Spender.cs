namespace Glimmerfen.Playtest;

/// <summary>Spends chips as a sensible player would: on a better creature, on filling every slot, and on levels.</summary>
/// <param name="only">The one creature to play with; null to move on to dearer ones.</param>
internal sealed class Spender(Playthrough play, BlorviItem? only)
{
    public const int CapsuleSlots = 2;

    private const float CreatureShare = 0.5f;
    private const float WeaponShare = 0.42f;
    private const float ArmourShare = 0.22f;
    private const float CapsuleShare = 0.18f;

    private static int Chips => MoneyController.Instance.Money;

    private Catalogue Catalogue => play.Content.Catalogue;

    private BlorviItem Creature => only ?? Dearest(play.Content.Creatures.Items, 1).Single();

    private int Arms => Creatures.Breeds.Single(breed => breed.Name.English == Creature.Name).MaxWeapons;

    /// <summary>The things that compete for the same places, how many places there are, and their share of the chips.</summary>
    private IEnumerable<(IEnumerable<Item> Goods, int Places, float Share)> Slots =>
    [
        (Catalogue.OnSale.OfType<Weapon>(), Arms, WeaponShare),
        (Catalogue.Capsules, CapsuleSlots, CapsuleShare),
        .. Catalogue.OnSale.OfType<Armor>().GroupBy(Catalogue.SlotOf)
            .Select(slot => (slot.AsEnumerable<Item>(), 1, ArmourShare / 3)),
    ];

    public void Shop()
    {
        var shopper = new Shopper(play).Open();
        if (only is null && Preferences.GetInt(ProgressKeys.SessionLevel) > 0)
        {
            Improve(shopper, play.Content.Creatures.Items, places: 1, Chips * CreatureShare);
        }

        var budget = Chips;
        foreach (var (goods, places, share) in Slots)
        {
            Improve(shopper, goods, places, budget * share);
        }

        shopper.Select(Creature).Close();
    }

    /// <summary>Fits the best of what is owned, and puts the remaining chips into levels.</summary>
    public void FitOut(Technician technician)
    {
        var best = Slots.SelectMany(slot => Dearest(slot.Goods, slot.Places)).ToList();
        var weapon = best.OfType<Weapon>()
            .FirstOrDefault(weapon => weapon.Level < weapon.MaxLevel && weapon.Price * weapon.Level < Chips / 2);
        var levels = (Chips - (weapon?.Price * weapon?.Level ?? 0)) / UpgradeStation.Price;
        technician.RaiseLevels(damage: levels - (levels / 3), health: levels / 3);
        technician.Fit(best.OfType<Capsule>());
        if (weapon is not null)
        {
            technician.Upgrade(weapon);
        }

        technician.Fit(best.Where(item => item is not Capsule));
    }

    private static IEnumerable<T> Dearest<T>(IEnumerable<T> goods, int places)
        where T : Item => goods.Where(item => item.IsBought).OrderByDescending(item => item.Price).Take(places);

    /// <summary>Fills empty places first, then replaces the cheapest of what is used while the budget allows.</summary>
    private static void Improve(Shopper shopper, IEnumerable<Item> goods, int places, float budget)
    {
        while (true)
        {
            var used = Dearest(goods, places).ToList();
            var limit = MathF.Min(Chips, budget / Math.Max(1, places - used.Count));
            var weakest = used.Count < places ? 0 : used[^1].Price;
            var better = goods.Where(item => !item.IsBought && item.Price > weakest && item.Price <= limit);
            if (better.MaxBy(item => item.Price) is not { } choice)
            {
                return;
            }

            budget -= shopper.Buy(choice) ? choice.Price : throw new PlaytestException($"{choice.Name} could not be bought.");
        }
    }
}
