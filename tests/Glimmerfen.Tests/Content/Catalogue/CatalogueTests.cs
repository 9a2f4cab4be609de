namespace Glimmerfen.Tests;

public sealed class CatalogueTests
{
    private readonly Catalogue _catalogue = new();

    [Fact]
    public void No_two_items_share_a_number_or_a_name()
    {
        List<Item> items = [.. _catalogue.Weapons, .. _catalogue.Armours, .. _catalogue.Capsules];

        Assert.Distinct(items.Select(item => item.IndexPrefab));
        Assert.Distinct(items.SelectMany(item => (string[])[item.Name, item.RussianName]));
    }

    [Fact]
    public void Dearer_is_better_and_no_upgrade_wipes_out_a_cooldown()
    {
        var damage = _catalogue.OnSale.OfType<Weapon>().Select(weapon => weapon.Damage).ToList();
        var health = _catalogue.OnSale.OfType<Armor>().Select(armour => armour.Health).ToList();

        Assert.Equal(damage.Order(), damage);
        Assert.Equal(health.Order(), health);
        Assert.All(_catalogue.Weapons, weapon => Assert.True(weapon.GetCooldownTimeLevel(weapon.MaxLevel) >= 2, weapon.Name));
    }
}
