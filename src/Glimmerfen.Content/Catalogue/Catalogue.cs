namespace Glimmerfen.Content;

/// <summary>All weapons, armour and capsules. Each world has its own, because items carry their levels.</summary>
public sealed class Catalogue
{
    public Catalogue()
    {
        Weapons = [.. WeaponTable.Rows.Select(row => row.Define())];
        Armours = [.. ArmourTable.Rows.Select(row => row.Define())];
        Capsules = [.. CapsuleTable.Rows.Select(row => row.Define())];
    }

    /// <summary>The first is the empty hand.</summary>
    public IReadOnlyList<Weapon> Weapons { get; }

    /// <summary>The first stands for wearing nothing.</summary>
    public IReadOnlyList<Armor> Armours { get; }

    public IReadOnlyList<Capsule> Capsules { get; }

    /// <summary>What the shop sells, cheapest first.</summary>
    public IEnumerable<Item> OnSale =>
        Weapons.Skip(1).Concat<Item>(Armours.Skip(1)).Concat(Capsules).OrderBy(item => item.Price);

    /// <summary>Every creature carries all the models. Making them early, on any thread, spares the first its wait.</summary>
    public static void MakeModels()
    {
        Array.ForEach(WeaponTable.Rows, row => _ = row.Design.Model);
        Array.ForEach(ArmourTable.Rows, row => _ = row.Design.Model);
    }

    public static TypeArmor SlotOf(Armor piece) => ArmourTable.Rows.Single(row => row.Number == piece.IndexPrefab).Design.Slot;
}
