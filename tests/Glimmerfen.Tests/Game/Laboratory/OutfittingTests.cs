/*
 * Follows one outfit from the shop through the laboratory into a level, then starts the game again
 * in the other language on the same preferences. The first run buys, raises, fits and upgrades,
 * and compares the finished build with figures worked out here from the items' own values. Its
 * remaining chips are carried to the second run, which checks that ownership, selection and levels
 * were found again and that upgrading continues from them. The first Playthrough is disposed
 * before the second begins.
 */
using System.Globalization;

namespace Glimmerfen.Tests;

public sealed class OutfittingTests
{
    // The keys hold the item's name in the language of the moment, and the system's language may change between two runs.
    [Theory]
    [InlineData("Rattle", SceneNames.Lab, "ru", "en")]
    [InlineData("Gazer", SceneNames.BigLab, "en", "ru")]
    public void What_is_bought_fitted_and_upgraded_reaches_the_level_and_outlasts_a_restart_in_another_language(
        string creature, string lab, string language, string nextLanguage)
    {
        var options = PlaythroughOptions.Returning(9000) with { Culture = CultureInfo.GetCultureInfo(language) };
        int chipsLeft;
        using (var play = new Playthrough(options))
        {
            var (kit, offer) = (KitOf(play), play.Content.Creatures.Items.Single(item => item.Name == creature));
            var (saw, bucket) = (kit[0], kit[1]);
            var shopper = new Shopper(play).Open().Select(offer);
            Assert.All(kit, item => Assert.True(shopper.Buy(item)));
            shopper.Close();

            var technician = new Technician(play).Enter();
            Assert.Equal(lab, play.SceneName);
            technician.RaiseLevels(damage: 2, health: 1);
            technician.Fit(kit);
            technician.Upgrade(saw, times: 2);
            technician.Upgrade(bucket);
            technician.Start();

            var (build, stats) = (BlorviBuild.Instance, PlayerStatsHandler.Instance);
            var player = build.PlayerBehaviour;
            Assert.Equal(creature, build.Entity.Name);
            // An ordered comparison: KitOf lists weapon, armour and capsules in the sequence in
            // which the player's three collections are joined here.
            Assert.Equal(
                kit,
                [
                    .. player.WeaponObject.Select(held => held.Equipment),
                    .. player.ArmorObjects.Select(worn => worn.Equipment),
                    .. player.Capsules,
                ]);
            Assert.Equal((2, 1), (stats.GetDamageLevel(), stats.GetHealthLevel()));

            // The angel's capsule adds the player's health once more, and each armour piece its own share of it.
            var leveled = stats.GetLeveledHealth();
            // The cast cuts the fraction off for each piece before the sum. Shares of 10.6 and
            // 10.6 add 20, not 21, so rounding the total instead would miss the build's health.
            var armour = kit.OfType<Armor>().Sum(piece => (int)((piece.GetHealthScale() * leveled) + piece.Health));
            Assert.Equal(leveled + armour, build.Health);

            // The rage capsule adds the player's damage once more and quickens the guard; the saw is too light to add any.
            var damage = stats.GetLeveledDamage();
            var (capsules, weapons) = (kit.OfType<Capsule>().ToList(), kit.OfType<Weapon>().ToList());
            // A capsule's Damage is a percentage of the player's damage, so 100 adds it once more
            // in full.
            var added = capsules.Sum(capsule => damage * (capsule.Damage / 100))
                + weapons.Sum(weapon => damage * 2 * (weapon.GetDamage() / 1000));
            Assert.Equal(Creatures.Breeds.Single(breed => breed.Name.English == creature).Damage + added, build.Damage);
            // Speed scales are not multiplied together: the smallest among the capsules is the one
            // that holds.
            Assert.Equal(capsules.Min(capsule => capsule.SpeedScale), build.SpeedScale);
            Assert.Equal(3, player.WeaponObject.Single().Equipment.Level);

            chipsLeft = MoneyController.Instance.Money;
            // An item's raise costs its price times its current level: the saw goes from 1 to 3
            // for 1 + 2 = 3 prices, the bucket from 1 to 2 for one. The three stat raises cost the
            // same flat price.
            var upgrades = (3 * saw.Price) + bucket.Price + (3 * UpgradeStation.Price);
            Assert.Equal(9000 - offer.Price - kit.Sum(item => item.Price) - upgrades, chipsLeft);
        }

        // The copied options still refer to the same preferences, so this run finds what the first
        // one saved; just the culture differs.
        using (var play = new Playthrough(options with { Culture = CultureInfo.GetCultureInfo(nextLanguage) }))
        {
            var (kit, offer) = (KitOf(play), play.Content.Creatures.Items.Single(item => item.Name == creature));
            Assert.Empty(Shopper.ForSale.Intersect([.. kit, offer]));
            Assert.Equal(nextLanguage == "ru" ? "ВЫБРАНО" : "EQUIPED", ((ItemBlorviUI)Shopper.CardOf(offer)).Text.Text);

            var technician = new Technician(play).Enter();
            // What was fitted does not outlast the restart. If it did, this call would take the
            // pieces off again and the check of the fitted names would fail.
            technician.Fit(kit);
            Assert.Equal((lab, creature), (play.SceneName, BlorviBuild.Instance.Entity.Name));
            // Names are compared regardless of order, and strict rejects extra pieces.
            Assert.Equivalent(kit.Select(item => item.Name), Technician.Fitted.Select(item => item.Name), strict: true);
            Assert.Equal((3, 2, 1), (kit[0].Level, kit[1].Level, kit[2].Level));
            Assert.Equal((2, chipsLeft), (PlayerStatsHandler.Instance.GetDamageLevel(), MoneyController.Instance.Money));

            // The bucket goes on from the level that the other language stored, and its price follows that level.
            var bucket = kit[1];
            technician.Upgrade(bucket);
            Assert.Equal((3, chipsLeft - (2 * bucket.Price)), (bucket.Level, MoneyController.Instance.Money));
        }
    }

    /// <summary>A weapon, a piece for each slot, and two capsules.</summary>
    private static Item[] KitOf(Playthrough play)
    {
        var (weapons, armours, capsules) =
            (play.Content.Catalogue.Weapons, play.Content.Catalogue.Armours, play.Content.Catalogue.Capsules);
        // The positions matter: the test takes the saw from 0, the bucket from 1 and a piece that
        // was never upgraded from 2.
        return [weapons[8], armours[5], armours[8], armours[9], capsules[2], capsules[3]];
    }
}
