/*
 * Casts each weapon in a staged duel and checks its damage, timing, aim and tidying up. Duel fits
 * a single weapon and lets it settle, after which Held and Barrel read that weapon afresh from the
 * static level at every use. Tests record the resting pose or subscribe to events before the
 * attack, then let the game run and compare. Some kill the enemy partway through, to see that the
 * gun gives up its shot or burst and turns back.
 */
namespace Glimmerfen.Tests;

public sealed class WeaponTests
{
    // Two frames of a level, in game seconds: a delayed shot and its delayed tick can each be a frame late.
    private const float Slack = 0.05f;

    private static WeaponObject Held => StagedLevel.Player.WeaponObject![0];

    /// <summary>
    /// Each row gives the number of ticks, the delay of the first one after the cast and the gap
    /// between ticks. The Crab Claw thus hits at 0.38 and 0.68 seconds, and a gap of 0 goes with a
    /// single tick.
    /// </summary>
    [Theory]
    [InlineData("Reed Knife", typeof(KnifeAnimation), 1, 0.34f, 0)]
    [InlineData("Crab Claw", typeof(BlorviClawAnimation), 2, 0.38f, 0.3f)]
    [InlineData("Jelly Lash", typeof(TentaclesAnimation), 3, 0.34f, 0.22f)]
    [InlineData("Rivet Gun", typeof(GunAnimation), 10, 0, 0.08f)]
    [InlineData("Fen Firework", typeof(RocketAnimation), 1, 0.35f, 0)]
    [InlineData("Moon Katana", typeof(KatanaAnimation), 2, 0.36f, 0.36f)]
    [InlineData("Spark Blaster", typeof(BlasterAnimation), 4, 0, 0.24f)]
    [InlineData("Circular Saw", typeof(CircularSawAnimation), 10, 0.3f, 0.1f)]
    [InlineData("Saw Hand", typeof(SawHandAnimation), 10, 0.35f, 0.1f)]
    [InlineData("Blorvi Beam", typeof(BlorviBeamAnimation), 10, 0.4f, 0.045f)]
    [InlineData("Pike Torpedo", typeof(Rocket2Animation), 1, 0.4f, 0)]
    [InlineData("Morvek's Gun", typeof(GunMorvekAnimation), 10, 0.4f, 0.035f)]
    [InlineData("Neutron Lance", typeof(NeutronPenetratorAnimation), 10, 0.8f, 0.06f)]
    [InlineData("Quantum Nuke", typeof(QuantumNukeAnimation), 1, 1.6f, 0)]
    public void A_spell_deals_its_ticks_on_time_and_leaves_nothing_behind(
        string name, Type animation, int ticks, float first, float interval)
    {
        using var play = Duel(name);
        // Taken before the cast, as the checks at the end compare the stage, the weapon's place
        // and its aim with these.
        var (before, model) = (World.Current.Stage.Transform.Children.ToList(), Held.Object.Transform);
        var (place, aim) = (model.LocalPosition, Barrel());
        List<(float Time, int Damage)> hits = [];
        // Delays count from the start of the attack, not from the key press. A hit before that
        // start would get NaN as its time and fail the timing check.
        var castAt = float.NaN;
        Held.AttackStarted += () => castAt = Time.Now;
        StagedLevel.Enemy.GetHealthHandler().OnDamage += dealt => hits.Add((Time.Now - castAt, dealt));

        play.Tap(Key.Digit1);
        // The latest tick in the table comes 1.6 seconds after the cast, so the remaining time is
        // for effects to vanish and the weapon to return.
        play.Wait(4);

        // At the first level a weapon deals its own damage, and 110% of the player's plus a thousandth for each of its points.
        var (own, players) = (Held.Equipment.Damage, PlayerStatsHandler.Instance.GetLeveledDamage());
        // The fraction is cut once, after the division. With 105 own damage, 50 from the player
        // and 10 ticks, 105 + 60.25 = 165.25 gives 16 a tick.
        var damage = (int)((own + (players * (1100 + own) / 1000m)) / ticks);
        Assert.IsType(animation, Held.EquipmentAnimation);
        Assert.Equal(ticks, Held.Equipment.DamageTimes);
        Assert.Equal(Enumerable.Repeat(damage, ticks), hits.Select(hit => hit.Damage));
        // Every hit is measured against its own due time, so lateness may not add up over a burst.
        // The comparison above has already fixed the number of hits, so an empty list cannot pass.
        Assert.All(hits, (hit, i) => Assert.Equal(first + (interval * i), hit.Time, Slack));
        Assert.Empty(World.Current.Stage.Transform.Children.Except(before).Select(left => left.Entity.Name));
        Assert.DoesNotContain(Held.Object.AllBelow<LineRenderer>(), line => line.IsRunning);
        Assert.True(Vector3.Distance(place, model.LocalPosition) < 0.01f, "The weapon is back in its place.");
        Assert.True(Vector3.Dot(aim, Barrel()) > 0.99f, "The weapon points as it did.");
    }

