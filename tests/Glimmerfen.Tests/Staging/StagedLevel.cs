namespace Glimmerfen.Tests;

/// <summary>Starts the real game in a bare level that holds only the enemies that a test asks for.</summary>
internal static class StagedLevel
{
    public const string Name = "StagedLevel";
    public const int EndlessHealth = 100_000;

    public static PlayerBehaviour Player => BlorviBuild.Instance.PlayerBehaviour;

    public static HealthHandler Health => Player.GetHealthHandler();

    public static EnemyCombatHandler Enemy => Player.GetCombatHandler().GetCurrentEnemy()!;

    /// <summary><paramref name="prepare"/> runs on the start screen, before the level is loaded.</summary>
    public static Playthrough Start(Route route, Action<Playthrough>? prepare = null)
    {
        Scene level = new(Name, stage => LevelStage.Add(stage, route));
        var play = new Playthrough(PlaythroughOptions.Returning() with { ExtraScenes = [level] });
        prepare?.Invoke(play);
        play.Load(Name);
        return play;
    }

    /// <summary>Walks up to one enemy, which is given health enough to outlast the test.</summary>
    public static Playthrough Duel(Template<EnemyMovementHandler> enemy, Action<Playthrough>? prepare = null)
    {
        var play = Start(new(Encounter.With(enemy)), prepare);
        play.Until(() => Duellist.IsInDuel);
        Enemy.GetHealthHandler().SetHealth(EndlessHealth);
        return play;
    }

    /// <summary>Sets a creature on its way to one encounter. The level goes on long after that is cleared.</summary>
    public static Playthrough StartAs(string creature, Encounter encounter, Action? prepare = null) =>
        Start(new(encounter, Encounter.With(Roster.JunkCrab) with { Gap = 120 }), play =>
        {
            play.Adopt(creature);
            prepare?.Invoke();
        });

    /// <summary>Whether a piece of UI is neither switched off nor faded out, nor anything above it.</summary>
    public static bool IsShown(Entity piece)
    {
        for (var above = piece.Transform; above is not null; above = above.Parent)
        {
            if (above.Entity.Find<UiGroup>() is { Opacity: 0 } || !above.Entity.IsActive)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A list that gathers every damage that the enemy takes from now on.</summary>
    public static List<int> HitsOn(EnemyCombatHandler enemy)
    {
        List<int> hits = [];
        enemy.GetHealthHandler().OnDamage += hits.Add;
        return hits;
    }
}
