namespace Glimmerfen.Playtest;

/// <summary>
/// Every creature in a duel: at rest, striking, defending, and in and just after its own attack; and against the junk crab,
/// the first enemy a player meets and the shortest, as it walks in, and in a block as its blow comes and is parried.
/// </summary>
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
            ShowParry(Begin(tour, breed, Roster.JunkCrab), name);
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
        play.Photograph($"{name}-0-on-the-way", after: 2);
        play.MeetSturdyEnemy();
        play.Photograph($"{name}-1-arrival", after: 0.33f);
        play.Until(() => Duellist.IsInDuel);
        play.Photograph($"{name}-2-ready", after: 0.3f);
        play.Tap(Key.Space);
        play.Photograph($"{name}-3-wind-up", after: 0.22f);
        play.Photograph($"{name}-4-blow", after: 0.1f);
        play.Wait(0.9f);
        play.Hold(Key.A);
        play.Photograph($"{name}-5-dodge", after: 0.3f);
        play.Hold(Key.D);
        play.Photograph($"{name}-6-block", after: 0.5f);
    }

    private static void ShowParry(Playthrough play, string name)
    {
        play.MeetSturdyEnemy();
        play.Photograph($"{name}-a-crab-arrival", after: 0.33f);
        play.Until(() => Duellist.ShownAlert is not null);
        play.Hold([Key.A, Key.D]);
        play.Photograph($"{name}-b-crab-block", after: 0.3f);
        play.Until(() => BlorviBuild.Instance.Entity.FindPart(PlayerFeedback.Parry.Name) is not null);
        play.Photograph($"{name}-c-crab-parry", after: 0.08f);
    }

    private static void ShowOwnAttack(Playthrough play, string name, bool isGrab)
    {
        play.MeetSturdyEnemy();
        play.Until(() => isGrab ? Player.GetAnimatorHandler().Animator.Current!.Name == "Grab" : Duellist.IsInDuel);
        play.Wait(0.2f);
        play.Tap(Player.BlorviAbility is null ? Key.Q : Key.E);
        play.Photograph($"{name}-7-begun", after: 0.6f);
        play.Photograph($"{name}-8-middle", after: 0.5f);
        play.Photograph($"{name}-9-after", after: 1.7f);
    }
}