    /// <summary>
    /// The time is how long after the start of the attack the gun is checked for being on its
    /// target.
    /// </summary>
    [Theory]
    [InlineData("Rivet Gun", 0.3f)]
    [InlineData("Fen Firework", 0.4f)]
    [InlineData("Pike Torpedo", 0.4f)]
    [InlineData("Spark Blaster", 0.3f)]
    [InlineData("Blorvi Beam", 0.6f)]
    [InlineData("Morvek's Gun", 0.6f)]
    [InlineData("Neutron Lance", 0.8f)]
    [InlineData("Quantum Nuke", 0.55f)]
    public void A_gun_points_at_the_enemys_chest_from_every_place(string name, float realSeconds)
    {
        using var play = Duel(name);
        for (var place = 0; place < Held.WeaponPositionByNumber.Count; place++)
        {
            Held.PlaceWeapon(place);
            Held.AttackAnimate();
            play.Wait(realSeconds);

            var (muzzle, enemy) = (Held.Object.Part("Tip").Transform.Position, StagedLevel.Enemy);
            var chest = EquipmentAnimation.AnchorOf(enemy);
            // The barrel's direction is drawn out to the chest's distance, and the miss is the gap
            // between its end and the chest. At 10 units, the 0.8 allowed is between four and five
            // degrees.
            var lineOfFire = (chest - muzzle).Length() * Barrel();
            var miss = Vector3.Distance(muzzle + lineOfFire, chest);
            Assert.True(miss < 0.8f, $"From place {place} it points {miss} units wide of the chest.");
            // Lets this attack play out before the weapon is moved to its next place.
            play.Wait(2);
        }
    }

    [Theory]
    [InlineData("Blorvi Beam")]
    [InlineData("Morvek's Gun")]
    [InlineData("Neutron Lance")]
    [InlineData("Quantum Nuke")]
    public void A_shot_whose_enemy_fell_during_the_wind_up_is_not_fired(string name)
    {
        using var play = Duel(name);
        var gun = ((AimedGunAnimation)Held.EquipmentAnimation!).Gun;
        var (rest, ticks) = (gun.LocalRotation, 0);
        Held.AttackFinished += _ => ticks++;
        play.Tap(Key.Digit1);
        // The earliest first tick among these four guns is due at 0.4 seconds, so the enemy dies
        // while the gun is still winding up.
        play.Wait(0.2f);
        // Without this, a gun that never moved would pass the check that it has turned back.
        Assert.True(rest.DegreesTo(gun.LocalRotation) > 1, "The gun has begun to aim.");

        StagedLevel.Enemy.GetHealthHandler().Kill();
        play.Wait(1.5f);

        Assert.Equal(0, ticks);
        Assert.DoesNotContain(Held.Object.AllBelow<LineRenderer>(), line => line.IsRunning);
        Assert.True(rest.DegreesTo(gun.LocalRotation) < 1, "The gun has turned back.");
    }

    [Fact]
    public void A_bolt_gun_whose_enemy_falls_mid_burst_turns_back_as_after_a_whole_one()
    {
        using var play = Duel("Spark Blaster");
        var gun = ((AimedGunAnimation)Held.EquipmentAnimation!).Gun;
        var rest = gun.LocalRotation;
        play.Tap(Key.Digit1);
        // The blaster's ticks are due at 0, 0.24, 0.48 and 0.72 seconds, so this stops between the
        // first and the second.
        play.Wait(0.1f);
        Assert.True(rest.DegreesTo(gun.LocalRotation) > 1, "The gun has turned to its enemy.");

        StagedLevel.Enemy.GetHealthHandler().Kill();
        play.Wait(1.5f);

        Assert.True(rest.DegreesTo(gun.LocalRotation) < 1, "The gun has turned back.");
    }

    [Fact]
    public void Each_level_replaces_the_aura_with_a_stronger_one()
    {
        using var play = Duel("Quantum Nuke");
        List<int> emitters = [];
        for (var level = Item.FirstLevel; level <= play.Content.Catalogue.Weapons.Max(weapon => weapon.MaxLevel); level++)
        {
            Held.Equipment.Level = level;
            Held.PlaceEffect();
            // Single also proves that the former aura is gone once the new one is placed.
            emitters.Add(Assert.Single(Held.EffectPlace!.Children).Entity.AllBelow<ParticleEmitter>().Count());
        }

        // Holds only if the counts rise strictly: 2, 3, 3 would shrink to 2, 3 and differ.
        Assert.Equal(emitters.Distinct().Order(), emitters);
    }

    /// <summary>A duel with one weapon, which both fighters outlast.</summary>
    private static Playthrough Duel(string weapon)
    {
        var play = StagedLevel.Duel(Roster.LensWarden, start => start.Fit(weapon));
        StagedLevel.Health.SetHealth(StagedLevel.EndlessHealth);
        // Gives the weapon time to come to rest, since tests take its pose right after this as the
        // one to return to.
        play.Wait(1);
        return play;
    }

    private static Vector3 Barrel() => Held.Object.Part("Tip").Transform.Forward;
}
