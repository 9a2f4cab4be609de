/*
 * Checks when and how enemies enter a staged level: in waves, in turns within a group, drawn at
 * random from a pool, as a named boss, or called by a summoner. A test starts a level with
 * StagedLevel.Start, lets a Duellist fight or only defend, and stops at a condition on the enemies
 * in the scene. Most conditions read Living, while the summoner tests count his calls and the
 * sounds heard.
 */
namespace Glimmerfen.Tests;

public sealed class SpawningTests
{
    /// <summary>
    /// Searches the scene anew on every read, so a condition that uses it follows deaths and
    /// arrivals from step to step.
    /// </summary>
    private static List<EnemyCombatHandler> Living =>
        [.. Scene.FindAll<EnemyCombatHandler>().Where(enemy => !enemy.HealthHandler.IsDead())];

    [Fact]
    public void A_point_brings_its_enemies_only_when_all_of_the_one_before_are_dead()
    {
        using var play = StagedLevel.Start(new(Encounter.With(Roster.JunkCrab, amount: 2), Encounter.With(Roster.HornWarden)));
        var duellist = Duellist.Attentive(play, misreads: 0);
        play.Step();
        Assert.Equal(["Junk Crab", "Junk Crab"], Living.Select(enemy => enemy.Entity.Name));

        // With one crab dead and one alive the Horn Warden must still be missing, which shows that
        // a single death does not open the next point.
        duellist.FightUntil(() => Living.Count == 1);
        Assert.Equal("Junk Crab", Living[0].Entity.Name);

        duellist.FightUntil(() => Living is [{ Entity.Name: "Horn Warden" }]);
        Assert.True(duellist.PlayLevel());
        Assert.Empty(Living);
    }

    [Fact]
    public void A_group_takes_turns_so_that_every_strike_is_announced_and_comes_from_straight_ahead()
    {
        using var play = StagedLevel.Start(new(Encounter.With(Roster.JunkCrab, amount: 2)));
        for (var crab = 0; crab < 2; crab++)
        {
            play.Until(() => Duellist.IsInDuel);
            var until = Time.RealNow + 10;
            var duellist = Duellist.Attentive(play, misreads: 0);
            // Only defending for ten seconds keeps the crab alive. Health still at its full
            // fraction of 1 then means that no strike of either crab got through.
            duellist.Attacks = false;
            duellist.FightUntil(() => Time.RealNow > until);

            Assert.Equal(1, StagedLevel.Health.Fraction);
            Assert.Equal(StagedLevel.Player.Transform.Position.X, StagedLevel.Enemy.Transform.Position.X, tolerance: 0.1f);
            StagedLevel.Enemy.GetHealthHandler().Kill();
        }
    }

    [Fact]
    public void A_random_point_draws_its_whole_pool_before_it_repeats_a_kind()
    {
        using var play = StagedLevel.Start(
            new(Encounter.OneOf(Roster.JunkCrab, Roster.LensWarden, Roster.LampWarden) with { Amount = 9 }));
        play.Step();

        var drawn = Scene.Find<EnemyRandomSpawnPoint>()!.Enemies.ConvertAll(enemy => enemy.Entity.Name);
        // Nine draws from three kinds make three rounds, and each chunk of three must hold three
        // different names.
        Assert.Equal([3, 3, 3], drawn.Chunk(3).Select(round => round.Distinct().Count()));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_last_enemy_is_presented_by_name_only_on_a_boss_level(int isBossLevel, bool isPresented)
    {
        var route = new Route(Encounter.OneOf(Roster.JunkCrab), Encounter.OneOf(Roster.LampTitan) with { Gap = 40 });
        using var play = StagedLevel.Start(route, _ => Preferences.Set(ProgressKeys.IsBossLevel, isBossLevel));

        // The last enemy counts as a boss in both rows, so the stored flag alone decides whether
        // its name is presented.
        Duellist.Attentive(play).FightUntil(() => Living is [{ IsBoss: true }]);
        play.Wait(2);

        Assert.Equal(isPresented ? "Lamp Titan" : null, Scene.Find<ShowEnemy>()?.NameEnemyText.Text);
    }

    [Fact]
    public void The_summoner_calls_his_crabs_when_the_player_comes_near_then_flees_and_vanishes()
    {
        using var play = StartWithSummoner(summons: 2, out var summoner);
        var calls = 0;
        summoner.OnSpawn += () => calls++;

        play.Until(() => calls == 1);
        Assert.InRange(summoner.Transform.DistanceTo(StagedLevel.Player.Transform), 10, 11);
        Duellist.Attentive(play, misreads: 0).FightUntil(() => summoner.IsDestroyed);

        Assert.Equal((2, 2), (calls, play.Heard("scientest call")));
    }

    [Fact]
    public void A_summoner_who_is_scared_off_calls_no_more_and_vanishes_wherever_the_player_is()
    {
        // With 99 summons to spend, a single call at the end can only mean that he was scared off,
        // not that he ran out.
        using var play = StartWithSummoner(summons: 99, out var summoner);
        play.Until(() => Duellist.IsInDuel);
        var player = StagedLevel.Player.Transform;
        var place = player.Position;

        // Standing one unit away for two steps is enough to scare him. The player then goes back,
        // so he has to vanish without the player near.
        player.Position = summoner.Transform.Position + Vector3.UnitZ;
        play.Step(2);
        player.Position = place;
        play.Wait(3);

        Assert.True(summoner.IsDestroyed);
        Assert.Equal(1, play.Heard("scientest call"));
    }

    private static Playthrough StartWithSummoner(int summons, out BlorviScientistBehaviour summoner)
    {
        var play = StagedLevel.Start(new(Encounter.With(Roster.LensWarden) with { Gap = 120 }));
        summoner = Summoner.Place(World.Current.Stage, z: -30, summons);
        return play;
    }
}
