/*
 * Plays short duels against the lens warden to check what fitted capsules do to health, stamina,
 * cooldowns and blows. Most tests call Duel with a capsule's name, then set a health value, press
 * a key or step the game until something changes, and compare the outcome with numbers read from
 * the build. That build and both fighters are reached through statics, so Duel has to run before
 * Fitted or StagedLevel is read.
 */
namespace Glimmerfen.Tests;

public sealed class CapsuleTests
{
    private static Capsule Fitted => BlorviBuild.Instance.ActiveCapsules[0];

    [Fact]
    public void Every_capsule_changes_the_players_health_or_speed_or_has_an_effect_of_its_own()
    {
        using var play = StagedLevel.Start(new(Encounter.With(Roster.LensWarden)));
        var objects = BlorviBuild.Instance.Entity.Get<Equipment>().CapsuleObjects;
        // These four kinds must prove themselves by their numbers, with at least 100 health or a
        // speed scale below 1. The rest count only towards the ten distinct types.
        var plain = objects.Where(capsule => capsule is AngelCapsule or DemonCapsule or RageCapsule or UnknownCapsule);

        Assert.Equal(10, objects.DistinctBy(capsule => capsule.GetType()).Count());
        Assert.All(plain, capsule => Assert.True(capsule.Equipment.Health >= 100 || capsule.Equipment.SpeedScale < 1));
    }

    [Fact]
    public void Regeneration_heals_each_second_and_stops_at_death()
    {
        using var play = Duel("Regen Capsule");
        // Without the enemy's damage, health moves by the heals alone and the exact sum below
        // holds.
        StagedLevel.Enemy.SetDamage(0);
        StagedLevel.Health.SetCurrentHealth(50);
        play.Until(() => StagedLevel.Health.GetHealth() > 50);
        // Timing starts at the first heal, so the gap covers one whole interval. If a heal were 5,
        // health would go from 50 to 55 here and to 60 at the second.
        var firstAt = Time.Now;
        play.Until(() => StagedLevel.Health.GetHealth() > 50 + Fitted.Health);
        Assert.Equal(50 + (2 * Fitted.Health), StagedLevel.Health.GetHealth());
        Assert.InRange(Time.Now - firstAt, 1, 1.06f);

        StagedLevel.Health.ApplyDamage(1000);
        play.Wait(3);

        Assert.Equal(0, StagedLevel.Health.GetHealth());
    }

    [Fact]
    public void Stamina_comes_back_before_the_pool_would_refill_by_itself()
    {
        using var play = Duel("Stamina Capsule");
        var stamina = StagedLevel.Player.GetStaminaHandler();
        stamina.SpendStamina(30);
        var spent = stamina.GetStamina();

        // The short patience separates the capsule's gain from the pool's own refill. The amount
        // gained is the capsule's Health, used here as stamina.
        play.Until(() => stamina.GetStamina() > spent, patience: 0.8f);

        Assert.Equal(spent + Fitted.Health, stamina.GetStamina());
    }

    /// <summary>
    /// A blow of 10 sends 8 back. A blow of 1 sends nothing, so OnDamage is not raised and the
    /// result stays null rather than 0.
    /// </summary>
    [Theory]
    [InlineData("Spike Capsule", 10, 8)]
    [InlineData("Spike Capsule", 1, null)]
    [InlineData("Angel Capsule", 10, null)]
    public void Spikes_return_most_of_a_blow(string capsule, int blow, int? expected)
    {
        using var play = Duel(capsule);
        int? returned = null;
        StagedLevel.Enemy.GetHealthHandler().OnDamage += damage => returned = damage;

        StagedLevel.Health.ApplyDamage(blow);

        Assert.Equal(expected, returned);
    }

    [Fact]
    public void A_vampire_heals_with_each_melee_attack()
    {
        using var play = Duel("Vampire Capsule");
        StagedLevel.Health.SetCurrentHealth(50);

        play.Tap(Key.Space);

        // Bounding the heal first keeps the next check from passing on a heal of nothing. With a
        // damage of 80, health would go from 50 to 70.
        Assert.InRange(BlorviBuild.Instance.Damage / 4, 10, 30);
        Assert.Equal(50 + (BlorviBuild.Instance.Damage / 4), StagedLevel.Health.GetHealth());
    }

    [Fact]
    public void Reloading_shortens_a_cooldown()
    {
        using var play = Duel("Reload Capsule");
        var weapon = StagedLevel.Player.WeaponObject![0];

        play.Tap(Key.Digit1);

        Assert.Equal(weapon.Equipment.GetCooldownTime() - 2, weapon.CurrentTimeCooldown, 0.1f);
    }

    [Theory]
    [InlineData("Glitch Capsule", true)]
    [InlineData("Rage Capsule", false)]
    public void Only_a_fitted_glitch_leaves_a_trail(string capsule, bool trails)
    {
        using var play = Duel(capsule);

        // A glitch capsule has to be found in the scene in both cases, so the test looks for live
        // particles below it, not for the object.
        Assert.Equal(trails, Scene.Find<GlitchCapsule>()!.Entity.FindBelow<ParticleEmitter>() is { Particles.Length: > 0 });
    }

    private static Playthrough Duel(string capsule) =>
        StagedLevel.Duel(Roster.LensWarden, start => start.Fit(capsule, "Reed Knife"));
}
