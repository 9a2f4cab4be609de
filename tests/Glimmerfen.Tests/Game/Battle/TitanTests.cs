/*
 * Tests the special strikes of two titans: the Horn Titan's six missiles, and the Lens Titan's
 * flight, landing and grab. Approach starts a level as a titan with some damage upgrades, and Meet
 * goes on from there until the duel has begun and the enemies have health enough to outlast a
 * strike. Tests then press keys and judge the result by the damage lists of HitsOn, the sounds
 * heard, and whether the combat handler still reports an attack.
 */
using static Glimmerfen.Tests.StagedLevel;

namespace Glimmerfen.Tests;

public sealed class TitanTests
{
    private const float StrikeSeconds = 2.5f;

    private static List<EnemyCombatHandler> Enemies => [.. Scene.FindAll<EnemyCombatHandler>()];

    /// <summary>
    /// Six missiles give one enemy six hits, or three enemies two hits each.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 45)]
    [InlineData(3, 0, 45)]
    [InlineData(1, 3, 65)]
    public void Six_missiles_are_shared_out_among_the_enemies_and_grow_with_upgrades(int enemies, int upgrades, int damage)
    {
        using var play = Meet("Horn Titan", Encounter.With(Roster.JunkCrab, enemies), upgrades);
        var hits = Enemies.ConvertAll(HitsOn);

        play.Tap(Key.Q);
        play.Wait(0.5f);
        // Neither this blow during the strike nor the second strike below may add a hit: the lists
        // must hold the first six missiles and nothing more.
        play.Tap(Key.Space);
        play.Wait(StrikeSeconds);
        play.Tap(Key.Q);
        play.Wait(StrikeSeconds);

        Assert.All(hits, taken => Assert.Equal(Enumerable.Repeat(damage, 6 / enemies), taken));
        Assert.False(Player.GetCombatHandler().IsAttacking());
        Assert.Empty(Scene.FindAll<HornTitanMissle>());
        play.Until(() => Playthrough.Reachable("Strike") is not null, patience: 8);
    }

    /// <summary>
    /// Holding A alone is a dodge, A with D is a block, and Space is an attack.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.A }, true)]
    [InlineData(new[] { Key.A, Key.D }, false)]
    [InlineData(new[] { Key.Space }, false)]
    public void A_strike_is_refused_while_blocking_or_attacking_but_not_while_dodging(Key[] held, bool accepted)
    {
        using var play = Meet("Horn Titan", Encounter.With(Roster.LensWarden));
        play.Hold(held);
        play.Wait(0.2f);

        play.Tap(Key.Q);
        play.Wait(StrikeSeconds);

        Assert.Equal(accepted ? 6 : 0, play.Heard("horn_explosion"));
    }

    /// <summary>
    /// At 0 the enemy dies right after the key press, at 0.8 while the strike is under way; both
    /// must still give six explosions and release the player from the attack.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.8f)]
    public void Missiles_explode_though_their_target_is_dead_before_or_during_the_strike(float diesAfter)
    {
        using var play = Meet("Horn Titan", Encounter.With(Roster.LensWarden));
        play.Tap(Key.Q);
        play.Wait(diesAfter);
        StagedLevel.Enemy.GetHealthHandler().Kill();
        play.Wait(StrikeSeconds);

        Assert.Equal(6, play.Heard("horn_explosion"));
        Assert.False(Player.GetCombatHandler().IsAttacking());
    }

    [Fact]
    public void Missiles_fired_with_no_enemy_about_explode_where_they_were_sent_and_hurt_no_one()
    {
        using var play = Meet("Horn Titan", Encounter.With(Roster.LensWarden));
        StagedLevel.Enemy.GetHealthHandler().Kill();
        play.Wait(0.5f);
        var hits = Enemies.ConvertAll(HitsOn);

        play.Tap(Key.Q);
        play.Wait(StrikeSeconds);

        Assert.Equal(6, play.Heard("horn_explosion"));
        Assert.All(hits, Assert.Empty);
        Assert.False(Player.GetCombatHandler().IsAttacking());
    }

    /// <summary>
    /// Four upgrades add 360 to the basic 200, which is 90 for each.
    /// </summary>
    [Theory]
    [InlineData(0, 200)]
    [InlineData(4, 560)]
    public void The_lens_titan_flies_to_its_enemy_and_lands_on_it(int upgrades, int damage)
    {
        // Meet would wait for the duel, and the landing hit would be missed. Here the list is
        // attached once the titan has taken off and before it comes down.
        using var play = Approach("Lens Titan", Encounter.With(Roster.BigLensWarden), upgrades);
        play.MeetSturdyEnemy();
        Assert.Equal(1, play.Heard("fly_start"));
        var hits = HitsOn(StagedLevel.Enemy);

        // Long enough for a grab, which this enemy is too heavy for.
        play.Wait(12);

        Assert.Equal([damage], hits);
        Assert.False(StagedLevel.Enemy.GetHealthHandler().IsDead());
    }

    [Fact]
    public void The_lens_titan_grabs_only_an_enemy_that_is_alone_and_carries_it_into_the_air()
    {
        using var play = Meet("Lens Titan", Encounter.With(Roster.JunkCrab, 2));
        play.Wait(6);
        Assert.DoesNotContain(Enemies, enemy => enemy.GetHealthHandler().IsDead());

        // The other crab has to be picked out before the kill, since Enemy follows whichever one
        // the player currently faces.
        var survivor = Enemies.Single(enemy => enemy != StagedLevel.Enemy);
        StagedLevel.Enemy.GetHealthHandler().Kill();
        // The grab itself kills the crab, so its death marks the start of the lift; the body then
        // rises above 2 and is back on the ground when the attack ends.
        play.Until(survivor.GetHealthHandler().IsDead, patience: 12);
        play.Until(() => survivor.Transform.Position.Y > 2, patience: 1);
        Assert.True(Player.GetCombatHandler().IsAttacking());

        play.Until(() => !Player.GetCombatHandler().IsAttacking(), patience: 2);
        Assert.Equal(0, survivor.Transform.Position.Y, tolerance: 0.1f);
    }

    [Fact]
    public void The_flying_lens_titan_stays_out_of_the_close_up_of_a_boss()
    {
        using var play = new Playthrough(PlaythroughOptions.Returning());
        play.Adopt("Lens Titan");
        Preferences.Set(ProgressKeys.IsBossLevel, 1);
        play.Load(MorvekLevel.Level.Name);

        Duellist.Attentive(play, misreads: 0).FightUntil(() => CameraController.Instance!.IsShowEnemy);
        play.Wait(1.2f);

        // A null result means that the player's position has no place in the picture.
        Assert.Null(Camera.Main!.ToScreen(Player.Transform.Position));
    }

    private static Playthrough Approach(string titan, Encounter encounter, int upgrades) => StartAs(titan, encounter, () =>
    {
        for (var level = 0; level < upgrades; level++)
        {
            PlayerStatsHandler.Instance.UpgradeDamage();
        }
    });

    private static Playthrough Meet(string titan, Encounter encounter, int upgrades = 0)
    {
        var play = Approach(titan, encounter, upgrades);
        play.MeetSturdyEnemy();
        // Every enemy gets the large health, not just the one in front, because missiles are
        // shared out among them and a death would upset the count of hits.
        Enemies.ForEach(enemy => enemy.GetHealthHandler().SetHealth(Showroom.SturdyHealth));
        play.Until(() => Duellist.IsInDuel);
        play.Wait(0.3f);
        return play;
    }
}
