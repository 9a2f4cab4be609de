/*
 * Checks a duel from the player's side: defence, attack, stamina, weapon buttons and the room for
 * them on the HUD. Each test stages a duel with StagedLevel.Duel, drives it with keys or pointers
 * through the returned playthrough, and reads the fighters from the static StagedLevel. That state
 * is shared, so the duel must be staged before anything is read from it. Input has to be followed
 * by Wait, Step or Until before its effect is checked.
 */
namespace Glimmerfen.Tests;

public sealed class DuelTests
{
    /// <summary>
    /// A held side dodges a strike from that side, while a strike from both sides needs both
    /// defences. So (Left, false, true) lands, because the wrong side is held, and (Both, true,
    /// true) is blocked.
    /// </summary>
    [Theory]
    [InlineData(KickSide.Left, false, false, true)]
    [InlineData(KickSide.Left, true, false, false)]
    [InlineData(KickSide.Left, false, true, true)]
    [InlineData(KickSide.Left, true, true, false)]
    [InlineData(KickSide.Right, true, false, true)]
    [InlineData(KickSide.Right, false, true, false)]
    [InlineData(KickSide.Right, true, true, false)]
    [InlineData(KickSide.Both, true, false, true)]
    [InlineData(KickSide.Both, false, true, true)]
    [InlineData(KickSide.Both, true, true, false)]
    public void A_strike_lands_unless_the_right_defence_is_held(KickSide side, bool left, bool right, bool lands)
    {
        using var play = StagedLevel.Duel(Roster.LampWarden);
        StagedLevel.Health.SetHealth(StagedLevel.EndlessHealth);
        // Other alerts may come before the wanted one, and their blows land undefended. That is
        // why the player gets endless health, and why health and sounds are measured only after
        // this wait.
        play.Until(() => Duellist.ShownAlert == side, patience: 90);
        var before = StagedLevel.Health.GetHealth();
        play.Sounds.Clear();

        play.Hold(Key.A, left);
        play.Hold(Key.Right, right);
        play.Wait(1.4f);

        Assert.Equal(lands ? 1 : 0, play.Heard("hurt"));
        // A defence that fails stays silent: for (Left, false, true) the counts must be one "hurt"
        // and no "dodge".
        Assert.Equal(lands ? 0 : 1, play.Heard(left && right ? "block" : "dodge"));
        Assert.Equal(lands, StagedLevel.Health.GetHealth() < before);
        Assert.Equal(lands, Scene.Find<ScreenCrack>() is not null);
    }

    [Fact]
    public void Two_fingers_block_too()
    {
        using var play = StagedLevel.Duel(Roster.LensWarden);
        play.World.Input.PointerDown(1, Playthrough.Reachable("DodgeLeft")!.Transform.Position.AsVector2());
        play.World.Input.PointerDown(2, Playthrough.Reachable("DodgeRight")!.Transform.Position.AsVector2());
        play.Step(2);

        Assert.True(StagedLevel.Player.GetCombatHandler().IsDefending());
    }

    [Fact]
    public void Alerts_follow_the_enemys_schedule_and_each_is_followed_by_its_blow()
    {
        using var play = StagedLevel.Duel(Roster.LensWarden);
        List<float> alerts = [], blows = [];
        StagedLevel.Player.GetInputHandler().OnAlertShown += _ => alerts.Add(Time.Now);
        StagedLevel.Health.OnDamage += _ => blows.Add(Time.Now);

        play.Until(() => blows.Count == 4);

        var pause = StagedLevel.Enemy.AttackDelay;
        Assert.Equal(4, alerts.Count);
        // The first gap is 0.2 seconds shorter than the third, and the tolerance of 0.1 is just
        // small enough to tell them apart.
        Assert.Equal(2.6f + pause, alerts[1] - alerts[0], 0.1f);
        Assert.Equal(2.8f + pause, alerts[3] - alerts[2], 0.1f);
        // Pairs alerts with blows by their order. The lower bound leaves a player who attacked
        // just as the alert came enough time to stop being exposed and still dodge.
        var warnings = alerts.Zip(blows, (alert, blow) => blow - alert);
        Assert.All(warnings, warning => Assert.InRange(warning, PlayerCombatHandler.ExposedSeconds + 0.05f, 1.6f));
    }

