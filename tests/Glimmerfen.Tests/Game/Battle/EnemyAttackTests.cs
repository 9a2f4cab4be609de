/*
 * Checks how enemies attack: the timing and pose that announce a blow, the abilities that strike
 * from both sides, and how an enemy dies, is hit and grows. Most tests go through the local Duel,
 * which finds a kind by name and gives the player endless health, so that a long watch is not cut
 * short by death. The conditions passed to Until do work of their own here, hitting the enemy or
 * recording its pose while the game runs. The helpers at the end judge poses and effects by what
 * the main camera and the running emitters show.
 */
namespace Glimmerfen.Tests;

public sealed class EnemyAttackTests
{
    /// <summary>In game seconds: how long an enemy takes to throw itself into a wind-up, and to swing out of it.</summary>
    private const float WindUpSeconds = 0.3f;
    private const float SwingSeconds = 0.15f;

    /// <summary>
    /// Names stand for the templates in the test data. Duel looks them up again with Single, so two
    /// kinds with one name would make it throw.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Roster.All.Select(kind => kind.Name)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_alert_is_shown_on_its_side_and_followed_by_its_blow_however_often_the_enemy_is_hit(string kind)
    {
        using var play = Duel(kind);
        var enemy = StagedLevel.Enemy;
        // The names cross over because left and right mean sides of the picture here: HandR is the
        // hand expected at the left.
        var (left, right) = (enemy.Entity.Part("HandR").Transform, enemy.Entity.Part("HandL").Transform);
        var alerts = new Queue<KickSide>();
        enemy.AlertAttack += alerts.Enqueue;
        HashSet<KickSide> seen = [];
        // Runs until each side the enemy can strike from has come up: two, or three with an
        // ability. A repeated side is checked again but does not bring the end nearer.
        while (seen.Count < (enemy.HasAbility ? 3 : 2))
        {
            Pester(play, until: () => alerts.Count > 0);
            var (side, alertedAt, health) = (alerts.Dequeue(), Time.Now, StagedLevel.Health.GetHealth());
            // Only the first alert has the shorter warning. With the bounds below, its blow lands
            // 1.1 to 1.36 seconds after the alert, and later ones 1.3 to 1.56 seconds after.
            var warning = seen.Count == 0 ? 0.6f : 0.8f;
            seen.Add(side);

            List<(float At, bool Left, bool Right, bool Mirrored)> poses = [];
            // Samples the pose at each check of the condition and ends once the player has lost
            // health, which marks the landing.
            Pester(play, until: () =>
            {
                poses.Add((Time.Now - alertedAt, IsRaised(left, toward: -1), IsRaised(right, toward: 1), AreMirrored(left, right)));
                return StagedLevel.Health.GetHealth() < health;
            });
            var landedAt = Time.Now - alertedAt;
            Assert.InRange(landedAt - warning, 0.5f, 0.76f);
            Assert.Empty(alerts);

            // The pose is whole once the enemy has thrown itself into it, and held until the blow swings out of it, so that
            // it still tells the side when the sign has gone. An ability's stands alike on both sides to the end.
            var held = poses.Where(pose => pose.At >= WindUpSeconds).ToList();
            // For a one-sided blow that lands at 1.3 seconds, the poses from 0.3 to 1.15 are
            // checked. For an ability the raised hands are checked only until the warning ends.
            var beforeSwing = held.Where(pose => pose.At <= (side == KickSide.Both ? warning : landedAt - SwingSeconds));
            // A left alert expects (true, false), a right one (false, true), and an alert on both
            // sides (true, true).
            Assert.All(beforeSwing, pose => Assert.Equal((side != KickSide.Right, side != KickSide.Left), (pose.Left, pose.Right)));
            Assert.All(held, pose => Assert.True(side != KickSide.Both || pose.Mirrored));
        }
    }

    [Theory]
    [InlineData("Lamp Warden", typeof(LampAbility), "Star")]
    [InlineData("Big Lens Warden", typeof(BigLensAbilities), "LensBurst")]
    [InlineData("Big Horn Warden", typeof(BigHornAbilities), "SoundWave")]
    [InlineData("Vantus Agent", typeof(VantusAgentAbility), "Dust")]
    [InlineData("Lens Titan", typeof(LensTitanAbility), "Electricity")]
    [InlineData("Horn Titan", typeof(HornTitanAbilities), "SoundWave")]
    [InlineData("Lamp Titan", typeof(LampTitanAbility), "Star")]
    public void An_ability_plays_its_effect_beats_a_dodge_comes_again_and_is_stopped_by_a_block(
        string kind, Type ability, string effect)
    {
        using var play = Duel(kind);
        var enemy = StagedLevel.Enemy;
        Assert.IsType(ability, enemy.Entity.Get<EnemyAbility>());

        // The cast drops the fraction: a damage of 12 gives 16.8, so 16 is lost. The dodge is
        // expected to save nothing.
        Assert.Equal((int)(enemy.GetDamage() * 1.4f), Withstand(Key.A));
        Assert.Equal(0, Withstand(Key.A, Key.D));

        // Waits for the next two-sided alert, holds the keys until the ability is over, and
        // returns the health lost. It ends only when the effect has faded, because the next call
        // asserts that the effect is not yet showing.
        int Withstand(params Key[] keys)
        {
            play.Until(() => Duellist.ShownAlert == KickSide.Both);
            var health = StagedLevel.Health.GetHealth();
            Assert.False(IsShowing(effect));
            play.Hold(keys);
            play.Until(() => IsShowing(effect), patience: 1.3f);
            play.Until(() => !enemy.IsAlertedAbility);
            play.Hold(keys, down: false);
            var lost = health - StagedLevel.Health.GetHealth();
            play.Until(() => !IsShowing(effect), patience: 2);
            return lost;
        }
    }

