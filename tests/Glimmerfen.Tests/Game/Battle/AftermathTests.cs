/*
 * Checks that the entities a duel spawns are gone once it is over. DuelFullyFitted starts a level,
 * fits the creature and gives both sides endless health; the test then snapshots the stage tree,
 * presses each key in turn, kills the enemy and compares the tree with the snapshot.
 */
using static Glimmerfen.Tests.StagedLevel;

namespace Glimmerfen.Tests;

public sealed class AftermathTests
{
    /// <summary>A blow, every weapon place, the ultimate and the horn titan's missiles, one after another.</summary>
    private static readonly Key[] Everything =
        [Key.Space, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.E, Key.Q];

    [Theory]
    [ClassData(typeof(EveryCreature))]
    public void A_duel_fought_with_everything_leaves_no_effect_behind(string creature)
    {
        using var play = DuelFullyFitted(creature);
        // Taken once the duel is running, so fitted gear and scenery count as present and not as
        // leftovers.
        var before = World.Current.Stage.Tree().ToHashSet();
        // Each weapon starts at zero, so one that never attacks stays in the table and fails the
        // check below by name.
        var ticks = Player.WeaponObject.ToDictionary(weapon => weapon.Equipment.Name, _ => 0);
        Player.WeaponObject.ForEach(weapon => weapon.AttackFinished += _ => ticks[weapon.Equipment.Name]++);
        var most = 0;

        foreach (var key in Everything)
        {
            play.Tap(key);
            // Thirteen looks 0.1 seconds apart give each key 1.3 seconds and catch effects that
            // vanish again before the next key.
            for (var step = 0; step < 13; step++)
            {
                play.Wait(0.1f);
                most = Math.Max(most, Spawned().Count());
            }
        }

        play.Wait(4);
        StagedLevel.Enemy.GetHealthHandler().Kill();
        play.Wait(6);

        Assert.All(ticks, weapon => Assert.True(weapon.Value > 0, $"{weapon.Key} never struck."));
        // Without this, a duel that spawned nothing would pass the emptiness check and prove
        // nothing.
        Assert.NotEqual(0, most);
        Assert.Empty(Spawned().Select(left => $"{left.Name} under {left.Transform.Parent?.Entity.Name}"));

        // Enemies come and go by their own rules; all else that appeared during the duel is an effect.
        IEnumerable<Entity> Spawned() => World.Current.Stage.Tree()
            .Where(entity => !before.Contains(entity) && entity.FindAbove<EnemyCombatHandler>() is null);
    }

    /// <summary>The dearest weapons in every place, two capsules and a piece for each slot, against a heavy enemy.</summary>
    private static Playthrough DuelFullyFitted(string creature)
    {
        var places = Creatures.Breeds.Single(breed => breed.Name.English == creature).MaxWeapons;
        var route = new Route(Encounter.With(Roster.BigLensWarden), Encounter.With(Roster.JunkCrab) with { Gap = 120 });
        var play = Start(route, play =>
        {
            var catalogue = play.Content.Catalogue;
            // Leaves out the first armour in the catalogue, then picks the highest price within
            // each slot.
            var dearest = catalogue.Armours.Skip(1).GroupBy(Catalogue.SlotOf).Select(slot => slot.MaxBy(piece => piece.Price)!);
            play.Adopt(creature);
            // TakeLast yields the dearest weapons only while the catalogue lists them by rising
            // price.
            Showroom.Fit([.. catalogue.Weapons.TakeLast(places), .. catalogue.Capsules.Take(2), .. dearest]);
        });
        play.MeetSturdyEnemy();
        play.Until(() => Duellist.IsInDuel);
        StagedLevel.Enemy.GetHealthHandler().SetHealth(EndlessHealth);
        Health.SetHealth(EndlessHealth);
        // Confirms that the fitting took hold: every weapon place is filled and three armour
        // pieces are worn.
        Assert.Equal((places, 3), (Player.WeaponObject.Count, Player.ArmorObjects.Count));
        return play;
    }
}
