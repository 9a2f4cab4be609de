/*
 * Checks the item tables against what other code takes for granted: unique numbers and names,
 * growing strength and fixed positions in each list. The first three tests read a bare Catalogue
 * with no game running. The last starts a playthrough for each creature, because it compares the
 * equipment of a spawned creature, piece by piece, with the catalogue of that same playthrough.
 */
namespace Glimmerfen.Tests;

public sealed class CatalogueTests
{
    private readonly Catalogue _catalogue = new();

    [Fact]
    public void No_two_items_share_a_number_or_a_name()
    {
        List<Item> items = [.. _catalogue.Weapons, .. _catalogue.Armours, .. _catalogue.Capsules];

        Assert.Distinct(items.Select(item => item.IndexPrefab));
        // Both languages go into one pool, so a name also fails when it repeats another item's
        // name in the other language.
        Assert.Distinct(items.SelectMany(item => (string[])[item.Name, item.RussianName]));
    }

    [Fact]
    public void Dearer_is_better_and_no_upgrade_wipes_out_a_cooldown()
    {
        var damage = _catalogue.OnSale.OfType<Weapon>().Select(weapon => weapon.Damage).ToList();
        var health = _catalogue.OnSale.OfType<Armor>().Select(armour => armour.Health).ToList();

        // Sorting must change nothing, so strength may stay level from one item to the next but
        // not fall. Prices are not read here: dearer means later in OnSale.
        Assert.Equal(damage.Order(), damage);
        Assert.Equal(health.Order(), health);
        // Only the top level is tried, which covers the lower ones as long as upgrades shorten the
        // cooldown.
        Assert.All(_catalogue.Weapons, weapon => Assert.True(weapon.GetCooldownTimeLevel(weapon.MaxLevel) >= 2, weapon.Name));
    }

    [Fact]
    public void Every_rarity_is_on_sale_and_the_six_seven_is_the_armour_numbered_67()
    {
        var creatures = new Creatures(_catalogue).Items;
        List<Item> items = [.. _catalogue.Weapons, .. _catalogue.Armours, .. _catalogue.Capsules, .. creatures];

        Assert.Distinct(items.Select(item => item.IndexPrefab));
        // Enum.GetValues returns ascending values, so the rarities found are sorted to match, and
        // one with nothing on sale shows up as a gap.
        Assert.Equal(Enum.GetValues<RarityItem>(), _catalogue.OnSale.Select(item => item.RarityItem).Distinct().Order());
        var sixSeven = Assert.Single(_catalogue.OnSale, item => item.RarityItem == RarityItem.SixSeven);
        Assert.Equal((67, TypeItem.Armor), (sixSeven.IndexPrefab, sixSeven.TypeItem));
        // The first weapon and the first armour stand for having nothing equipped, so they must
        // not be sold.
        Assert.DoesNotContain(_catalogue.Weapons[0], _catalogue.OnSale);
        Assert.DoesNotContain(_catalogue.Armours[0], _catalogue.OnSale);
    }

    [Theory]
    [ClassData(typeof(EveryCreature))]
    public void Every_creature_carries_the_whole_catalogue_in_the_places_that_the_rules_rely_on(string creature)
    {
        using var play = new Playthrough(Showroom.InStudio(_ => { }));
        var catalogue = play.Content.Catalogue;
        var equipment = play.Content.Creatures.Items.Single(item => item.Name == creature).Blorvi.Spawn().Equipment;
        var animations = equipment.WeaponObjects.ConvertAll(weapon => weapon.EquipmentAnimation!.GetType());
        var slots = equipment.ArmorObjects.ConvertAll(piece => piece.TypeArmor);

        // The order is compared as well as the content, so position 8 in the catalogue is position
        // 8 on the creature. The checks by index below rest on this.
        Assert.Equal(catalogue.Weapons, equipment.WeaponObjects.Select(weapon => weapon.Equipment));
        Assert.Equal(catalogue.Armours, equipment.ArmorObjects.Select(piece => piece.Equipment));
        Assert.Equal(catalogue.Capsules, equipment.CapsuleObjects.Select(capsule => capsule.Equipment));

        // The empty hand, then one weapon for each other way of attacking; the tutorial hands out the circular saw.
        Assert.Equal(15, animations.Distinct().Count());
        Assert.Equal((typeof(EmptyAnimation), typeof(CircularSawAnimation)), (animations[0], animations[8]));

        // Wearing nothing stands in the body's slot, and the tutorial fits the cheap pieces at 5, 8 and 9.
        Assert.Equal(TypeArmor.Body, slots[0]);
        // The first piece is skipped because wearing nothing would otherwise count as a fifth one
        // for the body.
        Assert.All(Enum.GetValues<TypeArmor>(), slot => Assert.Equal(4, slots.Skip(1).Count(worn => worn == slot)));
        foreach (var cheap in (int[])[5, 8, 9])
        {
            // The rivals include the cheap piece itself, so the lowest price equals its own unless
            // another piece in the slot costs less.
            var rivals = equipment.ArmorObjects.Skip(1).Where(piece => piece.TypeArmor == slots[cheap]);
            Assert.Equal(rivals.Min(piece => piece.Equipment.Price), equipment.ArmorObjects[cheap].Equipment.Price);
        }

        Assert.Equal([TypeArmor.Head, TypeArmor.Body, TypeArmor.Other], [slots[5], slots[8], slots[9]]);
        Assert.Equal(10, equipment.CapsuleObjects.DistinctBy(capsule => capsule.GetType()).Count());
        Assert.IsType<AngelCapsule>(equipment.CapsuleObjects[2]);
    }
}
