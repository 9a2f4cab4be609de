/*
 * Checks what surrounds the fights: pay, the health carried from level to level, the end screens,
 * and the choice of the next level. Progress lives in Preferences, which the tests fill in the
 * callback given to StagedLevel.Start and read again after the level. Some levels are played
 * through by a Duellist, while others are ended at once by a kill, where only the outcome matters.
 * ShowsTheNextLevelsHealth is the shared ending for the tests that compare a win screen with the
 * level after it. The last test measures memory and not progress.
 */
using System.Globalization;

namespace Glimmerfen.Tests;

public sealed class LevelTests
{
    private static readonly Route OneCrab = new(Encounter.With(Roster.JunkCrab));

    [Fact]
    public void A_won_level_pays_once_and_the_next_begins_with_the_health_that_was_left()
    {
        using var play = new Playthrough(PlaythroughOptions.Returning() with { Scene = "BoardwalkLevel" });
        Assert.Contains("LEVEL 1/10", play.Texts);
        Assert.Null(Playthrough.Reachable("Fight"));

        Assert.True(Duellist.Masher(play).PlayLevel());
        var left = StagedLevel.Health.GetHealth();
        // Waits before reading the money, so that a second payment would show up in the exact sum.
        play.Wait(3);
        Assert.Equal(Rewards.Level, MoneyController.Instance.Money);
        Assert.Equal(1, Preferences.GetInt(ProgressKeys.PassedLevelsCount));
        Assert.NotNull(Playthrough.Reachable("MainMenu"));

        play.Tap(Key.Enter);
        play.Until(() => play.Texts.Contains("LEVEL 2/10"));
        play.Step(3);
        Assert.Equal(left, StagedLevel.Health.GetHealth());
        // Some health must have been lost, or the equality above would also hold if each level
        // began whole.
        Assert.True(left < StagedLevel.Health.GetMaxHealth());
    }

