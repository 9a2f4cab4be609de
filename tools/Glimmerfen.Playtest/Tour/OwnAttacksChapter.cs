namespace Glimmerfen.Playtest;

/// <summary>Every creature in a duel: at rest, striking, blocking, and in and just after its own attack.</summary>
public sealed class OwnAttacksChapter : IChapter
{
    public string Name => "own-attacks";

    public void Play(Tour tour)
    {
        foreach (var (index, breed) in Creatures.Breeds.Index())
        {
            var isGrabber = breed.Design == CreatureDesigns.LensTitan;
            var play = tour.Start(Showroom.WithTrial(Encounter.With(Roster.LensWarden), Encounter.With(Roster.JunkCrab)));
            var name = $"{index + 1}-{breed.Design.GetType().Name}";
            play.Enter(breed.Name.English);
            play.Wait(2);
            play.Photograph($"{name}-0-on-the-way");

            var player = BlorviBuild.Instance.PlayerBehaviour;
            play.MeetSturdyEnemy();
            play.Wait(0.33f);
            play.Photograph($"{name}-1-arrival");
            play.Until(() => Duellist.IsInDuel);
            play.Wait(0.3f);
            play.Photograph($"{name}-2-ready");

            play.Tap(Key.Space);
            play.Wait(0.22f);
            play.Photograph($"{name}-3-wind-up");
            play.Wait(0.1f);
            play.Photograph($"{name}-4-blow");
            play.Wait(0.6f);
            play.Hold(Key.A);
            play.Wait(0.3f);
            play.Photograph($"{name}-5-dodge");
            play.Hold(Key.D);
            play.Wait(0.6f);
            play.Photograph($"{name}-6-block");
            play.Hold(Key.A, down: false);
            play.Hold(Key.D, down: false);
            play.Wait(0.3f);

            if (isGrabber)
            {
                play.Until(() => player.GetAnimatorHandler().Animator.Current!.Name == "Grab");
            }

            play.Tap(player.BlorviAbility is null ? Key.Q : Key.E);
            play.Wait(0.65f);
            play.Photograph($"{name}-7-begun");
            play.Wait(0.35f);
            play.Photograph($"{name}-8-middle");
            play.Wait(1.7f);
            play.Photograph($"{name}-9-after");
        }
    }
}
