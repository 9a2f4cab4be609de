namespace Glimmerfen.Playtest;

/// <summary>A level from its banner to each of its endings, with every view of a duel on the way.</summary>
public sealed class BattleChapter : IChapter
{
    private static readonly Level Duel = new("Duel", Boardwalk.Build, new(Encounter.With(Roster.LensWarden)));

    private static readonly Level Showdown =
        new("Showdown", Boardwalk.Build, new(Encounter.OneOf(Roster.JunkCrab), Encounter.Presenting(Roster.LensTitan)));

    public string Name => "battle";

    public void Play(Tour tour)
    {
        ShowDuel(Enter(tour, Duel, weapons: 2));
        ShowDeath(Enter(tour, Duel, weapons: 0));
        ShowBossLevel(Enter(tour, Showdown, weapons: 6, isBossLevel: true));
    }

    private static Playthrough Enter(Tour tour, Level level, int weapons, bool isBossLevel = false)
    {
        var play = tour.Start(new PlaythroughOptions { ExtraScenes = [level.Scene] }.With(TutorialProgress.FinishedKey, 1));
        play.FitWeapons(weapons, isBossLevel ? [play.Content.Catalogue.Capsules[0]] : []);
        Preferences.Set(ProgressKeys.IsBossLevel, isBossLevel ? 1 : 0);
        Scene.Load(level.Name);
        play.UntilScene(level.Name);
        return play;
    }

    private static void ShowDuel(Playthrough play)
    {
        After(play, 0.9f, "banner");
        play.Until(() => BlorviBuild.Instance.PlayerBehaviour.GetCombatHandler().InCombatState());
        After(play, 0.2f, "intro");
        play.Until(() => Duellist.ShownAlert is not null);
        After(play, 0.25f, "alert");
        play.Until(() => Scene.Find<ScreenCrack>() is not null);
        After(play, 0.12f, "hit");

        play.Until(() => Duellist.ShownAlert is not null);
        Avoid(play, "dodge", Duellist.ShownAlert == KickSide.Left ? Key.A : Key.D);
        play.Until(() => Duellist.ShownAlert is not null);
        Avoid(play, "block", Key.A, Key.D);

        foreach (var (key, name) in ((Key, string)[])[(Key.Space, "attack"), (Key.Digit1, "spell"), (Key.E, "ultimate")])
        {
            play.Tap(key);
            After(play, 0.38f, name);
            play.Wait(0.8f);
        }

        Duellist.Attentive(play).PlayLevel();
        After(play, 1.9f, "win");
    }

    private static void ShowDeath(Playthrough play)
    {
        play.Until(() => Duellist.HasDied, patience: 60);
        After(play, 0.5f, "falling");
        After(play, 1.2f, "death");
    }

    private static void ShowBossLevel(Playthrough play)
    {
        var duellist = Duellist.Attentive(play);
        duellist.FightUntil(() => Scene.Find<ShowEnemy>() is not null);
        After(play, 2.3f, "name-card");
        play.Until(() => Duellist.IsInDuel);
        duellist.FightUntil(() => Duellist.ShownAlert is not null);
        After(play, 0.2f, "six-spells");
        duellist.PlayLevel();
        After(play, 1.9f, "boss-win");
    }

    private static void Avoid(Playthrough play, string name, params Key[] keys)
    {
        Array.ForEach(keys, key => play.Hold(key));
        play.Until(() => BlorviBuild.Instance.Entity.FindPart(PlayerFeedback.Parry.Name) is not null);
        After(play, 0.08f, name);
        Array.ForEach(keys, key => play.Hold(key, down: false));
        play.Wait(0.3f);
    }

    private static void After(Playthrough play, float seconds, string picture)
    {
        play.Wait(seconds);
        play.Photograph(picture);
    }
}
