namespace Glimmerfen.Playtest;

/// <summary>Every weapon in the middle of its attack, each from another place, and six at their highest level at rest.</summary>
public sealed class WeaponsChapter : IChapter
{
    private const int Places = 6;
    private const int SturdyHealth = 5000;

    public string Name => "weapons";

    public void Play(Tour tour)
    {
        for (var index = 1; index < WeaponCount; index++)
        {
            var play = Duel(tour, weapons => [weapons[index]], firstPlace: (index - 1) % Places);
            var weapon = BlorviBuild.Instance.PlayerBehaviour.WeaponObject![0];
            var hasHit = false;
            weapon.AttackFinished += _ => hasHit = true;
            play.Tap(Key.Digit1);
            play.Step(8);
            play.Until(() => hasHit);
            play.Step(3);
            play.Photograph($"{index:00}");
        }

        var heaviest = Duel(tour, weapons => [.. weapons.TakeLast(Places)], firstPlace: 0, upgraded: true);
        heaviest.Until(() => Duellist.ShownAlert is not null);
        heaviest.Photograph("six", after: 0.35f);
    }

    private static int WeaponCount => new Catalogue().Weapons.Count;

    private static Playthrough Duel(
        Tour tour, Func<IReadOnlyList<Weapon>, List<Weapon>> choose, int firstPlace, bool upgraded = false)
    {
        var play = tour.Start(Showroom.WithTrial(Encounter.With(Roster.LensWarden)));
        var weapons = choose(play.Content.Catalogue.Weapons);
        weapons.ForEach(weapon => weapon.Level = upgraded ? weapon.MaxLevel : Item.FirstLevel);
        Showroom.Fit(weapons, firstPlace);
        play.Enter("Sprout");
        play.Until(() => Duellist.IsInDuel);
        EquipmentAnimation.CurrentEnemy!.GetHealthHandler().SetHealth(SturdyHealth);
        play.Wait(0.1f);
        return play;
    }
}
