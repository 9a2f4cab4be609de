/*
 * Drives the laboratory through simulated taps and clicks, to check what a creature can wear and
 * what an upgrade costs. A test opens a LaboratoryVisit, lets its Technician walk to stations and
 * fit, open or raise things, then compares the fitted items, the visible texts and the remaining
 * chips. Fit works as a toggle that waits for the result, while Request starts a placing and
 * returns during it, which the tests of refused presses depend on. The visit is disposed at the
 * end of a test, so build, preferences and chips must be read before that.
 */
using static Glimmerfen.Tests.LaboratoryVisit;

namespace Glimmerfen.Tests;

public sealed class FittingTests
{
    [Fact]
    public void A_full_set_refuses_another_weapon_until_one_is_taken_off_and_leaves_it_that_place()
    {
        using var visit = new LaboratoryVisit();
        var (first, second, third) = (visit.Catalogue.Weapons[1], visit.Catalogue.Weapons[2], visit.Catalogue.Weapons[3]);

        visit.Technician.Fit(first, second, third);
        Assert.Equal([first, second], Technician.Fitted);
        Assert.Contains("Weapons 2/2", visit.Play.Texts);

        // Fitting a piece that is already worn takes it off, so the count falls from 2/2 to 1/2
        // and place 0 becomes free.
        visit.Technician.Fit(first);
        Assert.Contains("Weapons 1/2", visit.Play.Texts);

        visit.Technician.Fit(third);
        // The objects come in catalogue order, so second precedes third. Second must stay in place
        // 1 while third moves into the place 0 that first left; renumbering the weapons on removal
        // would break this.
        var shown = Build.Equipment.WeaponObjects.Skip(1).Where(held => held.Object.IsActive);
        Assert.Equal([(second, 1), (third, 0)], shown.Select(held => (held.Equipment, held.CurrentPlace)));
    }

    [Theory]
    [InlineData(Regular, 4)]
    [InlineData(Big, 3.5f)]
    public void A_piece_replaces_the_one_in_its_slot_and_no_press_counts_meanwhile(string creature, float seconds)
    {
        using var visit = new LaboratoryVisit(creature);
        var (cap, helm) = (Build.Equipment.ArmorObjects[1], Build.Equipment.ArmorObjects[2]);
        // Taken before the cap is worn, to prove below that being replaced leaves its object at
        // the size it had.
        var capScale = cap.Object[0].Transform.LocalScale;
        visit.Technician.Fit(cap.Equipment);

        visit.Technician.Request(helm.Equipment);
        var began = Time.Now;
        // Nothing else in the loop advances the game, so the taps must do it. Enter and Right
        // would confirm something or change the station if presses counted during the placing.
        while (Build.IsPlaceAnim())
        {
            visit.Play.Tap(Key.Enter);
            visit.Play.Tap(Key.Right);
        }

        Assert.Equal(seconds, Time.Now - began, tolerance: 0.1f);
        Assert.Equal([helm.Equipment], Technician.Fitted);
        Assert.Equal((false, true), (cap.Object[0].IsActive, helm.Object[0].IsActive));
        Assert.Equal(capScale, cap.Object[0].Transform.LocalScale);
    }

    [Fact]
    public void A_capsule_refused_during_a_pour_can_be_used_afterwards_but_a_third_cannot()
    {
        using var visit = new LaboratoryVisit(Big);
        var (first, second, third) = (visit.Catalogue.Capsules[0], visit.Catalogue.Capsules[1], visit.Catalogue.Capsules[2]);

        visit.Technician.Request(first);
        // The first capsule is still pouring here, so opening the second and pressing Use has to
        // change nothing.
        visit.Play.Click(second.Name);
        visit.Play.Click("Use");
        Assert.Equal([first], Technician.Fitted);

        visit.Technician.Fit(second);
        visit.Technician.Open(third);
        // With 2/2 capsules the third is stopped earlier than the second was: its dialog does not
        // even open.
        Assert.Null(Scene.Find<CapsuleBox>());
        Assert.Contains("Capsules 2/2", visit.Play.Texts);
        Assert.Equal(
            [first.ParticlesColor, second.ParticlesColor],
            Build.Blorvist.VatRenderer.Surfaces.Select(surface => surface.Material.Color));
    }

    [Fact]
    public void A_capsule_refused_because_its_station_was_left_is_not_used_up()
    {
        using var visit = new LaboratoryVisit();
        var capsule = visit.Catalogue.Capsules[0];
        visit.Technician.GoTo(Station.Capsules);

        // The tile is clicked where it still stands just after the walk away has begun, so its
        // dialog opens at a station that is no longer the current one.
        visit.Play.Tap(Key.Right);
        visit.Play.Click(Playthrough.Reachable(capsule.Name)!);
        visit.Play.Click("Use");
        Assert.Empty(Technician.Fitted);

        visit.Technician.Fit(capsule);
        Assert.Equal([capsule], Technician.Fitted);
    }