    [Fact]
    public void An_enemy_killed_before_its_first_alert_raises_none_strikes_nobody_and_clears_the_lane()
    {
        using var play = StagedLevel.Start(new(Encounter.With(Roster.LensWarden)) { RunOut = 60 });
        play.Until(() => Duellist.IsInDuel);
        var enemy = StagedLevel.Enemy;
        var acts = 0;
        enemy.AlertAttack += _ => acts++;
        enemy.OnAttack += _ => acts++;

        // One point of health lets a single tap kill, before the enemy's first alert is due.
        enemy.HealthHandler.SetHealth(1);
        play.Tap(Key.Space);
        play.Until(() => enemy.IsDestroyed, patience: 5);

        Assert.Equal(0, acts);
        Assert.Equal(1, StagedLevel.Health.Fraction);
    }

    [Fact]
    public void A_hit_leaves_nothing_behind_once_its_number_and_sparks_have_played()
    {
        using var play = Duel("Lens Warden");
        var enemy = StagedLevel.Enemy.Entity;
        var parts = enemy.Tree().Count;

        play.Tap(Key.Space);
        // The growth has to be seen first. Without this wait the next condition would hold at once
        // and prove nothing.
        play.Until(() => enemy.Tree().Count > parts, patience: 1);
        play.Until(() => enemy.Tree().Count == parts, patience: 2);
    }

    /// <summary>
    /// The base is 100 health and 20 damage. The first level takes it down to 35 and 9, nine passed
    /// levels bring 124 and 34, and a new session after three levels already gives 125 and 42. With
    /// the tutorial unfinished the base stays, whatever the other counts.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 35, 9)]
    [InlineData(1, 1, 0, 45, 12)]
    [InlineData(1, 9, 0, 124, 34)]
    [InlineData(1, 3, 1, 125, 42)]
    [InlineData(0, 4, 1, 100, 20)]
    public void An_enemy_grows_with_levels_and_sessions_but_not_in_the_tutorial(
        int taught, int levels, int sessions, int health, int damage)
    {
        using var play = StagedLevel.Start(new(Encounter.With(Roster.LensWarden)));
        Preferences.Set(TutorialProgress.FinishedKey, taught);
        Preferences.Set(ProgressKeys.PassedLevelsCount, levels);
        Preferences.Set(ProgressKeys.SessionLevel, sessions);
        var enemy = Roster.LensWarden.Spawn().Entity.Get<EnemyCombatHandler>();
        // The base values must be set before the step, since the scaling happens during it.
        enemy.HealthHandler.SetHealth(100);
        enemy.SetDamage(20);

        play.Step();

        Assert.Equal((health, damage), (enemy.HealthHandler.GetHealth(), enemy.GetDamage()));
    }

    private static Playthrough Duel(string kind)
    {
        var play = StagedLevel.Duel(Roster.All.Single(template => template.Name == kind));
        StagedLevel.Health.SetHealth(StagedLevel.EndlessHealth);
        return play;
    }

    /// <summary>Hits the enemy several times a second.</summary>
    private static void Pester(Playthrough play, Func<bool> until) => play.Until(() =>
    {
        if (Time.Frame % 13 == 0)
        {
            StagedLevel.Enemy.ReceiveDamage(1);
        }

        return until();
    });

    /// <summary>Whether a hand is in the picture, in its upper half, and well toward the left (-1) or the right (1).</summary>
    private static bool IsRaised(Transform hand, int toward)
    {
        // Maps the picture to -1 to 1 on both axes with the middle at 0. At a width of 1920, x =
        // 480 becomes -0.5, which counts as raised toward -1.
        var place = (Camera.Main!.ToScreen(hand.Position)!.Value / Display.Current.Size * 2) - Vector2.One;
        return place.X * toward is > 0.15f and < 0.95f && place.Y is > 0.2f and < 0.98f;
    }

    /// <summary>Whether the hands stand on the screen as each other's mirror images.</summary>
    private static bool AreMirrored(Transform left, Transform right)
    {
        var size = Display.Current.Size;
        // As fractions of the picture, mirrored points have x values that add up to 1, such as 0.3
        // and 0.7, and equal heights.
        var (a, b) = (Camera.Main!.ToScreen(left.Position)!.Value / size, Camera.Main.ToScreen(right.Position)!.Value / size);
        return MathF.Abs(a.X + b.X - 1) < 0.05f && MathF.Abs(a.Y - b.Y) < 0.05f;
    }

    private static bool IsShowing(string effect) =>
        Running<ParticleEmitter>.All.Any(emitter => emitter.Entity.Name == effect && !emitter.Particles.IsEmpty);
}
