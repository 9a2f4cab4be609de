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

    [Fact]
    public void Fitted_armour_and_capsules_raise_the_health_that_a_level_starts_with()
    {
        using var play = StagedLevel.Start(
            new(Encounter.With(Roster.JunkCrab)), start => start.Fit("Unknown Capsule", "Old Bucket"));
        play.Step(3);

        var (config, leveled) = (BlorviBuildConfig.Instance, PlayerStatsHandler.Instance.GetLeveledHealth());
        var fromArmour = (int)((config.Armors[0].GetHealthScale() * leveled) + config.Armors[0].Health);
        Assert.Equal((leveled * (1 + (config.Capsules[0].Health / 100))) + fromArmour, StagedLevel.Health.GetHealth());
        Assert.Equal(config.Capsules[0].ParticlesColor.R, Scene.Find<ScreenCapsuleEffect>()!.Image.Color.R);
    }
}
