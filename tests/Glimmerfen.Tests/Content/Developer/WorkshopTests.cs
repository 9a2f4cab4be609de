/*
 * Drives the workshop scene with clicks and key taps, then reads the outcome from the texts on
 * screen, the sounds heard and the live components. xUnit builds and disposes the class for each
 * test, so every test starts from a new playthrough. The waits are matched to the skill's cooldown
 * and lifetime, and must change with them.
 */
namespace Glimmerfen.Tests;

public sealed class WorkshopTests : IDisposable
{
    private readonly Playthrough _play = new(new() { Scene = nameof(WorkshopScene) });

    public void Dispose() => _play.Dispose();

    [Fact]
    public void The_developers_chips_are_real_and_the_rating_preview_is_not()
    {
        _play.Click("AddChips");
        _play.Click("RatingPreview");
        _play.Click("SubmitRating");

        Assert.Contains("1233", _play.Texts);
        Assert.Contains("Thank you!", _play.Texts);
        Assert.False(Preferences.Has(GameRatingPrompt.StateKey));
        Assert.Empty(_play.OpenedAddresses);
    }

    [Fact]
    public void A_skill_refuses_during_its_cooldown_and_burns_out_until_it_is_renewed()
    {
        _play.Click("Bolt");
        _play.Wait(1);
        // Half the bar after one second means a cooldown of about two, so the tap that follows
        // must add no cast.
        Assert.Equal(0.5f, Scene.Find<SkillHud>()!.ReloadSlider[0].Value, tolerance: 0.03f);
        _play.Tap(Key.Digit1);
        Assert.Equal(1, Casts());

        // Now 2.1 seconds have passed since the first cast, just beyond the cooldown.
        _play.Wait(1.1f);
        _play.Tap(Key.Digit1);
        Assert.Equal(2, Casts());

        // The cooldown is long over after 8.5 seconds, so a refusal here can only mean that the
        // skill has burnt out.
        _play.Wait(8.5f);
        _play.Tap(Key.Digit1);
        Assert.Equal(2, Casts());

        _play.Click("NewSkills");
        _play.Click("Bolt");
        Assert.Equal(3, Casts());

        int Casts() => _play.Heard("blaster");
    }

    [Fact]
    public void Equipped_enemies_wear_what_they_drew_and_are_a_little_weaker_than_the_player()
    {
        BlorviBuild.Instance.Health = 1000;
        HashSet<(int Armour, int Capsules)> loads = [];
        // The load is drawn at random, and forty draws give all six combinations a fair chance to
        // appear. Each click must also replace the previous enemy, or Assert.Single fails.
        for (var i = 0; i < 40; i++)
        {
            _play.Click("CreateEnemy");
            var enemy = Assert.Single(Scene.FindAll<Enemy>());
            // With the player at 1000, the bounds mean 1 to 15 percent less health.
            Assert.InRange(enemy.HealthHandler.GetHealth(), 850, 990);
            Assert.Equal(enemy.Weapon, Assert.Single(enemy.Equipment.Weapons, weapon => weapon.Object.IsActive));
            Assert.Equal(enemy.Armor.Count, enemy.Equipment.Armors.Count(piece => piece.Object[0].IsActive));
            loads.Add((enemy.Armor.Count, enemy.Capsules.Count));
        }

        // The set has no order of its own, so the pairs are sorted by armour and then by capsules.
        // Equality also rules out any other load, such as three pieces of armour.
        Assert.Equal([(0, 0), (0, 1), (1, 0), (1, 1), (2, 0), (2, 1)], loads.Order());
    }

    [Fact]
    public void The_player_shows_the_health_that_the_enemies_are_drawn_below()
    {
        _play.Wait(0.5f);
        var build = BlorviBuild.Instance;
        Assert.Equal(PlayerStatsHandler.Instance.GetLeveledHealth(), build.Health);
        Assert.Equal(build.Health, build.PlayerBehaviour.GetHealthHandler().GetHealth());
    }

    [Fact]
    public void A_cast_scorches_an_enemy_until_that_is_dismissed()
    {
        _play.Click("CreateEnemy");
        _play.Click("Bolt");
        // This wait outlasts the cooldown too, so the second bolt is really cast and the unchanged
        // count is due to the missing enemy.
        _play.Wait(2.1f);
        Assert.Equal(1, _play.Heard("hurt"));

        _play.Click("DismissEnemy");
        _play.Click("Bolt");
        _play.Wait(1);
        Assert.Equal(1, _play.Heard("hurt"));
    }

    [Fact]
    public void The_players_bar_hangs_on_the_creatures_model() =>
        Assert.Same(Scene.Find<PlayerVisualsLoader>()!.GetVisuals(), Scene.Find<HealthBarHandler>()!.Transform.Parent);

    [Theory]
    [InlineData("Laboratory", SceneNames.Lab)]
    [InlineData("BigLaboratory", SceneNames.BigLab)]
    public void The_chooser_leads_to_both_laboratories(string button, string scene)
    {
        _play.Click(button);
        _play.UntilScene(scene);
        _play.Wait(1);

        Assert.NotNull(SetBlorvi.Instance.BlorviBuild);
    }
}