    [Fact]
    public void An_attack_deals_the_leveled_damage_once_and_leaves_the_player_exposed()
    {
        using var play = StagedLevel.Duel(Roster.LensWarden, _ => PlayerStatsHandler.Instance.UpgradeDamage());
        var (combat, enemy) = (StagedLevel.Player.GetCombatHandler(), StagedLevel.Enemy.GetHealthHandler());
        var began = Time.Now;

        play.Tap(Key.Space);
        play.Hold(Key.A);
        play.Wait(0.4f);
        // A second tap so soon must neither put off the dodge that is already held nor add damage,
        // so the enemy loses one leveled hit in total.
        play.Tap(Key.Space);
        play.Until(combat.IsLeftDodge);

        Assert.Equal(PlayerCombatHandler.ExposedSeconds, Time.Now - began, 0.08f);
        play.Wait(1);
        Assert.Equal(PlayerStatsHandler.Instance.GetLeveledDamage(), enemy.GetMaxHealth() - enemy.GetHealth());
    }

    [Fact]
    public void A_held_defence_runs_out_of_stamina_which_comes_back_after_a_pause()
    {
        using var play = StagedLevel.Duel(Roster.LensWarden);
        var (combat, stamina) = (StagedLevel.Player.GetCombatHandler(), StagedLevel.Player.GetStaminaHandler());
        var bar = Scene.Find<StaminaBarHandler>()!.HelthBar;
        var began = Time.Frame;

        play.Hold(Key.D);
        play.Until(() => !stamina.CanDodge());
        play.Step();
        // Stamina is spent by the frame, so this counts frames and not seconds: a maximum of 100
        // at a cost of 0.5 would last 200 frames.
        Assert.Equal(stamina.GetMaxStamina() / StaminaHandler.DodgeCostPerFrame, Time.Frame - began, 3f);
        Assert.False(combat.IsRightDodge());
        Assert.Equal(0, bar.Value);

        play.Hold(Key.D, down: false);
        var emptied = Time.Now;
        play.Until(stamina.CanDodge);
        Assert.Equal(stamina.TimeToRefill, Time.Now - emptied, 0.1f);
        play.Until(() => bar.Value == 1, patience: 4);
    }

    [Fact]
    public void Each_weapon_has_a_button_with_its_own_picture_and_cooldown()
    {
        using var play = StagedLevel.Duel(Roster.LensWarden, start => start.FitWeapons(2));
        var (weapons, enemy) = (StagedLevel.Player.WeaponObject, StagedLevel.Enemy.GetHealthHandler());
        var dials = weapons.Select((_, i) => Playthrough.Reachable($"Spell{i + 1}")!.Entity.FindAbove<Slider>()!).ToList();
        Assert.Null(Playthrough.Reachable("Spell3"));
        Assert.Same(weapons[1].Equipment.Sprite, dials[1].Entity.Part("Icon").Get<Image>().Picture);

        play.Tap(Key.Digit2);
        play.Wait(2.5f);
        var afterOneCast = enemy.GetHealth();
        play.Tap(Key.Digit2);
        play.Wait(1);

        Assert.True(afterOneCast < enemy.GetMaxHealth());
        Assert.Equal(afterOneCast, enemy.GetHealth());
        Assert.Equal(0, dials[0].Value);
        // 3.5 seconds have passed since the first cast. Had the second tap been accepted, only its
        // own one second would be taken off, and the dial would stand higher.
        Assert.Equal(weapons[1].Equipment.GetCooldownTime() - (3.5f * BattleController.TimeScale), dials[1].Value, 0.15f);
    }

    [Theory]
    [InlineData(Display.NarrowestWidth)]
    [InlineData(Display.WidestWidth)]
    public void A_full_HUD_has_room_for_every_button(int width)
    {
        using var play = StagedLevel.Duel(Roster.LensWarden, start => start.FitWeapons(6));
        play.World.Display.Width = width;
        play.Step();

        var buttons = StagedLevel.Player.Entity.AllBelow<Control>().Where(control => control.IsReachable).ToList();
        var discs = buttons.ConvertAll(it => (Middle: it.Transform.Position, Radius: it.Entity.Get<Box>().Size.X / 2));
        Assert.Equal(10, discs.Count);
        // Each disc overlaps itself, at distance 0, so exactly one match means that it touches no
        // other.
        Assert.All(discs, a => Assert.Single(discs, b => Vector3.Distance(a.Middle, b.Middle) < a.Radius + b.Radius));
    }
}
