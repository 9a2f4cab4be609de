/*
 * Checks the arithmetic of health and of player stats. The first two tests use a bare
 * HealthHandler with no game running, and the others need a Playthrough because PlayerStatsHandler
 * reads its levels from the preferences. The last one starts a level to see stats, capsules and
 * armour come together in the player's health.
 */
namespace Glimmerfen.Tests;

public sealed class StatsTests
{
    [Fact]
    public void Death_comes_once_and_before_the_damage_that_caused_it()
    {
        var health = new HealthHandler { StartHealthAmount = 10 };
        List<string> events = [];
        health.OnDeath += () => events.Add("death");
        health.OnDamage += damage => events.Add($"hit {damage}, {health.GetHealth()} left");

        health.ApplyDamage(10);
        health.ApplyDamage(3);

        // The second blow falls on a handler that is already dead: it still reports its damage,
        // but health stays at 0 and death is not raised again.
        Assert.Equal(["death", "hit 10, 0 left", "hit 3, 0 left"], events);
    }

    [Fact]
    public void Health_is_capped_and_its_maximum_is_at_least_one()
    {
        var health = new HealthHandler { StartHealthAmount = 100 };

        health.SetCurrentHealth(140);
        Assert.Equal(100, health.GetHealth());

        health.SetHealth(-5);
        Assert.Equal((1, 1), (health.GetHealth(), health.GetMaxHealth()));
    }

    /// <summary>
    /// Level 1 on a basic 7 gives 7.7, cut to 7 and doubled to 14; doubling first would give 15.
    /// Level 3 on a basic 10 gives 13, doubled to 26.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 20)]
    [InlineData(10, 3, 26)]
    [InlineData(7, 1, 14)]
    public void Leveled_damage_is_truncated_before_it_is_doubled(int basic, int level, int damage)
    {
        using var play = new Playthrough(new PlaythroughOptions().With(PlayerStatsHandler.PlayerDamageLevelKey, level));
        var stats = new PlayerStatsHandler { BasicDamage = basic, BasicHealth = 1, PercentScale = 0.1f };

        Assert.Equal(damage, stats.GetLeveledDamage());
    }

    // The game's own two first, then growths below one, above one and far above the basic value.
    [Theory]
    [InlineData(10, 0.15f)]
    [InlineData(100, 0.15f)]
    [InlineData(7, 0.1f)]
    [InlineData(1, 0.37f)]
    [InlineData(1, 0.001f)]
    [InlineData(123, 0.7f)]
    [InlineData(1000, 0.01f)]
    [InlineData(3, 2.5f)]
    [InlineData(50_000, 1f)]
    public void The_top_stat_level_is_the_first_that_a_climb_through_every_level_stops_at(int basic, float percentScale)
    {
        // Climbs one level at a time until a further level no longer raises the float value,
        // because its steps have become too coarse, or until the doubled value would pass
        // int.MaxValue. For 50,000 at scale 1 the second limit ends it at 21,473: one level more
        // gives about 1,073,750,000, whose double is too large. The doubling is done in long so
        // that it cannot overflow here.
        var top = 0;
        while (Grown(top + 1) > Grown(top) && 2 * (long)Grown(top + 1) <= int.MaxValue)
        {
            top++;
        }

        // One level below the top, so that the first upgrade must succeed and the second must
        // leave the stored level as it is.
        using var play = new Playthrough(new PlaythroughOptions().With(PlayerStatsHandler.PlayerDamageLevelKey, top - 1));
        var stats = new PlayerStatsHandler { BasicDamage = basic, BasicHealth = basic, PercentScale = percentScale };
        Assert.True(stats.CanUpgradeDamage());
        stats.UpgradeDamage();
        Assert.Equal((top, false), (stats.GetDamageLevel(), stats.CanUpgradeDamage()));
        stats.UpgradeDamage();
        Assert.Equal(top, Preferences.GetInt(PlayerStatsHandler.PlayerDamageLevelKey));

        float Grown(int level) => (percentScale * basic * level) + basic;
    }

    // The second row fits the two capsules and three pieces that add the most health, at the highest level that a save holds.
    [Theory]
    [InlineData(0, new[] { "Unknown Capsule", "Old Bucket" })]
    [InlineData(int.MaxValue, new[] { "Unknown Capsule", "Demon Capsule", "Six-Seven Cap", "Warden Plate", "Dragonfly Wings" })]
    public void Fitted_armour_and_capsules_raise_the_health_that_a_level_starts_with(int healthLevel, string[] fitted)
    {
        using var play = StagedLevel.Start(
            new(Encounter.With(Roster.JunkCrab)),
            start =>
            {
                Preferences.Set(PlayerStatsHandler.PlayerHealthLevelKey, healthLevel);
                start.Fit(fitted);
            });
        play.Step(3);

        var (config, stats) = (BlorviBuildConfig.Instance, PlayerStatsHandler.Instance);
        var leveled = stats.GetLeveledHealth();
        Assert.InRange(leveled, 2 * stats.BasicHealth, int.MaxValue);
        var fromCapsules = (long)leveled * config.Capsules.Sum(capsule => capsule.Health / 100);
        // Each piece's share is cut to a whole number before the shares are added, and the sums
        // are kept in long, so an overflow in the game's own total would show as a difference.
        var fromArmour = config.Armors.Sum(armour => (long)((armour.GetHealthScale() * leveled) + armour.Health));
        Assert.Equal(leveled + fromCapsules + fromArmour, StagedLevel.Health.GetHealth());
        Assert.InRange(StagedLevel.Health.GetHealth(), leveled, int.MaxValue);
        Assert.Equal(config.Capsules[0].ParticlesColor.R, Scene.Find<ScreenCapsuleEffect>()!.Image.Color.R);
    }
}
