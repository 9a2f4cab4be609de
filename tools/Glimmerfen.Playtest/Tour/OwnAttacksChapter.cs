namespace Glimmerfen.Playtest;

/// <summary>Every creature in a duel: at rest, striking, defending, and in and just after its own attack.</summary>
public sealed class OwnAttacksChapter : IChapter
{
    public string Name => "own-attacks";

    private static PlayerBehaviour Player => BlorviBuild.Instance.PlayerBehaviour;

    public void Play(Tour tour)
    {
        foreach (var (index, breed) in Creatures.Breeds.Index())
        {
            var name = $"{index + 1}-{breed.Design.GetType().Name}";

            // Too heavy for the lens titan to carry off in the middle of the pictures.
            ShowDuel(Begin(tour, breed, Roster.BigLensWarden), name);
            ShowOwnAttack(Begin(tour, breed, Roster.LensWarden), name, isGrab: breed.Design == CreatureDesigns.LensTitan);
        }
    }

    private static Playthrough Begin(Tour tour, Breed breed, Template<EnemyMovementHandler> enemy)
    {
        var play = tour.Start(Showroom.WithTrial(Encounter.With(enemy), Encounter.With(Roster.JunkCrab)));
        play.Enter(breed.Name.English);
        return play;
    }

    private static void ShowDuel(Playthrough play, string name)
    {
        Show(play, after: 2, $"{name}-0-on-the-way");
        play.MeetSturdyEnemy();
        Show(play, after: 0.33f, $"{name}-1-arrival");
        play.Until(() => Duellist.IsInDuel);
        Show(play, after: 0.3f, $"{name}-2-ready");
        play.Tap(Key.Space);
        Show(play, after: 0.22f, $"{name}-3-wind-up");
        Show(play, after: 0.1f, $"{name}-4-blow");
        play.Wait(0.9f);
        play.Hold(Key.A);
        Show(play, after: 0.3f, $"{name}-5-dodge");
        play.Hold(Key.D);
        Show(play, after: 0.5f, $"{name}-6-block");
    }

    private static void ShowOwnAttack(Playthrough play, string name, bool isGrab)
    {
        play.MeetSturdyEnemy();
        play.Until(() => isGrab ? Player.GetAnimatorHandler().Animator.Current!.Name == "Grab" : Duellist.IsInDuel);
        play.Wait(0.2f);
        play.Tap(Player.BlorviAbility is null ? Key.Q : Key.E);
        Show(play, after: 0.6f, $"{name}-7-begun");
        Show(play, after: 0.5f, $"{name}-8-middle");
        Show(play, after: 1.7f, $"{name}-9-after");
    }

    private static void Show(Playthrough play, float after, string name)
    {
        play.Wait(after);
        play.Photograph(name);
    }
}