    /// <summary>The first level of a session, a boss-list level in its middle, and its tenth, after which it begins anew.</summary>
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(5, 1, 0, false)]
    [InlineData(9, 1, 1, true)]
    public void The_win_screen_shows_the_health_with_which_the_next_level_begins(
        int passed, int isBossLevel, int isLastLevel, bool beginsWhole)
    {
        using var play = StagedLevel.Start(OneCrab, _ =>
        {
            Preferences.Set(ProgressKeys.PassedLevelsCount, passed);
            Preferences.Set(ProgressKeys.IsBossLevel, isBossLevel);
            Preferences.Set(ProgressKeys.IsLastLevel, isLastLevel);
            Preferences.Set(PlayerStatsHandler.PlayerHealthInSessionKey, 90);
        });
        play.Until(() => Duellist.IsInDuel);
        // With only 2 health left, a whole bar can come only from the session beginning anew and
        // not from what was left.
        StagedLevel.Health.SetCurrentHealth(2);
        StagedLevel.Enemy.GetHealthHandler().Kill();

        ShowsTheNextLevelsHealth(play, beginsWhole);
    }

    [Fact]
    public void After_a_boss_fight_the_win_screen_shows_the_whole_health_with_which_the_count_begins_again()
    {
        using var play = new Playthrough(PlaythroughOptions.Returning());
        play.Step();
        BossFighter.SkipToLevel(play);
        new BossFighter(play).Approach();
        StagedLevel.Health.SetCurrentHealth(2);
        // Damage as large as the endless health ends the boss in one hit.
        BossFighter.Boss.ReceiveDamage(StagedLevel.EndlessHealth);

        ShowsTheNextLevelsHealth(play, beginsWhole: true);
    }

    [Fact]
    public void Both_kinds_of_spawner_take_their_turns_in_order()
    {
        using var play = StagedLevel.Start(new(
            Encounter.With(Roster.JunkCrab), Encounter.OneOf(Roster.HornWarden), Encounter.With(Roster.LensWarden)));

        // Without misreads the player is expected to take no damage, which the comparison with the
        // maximum health confirms.
        Assert.True(Duellist.Attentive(play, misreads: 0).PlayLevel());

        Assert.Equal(3, play.LogLines.Count(line => line == "Enemy death"));
        Assert.Equal(StagedLevel.Health.GetMaxHealth(), StagedLevel.Health.GetHealth());
    }

    [Theory]
    [InlineData("Restart", "BoardwalkLevel")]
    [InlineData("MainMenu", SceneNames.Menu)]
    public void Death_pays_a_consolation_and_gives_up_the_session(string button, string scene)
    {
        using var play = StagedLevel.Start(new(Encounter.With(Roster.JunkCrab), Encounter.With(Roster.LensTitan)), _ =>
        {
            Preferences.Set(ProgressKeys.PassedLevelsCount, 4);
            Preferences.Set(PlayerStatsHandler.PlayerHealthInSessionKey, 90);
        });

        // PlayLevel returns false when the player dies. The crab before the titan shows that a
        // partly cleared level still pays only the consolation.
        Assert.False(Duellist.Masher(play).PlayLevel());
        play.Wait(6);
        Assert.Single(Scene.FindAll<DeathCanvasHandler>());
        Assert.Equal(Rewards.Consolation, MoneyController.Instance.Money);

        play.Click(button);
        play.UntilScene(scene);
        play.Step(3);
        Assert.Equal(0, Preferences.GetInt(ProgressKeys.PassedLevelsCount));
        // The menu is tested first because the player's health is read only in a level; the
        // shortcut keeps it from being read there.
        Assert.True(scene == SceneNames.Menu || StagedLevel.Health.Fraction == 1);
    }

    [Fact]
    public void Nobody_strikes_under_the_death_screen()
    {
        using var play = StagedLevel.Start(new(Encounter.With(Roster.JunkCrab, amount: 2)));
        play.Until(() => Duellist.IsInDuel);
        // With 1 health the first blow kills, while the second crab is still waiting for its turn.
        StagedLevel.Health.SetHealth(1);
        play.Until(() => Duellist.HasDied);

        // A blow that was already on its way may still fall.
        play.Wait(1.5f);
        play.Sounds.Clear();
        play.Wait(10);

        // Neither count can be negative, so a sum of 0 means that neither sound was heard.
        Assert.Equal(0, play.Heard("alert") + play.Heard("hurt"));
    }

    [Theory]
    [InlineData(true, Key.Enter, "GroveLevel")]
    [InlineData(true, Key.Escape, SceneNames.Menu)]
    [InlineData(false, Key.Enter, "BoardwalkLevel")]
    [InlineData(false, Key.Escape, SceneNames.Menu)]
    public void An_end_screen_loads_once_however_often_its_buttons_are_pressed(bool wins, Key first, string scene)
    {
        using var play = StagedLevel.Start(OneCrab);
        play.Until(() => Duellist.IsInDuel);
        (wins ? StagedLevel.Enemy.GetHealthHandler() : StagedLevel.Health).Kill();
        play.Until(() => Playthrough.Reachable("MainMenu") is not null);
        play.Wait(1);
        // Clears the log of the staged level's own loading, so that only what the buttons cause is
        // counted.
        play.LogLines.Clear();

        // Stops as soon as the scene changes, so that the keys do not reach the new scene, and
        // after 120 frames at the latest.
        for (var frame = 0; frame < 120 && play.SceneName == StagedLevel.Name; frame++)
        {
            // Presses Enter and Escape in the same frame, with the expected choice first in the
            // list. Releasing them afterwards makes the next frame a new press.
            play.Hold([first, Key.Enter, Key.Escape]);
            play.Hold([Key.Enter, Key.Escape], down: false);
            play.Step();
        }

        // Leaves time for a second load to reach the log, which would break the comparison with a
        // single line.
        play.Wait(3);
        Assert.Equal([$"Scene loaded: {scene}"], play.LogLines.Where(line => line.StartsWith("Scene loaded")));
    }

    [Theory]
    [InlineData(false, "Next", "MainMenu", 0)]
    [InlineData(true, "MainMenu", "Next", 1)]
    public void A_boss_list_level_pays_more_and_offers_one_way_on(bool isLast, string offered, string withheld, int sessions)
    {
        using var play = StagedLevel.Start(OneCrab, _ =>
        {
            Preferences.Set(ProgressKeys.IsBossLevel, 1);
            Preferences.Set(ProgressKeys.IsLastLevel, isLast ? 1 : 0);
        });

        Duellist.Masher(play).PlayLevel();
        play.Until(() => Playthrough.Reachable(offered) is not null);

        Assert.Null(Playthrough.Reachable(withheld));
        Assert.Equal(Rewards.Boss, MoneyController.Instance.Money);
        Assert.Equal(sessions, Preferences.GetInt(ProgressKeys.SessionLevel));
        // The last level adds a session and sets the count to 0; any other adds one passed level
        // and no session. So the two values always add up to 1 here.
        Assert.Equal(1 - sessions, Preferences.GetInt(ProgressKeys.PassedLevelsCount));
        Assert.Equal(0, Preferences.GetInt(ProgressKeys.IsBossLevel) + Preferences.GetInt(ProgressKeys.IsLastLevel));
    }

    [Fact]
    public void The_third_sixth_and_tenth_levels_come_from_the_boss_list()
    {
        using var play = StagedLevel.Start(OneCrab);
        var loader = LevelLoader.Instance;
        for (var passed = 0; passed < LevelController.LevelsPerSession; passed++)
        {
            play.LoadNextLevel();

            // The count of passed levels is one behind the level's number, so 2, 5 and 9 stand for
            // the third, sixth and tenth.
            var isBoss = passed is 2 or 5 or 9;
            // Normal levels repeat when the list is shorter than the session: with three of them,
            // 4 passed levels would lead to index 1.
            var expected = isBoss ? loader.BossLevels[0] : loader.Levels[passed % loader.Levels.Count];
            Assert.Equal(expected.SceneName, play.SceneName);
            Assert.Equal(isBoss ? 1 : 0, Preferences.GetInt(ProgressKeys.IsBossLevel));
            Assert.Equal(passed == 9 ? 1 : 0, Preferences.GetInt(ProgressKeys.IsLastLevel));
            // The levels are not played here, so the loop stores the index and raises the count
            // itself before the next load.
            loader.SetSavedLevel(passed % loader.Levels.Count);
            loader.IncreasePassedLevelCount();
        }
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(99)]
    public void A_stored_index_outside_the_list_leads_to_its_first_level(int index)
    {
        using var play = StagedLevel.Start(OneCrab);
        LevelLoader.Instance.SetSavedLevel(index);

        play.LoadNextLevel();

        Assert.Equal(LevelLoader.Instance.Levels[0].SceneName, play.SceneName);
        // The stored value itself must be put right, and not just passed over for this one load.
        Assert.Equal(0, LevelLoader.Instance.GetSavedLevel());
    }

    [Theory]
    [InlineData(1, 0, "boss levels is empty")]
    [InlineData(0, 1, "normal levels is empty")]
    public void An_empty_level_list_is_refused(int normal, int boss, string complaint)
    {
        // The lists are set inside the lambda, because the exception comes while the loader is
        // being built.
        var refusal = Assert.Throws<ArgumentException>(() => new LevelLoader
        {
            Levels = [.. Enumerable.Repeat(new LevelData("Any"), normal)],
            BossLevels = [.. Enumerable.Repeat(new LevelData("Boss"), boss)],
        });

        Assert.Contains(complaint, refusal.Message);
    }

    /// <summary>Waits for the win screen, reads its health bar, and goes on to see what the next level begins with.</summary>
    private static void ShowsTheNextLevelsHealth(Playthrough play, bool beginsWhole)
    {
        play.Until(() => Duellist.HasWon, patience: 30);
        play.Wait(3);
        // The bar is read before the next level loads, since the win screen belongs to the scene
        // that is about to go.
        var shown = Scene.Find<StartingHealthBar>()!;
        Assert.True(StagedLevel.IsShown(shown.Bar.Entity), "The bar is in view.");
        var (fraction, number) = (shown.Bar.Value, shown.Text.Text);

        play.LoadNextLevel();
        play.Wait(0.5f);

        Assert.Equal(StagedLevel.Health.GetHealth().ToString(CultureInfo.InvariantCulture), number);
        Assert.Equal(StagedLevel.Health.Fraction, fraction, tolerance: 0.001f);
        // Works both ways: a session that begins anew must show a full bar, and a session that
        // goes on must not.
        Assert.Equal(beginsWhole, fraction == 1);
    }

    [Fact]
    public void A_quiet_frame_of_a_duel_allocates_under_a_kilobyte()
    {
        const int Frames = 20;
        using var play = StagedLevel.Duel(Roster.LensWarden, start => start.FitWeapons(2));
        play.Hold(Key.A);
        // Lets the duel settle first, so that what is allocated only once at the start stays out
        // of the measurement.
        play.Step(Frames);

        var before = GC.GetAllocatedBytesForCurrentThread();
        play.Step(Frames);

        // Averages over 20 frames with whole-number division, so 20479 bytes give 1023 and pass
        // while 20480 give 1024 and fail. Only the current thread's allocations are counted.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 1023);
    }
}
