/*
 * Tests the ultimates of six creatures, pressed with E, for their damage, cooldown, and clean end.
 * DuelAs brings a creature into a settled duel with a Lens Warden, HitsOn records the damage, and
 * AssertAtRest checks that no effect is left running. The later tests deal with Sprout's flurry
 * and with Whirl's orbit, which takes over the player, the camera and the controls; Snapshot
 * compares that state before and after.
 */
using static Glimmerfen.Tests.StagedLevel;

namespace Glimmerfen.Tests;

public sealed class UltimateTests
{
    /// <summary>Real seconds in which any ultimate and its effects have played out.</summary>
    private const float Longest = 3.5f;

    /// <summary>
    /// The total is the ticks times one tick's damage, as in 14 lashes of 10 for Sprout or 10 cuts
    /// of 24 for Whirl.
    /// </summary>
    [Theory]
    [InlineData("Sprout", 14, 140, "flurry")]
    [InlineData("Rattle", 10, 160, "acid")]
    [InlineData("Sarge", 16, 176, "gunfire")]
    [InlineData("Flicker", 4, 200, "glitch")]
    [InlineData("Whirl", 10, 240, "saw")]
    [InlineData("Gazer", 20, 280, "laser")]
    public void An_ultimate_deals_its_burst_once_and_again_only_after_its_cooldown(
        string creature, int ticks, int total, string sound)
    {
        using var play = DuelAs(creature);
        var hits = HitsOn(StagedLevel.Enemy);

        play.Tap(Key.E);
        play.Wait(Longest);
        // This press falls within the cooldown and must change nothing, so the count below is
        // still that of one burst.
        play.Tap(Key.E);
        play.Wait(Longest);

        Assert.Equal((ticks, total), (hits.Count, hits.Sum()));
        Assert.NotEqual(0, play.Heard(sound));
        AssertAtRest();

        play.Until(() => Player.BlorviAbility!.CanUse);
        play.Tap(Key.E);
        play.Wait(Longest);
        Assert.Equal(2 * total, hits.Sum());
    }

    /// <summary>
    /// Sprout and Flicker deal all their ticks even to a dead target, while the other four stop at
    /// the third.
    /// </summary>
    [Theory]
    [InlineData("Sprout", 14)]
    [InlineData("Rattle", 3)]
    [InlineData("Sarge", 3)]
    [InlineData("Flicker", 4)]
    [InlineData("Whirl", 3)]
    [InlineData("Gazer", 3)]
    public void An_ultimate_whose_target_dies_on_the_third_tick_ends_cleanly(string creature, int ticks)
    {
        using var play = DuelAs(creature);
        var health = StagedLevel.Enemy.GetHealthHandler();
        var hits = HitsOn(StagedLevel.Enemy);
        // HitsOn subscribed first, so its list already holds the current hit when this handler
        // runs. After the second hit the health drops to 1, and the third tick kills.
        health.OnDamage += damage =>
        {
            if (hits.Count == 2)
            {
                health.SetCurrentHealth(1);
            }
        };

        play.Tap(Key.E);
        play.Wait(Longest);

        Assert.True(health.IsDead());
        Assert.Equal(ticks, hits.Count);
        AssertAtRest();
    }

    /// <summary>
    /// Whirl's orbit does not start without an enemy and so stays ready for use. The others play
    /// out and are spent, though they strike no one.
    /// </summary>
    [Theory]
    [InlineData("Sprout", true)]
    [InlineData("Rattle", true)]
    [InlineData("Sarge", true)]
    [InlineData("Flicker", true)]
    [InlineData("Whirl", false)]
    [InlineData("Gazer", true)]
    public void Between_duels_an_ultimate_deals_nothing(string creature, bool playsOut)
    {
        using var play = DuelAs(creature);
        StagedLevel.Enemy.GetHealthHandler().Kill();
        play.Wait(0.5f);
        var struck = false;
        // The ability's own event is watched because there is no living enemy whose damage could
        // be recorded.
        Player.BlorviAbility!.Struck += _ => struck = true;

        play.Tap(Key.E);
        play.Wait(Longest);

        Assert.False(struck);
        Assert.Equal(playsOut, !Player.BlorviAbility.CanUse);
        AssertAtRest();
    }

    [Fact]
    public void A_blow_during_the_flurry_lands_and_costs_it_no_lash()
    {
        using var play = DuelAs("Sprout");
        var hits = HitsOn(StagedLevel.Enemy);

        play.Tap(Key.E);
        play.Wait(0.4f);
        play.Tap(Key.Space);
        play.Wait(Longest);

        // A lash deals 10 and the player's blow 20, so the two can be told apart in one list: all
        // 14 lashes and the single blow must be there.
        Assert.Equal((14, 1), (hits.Count(damage => damage == 10), hits.Count(damage => damage == 20)));
    }

