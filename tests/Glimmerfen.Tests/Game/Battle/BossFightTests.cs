/*
 * Plays the boss fight through BossFighter, which approaches the boss, attacks and dodges as its
 * flags say. Start opens a returning player's game, adopts a creature and skips to the boss level;
 * each test then fights to a win, a loss or a given moment and checks health, pay, sounds or
 * positions. FightUntil keeps the fighter acting while it waits, whereas Wait on the playthrough
 * only lets time pass.
 */
namespace Glimmerfen.Tests;

public sealed class BossFightTests
{
    private static Vector3 Place => StagedLevel.Player.Transform.Position;

    [Theory]
    [ClassData(typeof(EveryCreature))]
    public void Any_bare_creature_that_outruns_the_beam_wins_unburnt_and_is_paid_once(string creature)
    {
        using var play = Start(creature);
        var fighter = new BossFighter(play).Approach();
        // Read after the approach, so that the sums below cover the fight alone.
        var (chips, health) = (Preferences.GetInt(MoneyController.MoneyKey), StagedLevel.Health.GetHealth());

        Assert.True(fighter.Fight());
        // Leaves time for a second payment to arrive, which the exact sum below would reveal.
        play.Wait(5);

        Assert.Equal(health, StagedLevel.Health.GetHealth());
        Assert.Equal(chips + Rewards.Boss, Preferences.GetInt(MoneyController.MoneyKey));
        Assert.Equal(0, Preferences.GetInt(ProgressKeys.PassedLevelsCount));
        Assert.NotNull(Playthrough.Reachable("Next"));
    }

    [Theory]
    [ClassData(typeof(EveryCreature))]
    public void Any_bare_creature_that_stands_still_in_the_beam_loses(string creature)
    {
        using var play = Start(creature);

        Assert.False(new BossFighter(play) { Dodges = false }.Approach().Fight());
    }

    [Fact]
    public void He_begins_no_sweep_under_the_death_screen()
    {
        using var play = Start();
        Assert.False(new BossFighter(play) { Dodges = false }.Approach().Fight());
        // A beam still out at the moment of death may finish. The sounds are cleared after it, so
        // any charge heard later belongs to a new sweep.
        play.Until(() => !BossFighter.IsBeamOut);
        play.Sounds.Clear();

        play.Wait(15);

        Assert.Equal(0, play.Heard("laser_charge") + play.Heard("laser"));
    }

    [Fact]
    public void Unhurt_after_his_first_sweep_he_shows_the_hint_and_holds_his_fire_until_he_is_hit()
    {
        using var play = Start();
        var fighter = new BossFighter(play) { Attacks = false, Dodges = false }.Approach();
        fighter.FightUntil(() => Scene.Find<CanvasHider>() is not null);
        play.Wait(10);
        Assert.Equal(2, Scene.FindAll<CanvasHider>().Count());
        // Counted from the start, so the one charge is that of the first sweep and none followed
        // in the 10 seconds of waiting.
        Assert.Equal(1, play.Heard("laser_charge"));
        Assert.InRange(StagedLevel.Health.Fraction, 0.1f, 0.5f);

        fighter.Attacks = true;
        fighter.FightUntil(() => BossFighter.IsBeamOut);

        Assert.Empty(Scene.FindAll<CanvasHider>());
        // Below 1 shows that he was hit before firing again, above 0 that he still lives.
        Assert.InRange(BossFighter.Boss.HealthHandler.Fraction, 0.01f, 0.99f);
    }

    [Fact]
    public void The_countdown_runs_in_real_seconds_from_the_start_of_the_fight_and_then_halves_his_pause()
    {
        using var play = Start();
        var fighter = new BossFighter(play).Approach();
        var (boss, startedAt) = (BossFighter.Boss, Time.RealNow);
        // Keeps the boss alive through the whole countdown although the fighter goes on attacking.
        boss.HealthHandler.SetHealth(StagedLevel.EndlessHealth);

        var label = Scene.Find<BossFightUiHandler>()!.Text;
        // Must be measured before the label reaches zero, as the pause is shorter from then on.
        var calmPause = NextPause();
        fighter.FightUntil(() => label.Text == "0");
        Assert.Equal(boss.GetTimer()!.TimerTime, Time.RealNow - startedAt, tolerance: 0.2f);

        Assert.Equal(calmPause / 2, NextPause(), tolerance: 0.1f);

        float NextPause()
        {
            // Waits for a beam to come and go first, so a whole pause is timed and not the rest of
            // one already running.
            fighter.FightUntil(() => BossFighter.IsBeamOut);
            fighter.FightUntil(() => !BossFighter.IsBeamOut);
            var quietFrom = Time.Now;
            fighter.FightUntil(() => BossFighter.IsBeamOut);
            return Time.Now - quietFrom;
        }
    }

    [Fact]
    public void A_pointer_on_the_joystick_moves_the_creature_as_far_as_the_boss_or_the_wall_and_stops_its_attacks()
    {
        using var play = Start();
        new BossFighter(play).Approach();
        StagedLevel.Health.SetHealth(StagedLevel.EndlessHealth);
        var (boss, stick) = (BossFighter.Boss, Playthrough.Reachable("Joystick")!.Transform.Position.AsVector2());

        Assert.Contains("Run from the beam!", play.Texts);
        // The pointer goes down 60 above the stick's centre and is not lifted, so the creature
        // keeps running towards the boss.
        play.World.Input.PointerDown(InputQueue.Mouse, stick + new Vector2(0, 60));
        play.Wait(3);
        Assert.DoesNotContain("Run from the beam!", play.Texts);
        Assert.InRange(Vector3.Distance(Place, boss.Transform.Position), 4, 5);
        // Full health after three seconds, part of them right beside him, shows that the creature
        // did not attack while steered.
        Assert.Equal(1, boss.HealthHandler.Fraction);

        // Dragging the same pointer below the centre reverses the run without letting go of the
        // stick.
        play.World.Input.PointerMove(InputQueue.Mouse, stick + new Vector2(0, -60));
        play.Wait(4);
        Assert.InRange(Vector3.Distance(Place, boss.Transform.Position), 12, 14);
    }

    [Fact]
    public void When_he_dies_in_mid_sweep_the_beam_burns_no_more_and_a_running_creature_stops()
    {
        using var play = Start();
        new BossFighter(play) { Dodges = false }.Approach().FightUntil(() => BossFighter.IsBeamOut);
        play.Hold(Key.D);
        play.Wait(0.2f);

        BossFighter.Boss.ReceiveDamage(StagedLevel.EndlessHealth);
        // Read straight after the killing blow and before the next step, so a single further burn
        // or stride breaks the exact comparison at the end.
        var (place, health) = (Place, StagedLevel.Health.GetHealth());
        play.Step();
        Assert.False(BossFighter.Boss.LaserVisualHandler.LaserEnabled);
        play.Wait(2);

        Assert.Equal((place, health), (Place, StagedLevel.Health.GetHealth()));
    }

    private static Playthrough Start(string creature = "Sprout")
    {
        var play = new Playthrough(PlaythroughOptions.Returning());
        play.Step();
        play.Adopt(creature);
        BossFighter.SkipToLevel(play);
        return play;
    }
}
