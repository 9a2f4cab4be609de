namespace Glimmerfen.Tests;

/// <summary>Starts the real game in a bare level that holds only the enemies that a test asks for.</summary>
internal static class StagedLevel
{
    public const string Name = "StagedLevel";

    public static PlayerBehaviour Player => BlorviBuild.Instance.PlayerBehaviour;

    public static HealthHandler Health => Player.GetHealthHandler();

    public static EnemyCombatHandler Enemy => Player.GetCombatHandler().GetCurrentEnemy()!;

    /// <summary><paramref name="prepare"/> runs on the start screen, before the level is loaded.</summary>
    public static Playthrough Start(Route route, Action<Playthrough>? prepare = null)
    {
        var options = new PlaythroughOptions { ExtraScenes = [new(Name, stage => LevelStage.Add(stage, route))] };
        var play = new Playthrough(options.With(TutorialProgress.FinishedKey, 1));
        prepare?.Invoke(play);
        Scene.Load(Name);
        play.UntilScene(Name);
        return play;
    }

    /// <summary>Walks up to one enemy, which is given health enough to outlast the test.</summary>
    public static Playthrough Duel(Template<EnemyMovementHandler> enemy, Action<Playthrough>? prepare = null)
    {
        var play = Start(new(Encounter.With(enemy)), prepare);
        play.Until(() => Duellist.IsInDuel);
        Enemy.GetHealthHandler().SetHealth(100_000);
        return play;
    }

    public static void Fit(IEnumerable<Weapon> weapons) =>
        BlorviBuildConfig.Instance.SetConfig([], [.. weapons], [], [.. weapons.Select((_, place) => place)]);

    /// <summary>A list that gathers every damage that the enemy takes from now on.</summary>
    public static List<int> HitsOn(EnemyCombatHandler enemy)
    {
        List<int> hits = [];
        enemy.GetHealthHandler().OnDamage += hits.Add;
        return hits;
    }

    public static int Heard(this Playthrough play, string clip) => play.Sounds.Count(sound => sound.Clip == clip);
}
