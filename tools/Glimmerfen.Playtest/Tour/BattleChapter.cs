/*
 * Plays three fresh playthroughs of two small levels: a duel that is won, the same duel lost, and
 * a level with a boss. Enter prepares and loads each one, and the Show methods then wait for a
 * state of the game before each group of pictures. Scripted key presses show single moves, while a
 * Duellist plays the stretches between and after them.
 */
namespace Glimmerfen.Playtest;

/// <summary>A level from its banner to each of its endings, with every view of a duel on the way.</summary>
public sealed class BattleChapter : IChapter
{
    private static readonly Level Duel = new("Duel", Boardwalk.Build, new(Encounter.With(Roster.LensWarden)));

    /// <summary>
    /// An ordinary enemy comes first and the boss second, so ShowBossLevel has to fight before the
    /// name card shows.
    /// </summary>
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
        var play = tour.Start(PlaythroughOptions.Returning() with { ExtraScenes = [level.Scene] });
        play.FitWeapons(weapons, isBossLevel ? [play.Content.Catalogue.Capsules[0]] : []);
        // The flag and the weapons are set before Load, so that the level finds them when it is
        // built.
        Preferences.Set(ProgressKeys.IsBossLevel, isBossLevel ? 1 : 0);
        play.Load(level.Name);
        return play;
    }

    private static void ShowDuel(Playthrough play)
    {
        play.Photograph("banner", after: 0.9f);
        play.Until(() => BlorviBuild.Instance.PlayerBehaviour.GetCombatHandler().InCombatState());
        play.Photograph("intro", after: 0.2f);
        play.Until(() => Duellist.ShownAlert is not null);
        play.Photograph("alert", after: 0.25f);
        // Nobody answers the first alert, so its blow lands and cracks the screen.
        play.Until(() => Scene.Find<ScreenCrack>() is not null);
        play.Photograph("hit", after: 0.12f);

        play.Until(() => Duellist.ShownAlert is not null);
        // One key dodges and both together block. The key follows the side of the alert: Left
        // holds A, any other side D.
        Avoid(play, "dodge", Duellist.ShownAlert == KickSide.Left ? Key.A : Key.D);
        play.Until(() => Duellist.ShownAlert is not null);
        Avoid(play, "block", Key.A, Key.D);

        foreach (var (key, name) in ((Key, string)[])[(Key.Space, "attack"), (Key.Digit1, "spell"), (Key.E, "ultimate")])
        {
            play.Tap(key);
            play.Photograph(name, after: 0.38f);
            play.Wait(0.8f);
        }

        Duellist.Attentive(play).PlayLevel();
        play.Photograph("win", after: 1.9f);
    }

    /// <summary>
    /// Sends no input at all, so the unarmed player stands still until the enemy kills it, within a
    /// patience of 60.
    /// </summary>
    private static void ShowDeath(Playthrough play)
    {
        play.Until(() => Duellist.HasDied, patience: 60);
        play.Photograph("falling", after: 0.5f);
        play.Photograph("death", after: 1.2f);
    }

    private static void ShowBossLevel(Playthrough play)
    {
        var duellist = Duellist.Attentive(play);
        duellist.FightUntil(() => Scene.Find<ShowEnemy>() is not null);
        play.Photograph("name-card", after: 2.3f);
        play.Until(() => Duellist.IsInDuel);
        duellist.FightUntil(() => Duellist.ShownAlert is not null);
        play.Photograph("six-spells", after: 0.2f);
        duellist.FightUntil(() => Duellist.ShownAlert is not null);
        Avoid(play, "six-block", Key.A, Key.D);
        duellist.PlayLevel();
        play.Photograph("boss-win", after: 1.9f);
    }

    /// <summary>
    /// Holds the keys until the parry effect hangs on the player, which proves that the defence
    /// worked, and then releases them so that they don't carry over into the next move.
    /// </summary>
    private static void Avoid(Playthrough play, string name, params Key[] keys)
    {
        play.Hold(keys);
        play.Until(() => BlorviBuild.Instance.Entity.FindPart(PlayerFeedback.Parry.Name) is not null);
        play.Photograph(name, after: 0.08f);
        play.Hold(keys, down: false);
        play.Wait(0.3f);
    }
}