    [Fact]
    public void The_orbit_waits_for_a_blow_to_end_and_then_holds_the_player()
    {
        using var play = DuelAs("Whirl");
        play.Tap(Key.Space);
        // Pressed right after the blow began, so the orbit must be refused.
        play.Tap(Key.E);
        Assert.False(Player.IsAbilityActive);

        play.Wait(1.5f);
        // Attached only after the first blow has ended. The blow and the dodge tried during the
        // orbit must have no effect, so every recorded hit is a cut of 24.
        var hits = HitsOn(StagedLevel.Enemy);
        play.Tap(Key.E);
        play.Wait(0.5f);
        play.Tap(Key.Space);
        play.Hold(Key.A);
        play.Wait(0.5f);

        Assert.False(Player.GetCombatHandler().IsLeftDodge());
        play.Until(() => !Player.IsAbilityActive);
        Assert.All(hits, damage => Assert.Equal(24, damage));
    }

    [Fact]
    public void The_orbit_waits_for_the_camera_to_settle_on_an_enemy_and_for_a_spell_and_stays_out_of_a_boss_fight()
    {
        using var play = Start(new(Encounter.With(Roster.LensWarden), Encounter.With(Morvek.Template)), play =>
        {
            play.Adopt("Whirl");
            play.Fit("Rivet Gun");
        });
        var orbit = (AbilitySaw)Player.BlorviAbility!;
        // An enemy is already chosen at this point, but the duel has not begun, so the orbit must
        // still be refused.
        play.Until(() => Player.GetCombatHandler().GetCurrentEnemy() is not null);
        Assert.False(orbit.CanActivate());

        play.Until(() => Duellist.IsInDuel);
        play.Wait(0.5f);
        Assert.True(orbit.CanActivate());
        // Casts the fitted Rivet Gun, which holds the orbit back until the spell is over, within
        // two seconds.
        play.Tap(Key.Digit1);
        Assert.False(orbit.CanActivate());
        play.Until(orbit.CanActivate, patience: 2);

        StagedLevel.Enemy.GetHealthHandler().Kill();
        play.Until(() => Player.GetBossCombatHandler().GetBoss() is not null);
        play.Wait(3);
        Assert.False(orbit.CanActivate());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_orbit_creature_camera_and_controls_are_as_they_were(bool playerDies)
    {
        using var play = DuelAs("Whirl");
        var before = Snapshot();
        var home = Player.Transform.Position;

        play.Tap(Key.E);
        play.Wait(1.2f);
        // Proves that the orbit is really under way, with the player moved, the head's effect
        // running and the controls locked; otherwise the comparison with the earlier snapshot
        // would show nothing.
        Assert.True(Vector3.Distance(home, Player.Transform.Position) > 2);
        Assert.True(BlorviBuild.Instance.Blorvist.HeadMeshRenderer[0].IsRunning);
        Assert.False(Player.GetInputHandler().MainUI.Interactable);

        if (playerDies)
        {
            Health.Kill();
        }

        play.Until(() => !Player.IsAbilityActive);
        Assert.Equal(before, Snapshot());
        Assert.True(Vector3.Distance(home, Player.Transform.Position) < 0.01f);

        // The consequences of a death are checked only after this wait: the death animation plays
        // and the Fight button is out of reach. A living player has the button back.
        play.Wait(Longest);
        Assert.Equal(playerDies, Duellist.HasDied);
        Assert.Equal(playerDies, Player.GetAnimatorHandler().Animator.Current!.Name == "Death");
        Assert.Equal(playerDies, Playthrough.Reachable("Fight") is null);
    }

    /// <summary>
    /// Anonymous objects are equal when all their properties are equal, so one assertion compares
    /// the whole state, including the player's place in the hierarchy and the camera's parent.
    /// </summary>
    private static object Snapshot()
    {
        var (camera, agent) = (Camera.Main!, Player.Entity.Get<WalkingAgent>());
        return new
        {
            Player.Transform.Parent,
            Player.Transform.SiblingIndex,
            Agent = (agent.IsStopped, agent.UpdatesPosition, agent.UpdatesRotation),
            Player.Entity.Get<Body>().IsKinematic,
            Animated = Player.GetAnimatorHandler().Animator.Enabled,
            HeadShown = BlorviBuild.Instance.Blorvist.HeadMeshRenderer[0].Enabled,
            CameraParent = camera.Transform.Parent,
            camera.FieldOfView,
            Directed = (camera.Entity.Get<CameraDirector>().Enabled, CameraController.Instance!.Enabled),
        };
    }

    private static Playthrough DuelAs(string creature)
    {
        var play = StartAs(creature, Encounter.With(Roster.LensWarden));
        play.MeetSturdyEnemy();
        play.Until(() => Duellist.IsInDuel);
        play.Wait(0.3f);
        return play;
    }

    /// <summary>
    /// Call it only after the ultimate has had time to play out. The rig must be back at its local
    /// origin, with beams and particles stopped, and the camera within 0.3 of the point it follows.
    /// </summary>
    private static void AssertAtRest()
    {
        var rig = BlorviBuild.Instance.Blorvist;
        Assert.False(Player.IsAbilityActive);
        Assert.Equal(Vector3.Zero, rig.Transform.LocalPosition);
        Assert.False(rig.HeadMeshRenderer[0].IsRunning);
        Assert.DoesNotContain(Player.Entity.AllBelow<LineRenderer>(), beam => beam.IsRunning);
        Assert.DoesNotContain(rig.Entity.AllBelow<ParticleEmitter>(), emitter => emitter.IsPlaying);
        Assert.True(Vector3.Distance(Camera.Main!.Transform.Position, BlorviBuild.Instance.CameraFollow.Position) < 0.3f);
    }
}
