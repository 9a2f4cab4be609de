/*
 * Pictures weapons in staged duels, each in a run of its own. Duel prepares the weapons, the
 * creature and a sturdy enemy and returns once the duel has begun; Play then triggers the attack
 * or waits for the enemy's alert.
 */
namespace Glimmerfen.Playtest;

/// <summary>
/// Every weapon in the middle of its attack, each from another place, and six at their highest level at rest on the one
/// creature that holds six, before an enemy too heavy for it to carry off.
/// </summary>
public sealed class WeaponsChapter : IChapter
{
    private const int Places = 6;
    private const int SturdyHealth = 5000;

    public string Name => "weapons";

    public void Play(Tour tour)
    {
        // Starts at 1, so the catalogue's first weapon gets no picture of its own.
        for (var index = 1; index < WeaponCount; index++)
        {
            // The place cycles through 0 to 5: weapon 1 gets place 0, weapon 6 place 5, and weapon
            // 7 place 0 again.
            var play = Duel(tour, weapons => [weapons[index]], firstPlace: (index - 1) % Places);
            var weapon = BlorviBuild.Instance.PlayerBehaviour.WeaponObject![0];
            var hasHit = false;
            // Subscribed before the key is tapped, so that the end of the attack can't be missed.
            weapon.AttackFinished += _ => hasHit = true;
            play.Tap(Key.Digit1);
            play.Step(8);
            play.Until(() => hasHit);
            play.Step(3);
            play.Photograph($"{index:00}");
        }

        var heaviest = Duel(
            tour, weapons => [.. weapons.TakeLast(Places)], firstPlace: 0, upgraded: true, "Lens Titan", Roster.BigLensWarden);
        heaviest.Until(() => Duellist.ShownAlert is not null);
        heaviest.Photograph("six", after: 0.35f);
    }

    private static int WeaponCount => new Catalogue().Weapons.Count;

    private static Playthrough Duel(
        Tour tour,
        Func<IReadOnlyList<Weapon>, List<Weapon>> choose,
        int firstPlace,
        bool upgraded = false,
        string creature = "Sprout",
        Template<EnemyMovementHandler>? enemy = null)
    {
        var play = tour.Start(Showroom.WithTrial(Encounter.With(enemy ?? Roster.LensWarden)));
        var weapons = choose(play.Content.Catalogue.Weapons);
        // Levels are set before the weapons are fitted, and both are done before the creature
        // enters.
        weapons.ForEach(weapon => weapon.Level = upgraded ? weapon.MaxLevel : Item.FirstLevel);
        Showroom.Fit(weapons, firstPlace);
        play.Enter(creature);
        play.Until(() => EquipmentAnimation.CurrentEnemy is not null);
        // The health can be set only once the enemy exists; the high value keeps it standing for
        // the pictures.
        EquipmentAnimation.CurrentEnemy!.GetHealthHandler().SetHealth(SturdyHealth);
        play.Until(() => Duellist.IsInDuel);
        play.Wait(0.1f);
        return play;
    }
}
