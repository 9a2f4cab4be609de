/*
 * Starts a level with a single encounter for each kind in the roster and photographs the enemy
 * from its approach to its death, then does the same for a summoner's call, post and flight. Start
 * builds the level, and ShowEnemy first lets the blows land on an undefended player and only then
 * brings in a Duellist to kill the enemy. ShootStrip replaces the single wind-up picture for the
 * stripped kinds.
 */
namespace Glimmerfen.Playtest;

/// <summary>
/// Each enemy from the battle camera: its walk, both wind-ups, a blow, its ability, a hit and its death. Then the summoner.
/// </summary>
public sealed class EnemiesChapter : IChapter
{
    private const string SceneName = "SparringLevel";
    private const int EndlessHealth = 9000;

    /// <summary>Frames between the stills of a strip, which runs from an alert to its blow.</summary>
    private const int StripFrames = 6;

    /// <summary>The kinds whose strikes are also shown as strips: the wardens of the first levels.</summary>
    private static readonly Template<EnemyMovementHandler>[] Stripped = [Roster.LensWarden, Roster.LampWarden];

    public string Name => "enemies";

    public void Play(Tour tour)
    {
        foreach (var kind in Roster.All)
        {
            ShowEnemy(Start(tour, new(Encounter.With(kind))), kind);
        }

        ShowSummoner(
            Start(tour, new(Encounter.With(Roster.LensWarden) with { Gap = 90 }), stage => Summoner.Place(stage, z: -30)));
    }

    /// <summary>
    /// The level and the options share one scene name, so the playthrough opens straight in the
    /// level; addMore places extras once the boardwalk is built.
    /// </summary>
    private static Playthrough Start(Tour tour, Route route, Action<Entity>? addMore = null)
    {
        var level = new Level(SceneName, (stage, lane) =>
        {
            Boardwalk.Build(stage, lane);
            addMore?.Invoke(stage);
        }, route);
        return tour.Start(PlaythroughOptions.Returning() with { Scene = SceneName, ExtraScenes = [level.Scene] });
    }

    private static void ShowEnemy(Playthrough play, Template<EnemyMovementHandler> kind)
    {
        var name = kind.Name.Replace(" ", "", StringComparison.Ordinal);
        // While no enemy exists the distance is null, and null < 10 is false, so the wait goes on.
        play.Until(() => Scene.Find<EnemyCombatHandler>()?.Transform.DistanceTo(BlorviBuild.Instance.Transform) < 10);
        play.Photograph($"{name}-1-walk");
        var enemy = Scene.Find<EnemyCombatHandler>()!;
        var health = BlorviBuild.Instance.PlayerBehaviour.GetHealthHandler();
        // The player must outlive blow after blow without defending until every side has been
        // seen.
        health.SetHealth(EndlessHealth);

        // Holds the sides still to be photographed. Alerts come in the game's own order, so
        // repeats are passed over, and Both is awaited only from an enemy with an ability, or the
        // loop would not end.
        List<KickSide> unseen = [KickSide.Left, KickSide.Right];
        if (enemy.HasAbility)
        {
            unseen.Add(KickSide.Both);
        }

        while (unseen.Count > 0)
        {
            play.Until(() => Duellist.ShownAlert is { } shown && unseen.Contains(shown), patience: 120);
            var side = Duellist.ShownAlert!.Value;
            unseen.Remove(side);
            // Read while the alert still shows, so that the drop below it marks this blow and no
            // earlier one.
            var before = health.GetHealth();
            if (Stripped.Contains(kind))
            {
                ShootStrip(play, $"{name}-strip-{side}", () => health.GetHealth() < before);
            }
            else
            {
                // The numbers keep the files in order: a side of value 1 gives 4 for the wind-up
                // and 5 for the blow.
                play.Photograph($"{name}-{2 + (2 * (int)side)}-wind-up-{side}", after: 0.3f);
            }

            // Passes at once after a strip, which ends only when the blow has landed.
            play.Until(() => health.GetHealth() < before);
            play.Step(side == KickSide.Both ? 8 : 0);
            play.Photograph($"{name}-{3 + (2 * (int)side)}-blow-{side}");
        }

        var duellist = Duellist.Attentive(play, misreads: 0);
        duellist.FightUntil(() => enemy.HealthHandler.Fraction < 1);
        play.Photograph($"{name}-8-hit", after: 0.08f);
        // Fights on until the body hangs directly under the enemy, which is the sign used here for
        // its death.
        duellist.FightUntil(() => enemy.Entity.FindPart("Body")?.Transform.Parent == enemy.Transform);
        play.Photograph($"{name}-9-death", after: 0.25f);
    }

    /// <summary>Stills from an alert until its blow has landed, so that the wind-up can be seen to hold.</summary>
    private static void ShootStrip(Playthrough play, string name, Func<bool> hasLanded)
    {
        // Frames 0, 6 and 12 give the stills 00, 01 and 02; the frames between are only stepped.
        for (var frame = 0; !hasLanded(); frame++)
        {
            if (frame % StripFrames == 0)
            {
                play.Photograph($"{name}-{frame / StripFrames:00}");
            }

            play.Step();
        }

        play.Photograph($"{name}-landed");
    }

    private static void ShowSummoner(Playthrough play)
    {
        play.Until(() => Scene.FindAll<EnemyCombatHandler>().Count() > 1);
        play.Photograph("Summoner-1-call", after: 0.3f);
        play.Until(() => Duellist.IsInDuel);
        play.Photograph("Summoner-2-post");
        // Waits until the summoner moves toward negative z faster than 1, so that the picture
        // catches it running.
        Duellist.Attentive(play).FightUntil(() => Scene.Find<BlorviScientistBehaviour>()!.Agent.Velocity.Z < -1);
        play.Photograph("Summoner-3-flight", after: 0.25f);
    }
}