    /// <summary>
    /// A raise costs 200 times the current level. With 5000 chips, level 1 to 2 takes 200 and 2 to
    /// 3 takes 400, leaving 4400; the last two of the four presses meet the top level and take
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(199, false, 1, 199)]
    [InlineData(200, true, 2, 0)]
    [InlineData(5000, true, 3, 4400)]
    public void An_item_is_upgraded_only_while_chips_and_levels_last(int chips, bool looksAffordable, int level, int chipsLeft)
    {
        using var visit = new LaboratoryVisit(owned: catalogue => [catalogue.Weapons[8]], chips: chips);
        var saw = visit.Catalogue.Weapons[8];
        (saw.Price, saw.MaxLevel) = (200, 3);
        visit.Technician.Open(saw);
        visit.Play.Wait(0.5f);
        var dialog = Scene.Find<EquipBox>()!;
        Assert.Equal(looksAffordable, dialog.ImageButtonUpgrade.Color == Color.White);

        // Read once, because at the top level the button can no longer be found by name, yet the
        // remaining presses must still land on its spot.
        var button = dialog.ImageButtonUpgrade.Transform.Position.AsVector2();
        for (var press = 0; press < 4; press++)
        {
            visit.Play.Click(button);
        }

        Assert.Equal((level, chipsLeft), (saw.Level, Chips));
        Assert.Equal(level, dialog.LevelImages.Count(pip => pip.Picture == dialog.LevelUpgradedSprite));
        // The caption names the cost of the next raise, such as UPGRADE 400 at level 2, and is
        // gone at the top level.
        Assert.Equal(level < saw.MaxLevel, visit.Play.Texts.Contains($"UPGRADE {200 * level}"));
        Assert.True(dialog.LevelImages.Count >= visit.Catalogue.OnSale.Max(item => item.MaxLevel));
    }

    [Theory]
    [InlineData(UpgradeStation.Price - 1, 0, UpgradeStation.Price - 1)]
    [InlineData(UpgradeStation.Price, 1, 0)]
    public void A_stat_is_raised_only_for_its_whole_price(int chips, int level, int chipsLeft)
    {
        using var visit = new LaboratoryVisit(chips: chips);

        // Two raises are asked for, so with exactly one price in hand the second must be refused
        // without driving the chips below zero.
        visit.Technician.RaiseLevels(damage: 0, health: 2);

        Assert.Equal((level, chipsLeft), (PlayerStatsHandler.Instance.GetHealthLevel(), Chips));
        // A raise may play either sound, so their sum counts the raises and a refusal has to stay
        // silent.
        Assert.Equal(level, visit.Play.Heard("upgrade") + visit.Play.Heard("uprade2"));
        Assert.Contains($"{PlayerStatsHandler.Instance.GetLeveledHealth()}", visit.Play.Texts);
    }

    // With 10 damage and 100 health, each growing by 15% a level, the stat's float first stays put from damage level 11184806
    // to the next (at 16777220) and from health level 4473936 to the next (at 67109152); every level below still raises it.
    [Theory]
    [InlineData(PlayerStatsHandler.PlayerDamageLevelKey, 11_184_805, true)]
    [InlineData(PlayerStatsHandler.PlayerDamageLevelKey, 11_184_806, false)]
    [InlineData(PlayerStatsHandler.PlayerHealthLevelKey, 4_473_935, true)]
    [InlineData(PlayerStatsHandler.PlayerHealthLevelKey, 4_473_936, false)]
    public void A_stat_is_raised_until_one_more_level_would_add_nothing_to_it(string key, int level, bool raised)
    {
        using var visit = new LaboratoryVisit(chips: UpgradeStation.Price);
        // Written once the laboratory is already open, so the test relies on the level being read
        // from the preferences again when the stat or its upgrade is asked for.
        Preferences.Set(key, level);
        var damage = key == PlayerStatsHandler.PlayerDamageLevelKey;
        var stats = PlayerStatsHandler.Instance;
        var stat = damage ? stats.GetLeveledDamage : (Func<int>)stats.GetLeveledHealth;
        var before = stat();

        visit.Technician.RaiseLevels(damage: damage ? 1 : 0, health: damage ? 0 : 1);

        var expected = raised ? (level + 1, 0, 1) : (level, UpgradeStation.Price, 0);
        Assert.Equal(expected, (Preferences.GetInt(key), Chips, visit.Play.Heard("upgrade") + visit.Play.Heard("uprade2")));
        // Both stats are whole numbers to the caller, so a paid raise has to show as at least one
        // more point.
        Assert.Equal(raised, stat() > before);
        Assert.Contains($"{stat()}", visit.Play.Texts);
    }
}
