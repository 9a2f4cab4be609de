/*
 * Checks where health bars and damage numbers appear on the screen and what they must keep clear
 * of: one another, the HUD, the weapons, the signs and the picture's edge. The tests deal damage
 * straight to the enemy's health handler, so the moment of a hit does not depend on the player's
 * attack. They then find numbers as labels named "DamageNumber" below the enemy and compare their
 * areas. Many first assert that the pieces exist or are shown, because a check over an empty list
 * would pass without testing anything.
 */
namespace Glimmerfen.Tests;

public sealed class HealthBarTests
{
    /// <summary>
    /// Each array holds the frames to wait before a hit. All zeros put six hits into one frame, and
    /// [0, 3, 25] would put them at frames 0, 3 and 28.
    /// </summary>
    public static TheoryData<string, int[]> Volleys => new()
    {
        { "Lens Warden", [0, 0, 0, 0, 0, 0] },
        { "Lens Warden", [0, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10] },
        { "Lens Warden", [0, 3, 25, 1, 1, 40, 2, 15, 15, 0, 30] },
        { "Horn Titan", [0, 0, 0, 0, 0, 0] },
        { "Horn Titan", [0, 3, 25, 1, 1, 40, 2, 15, 15, 0, 30] },
    };

    /// <summary>
    /// The frames before each hit. A number lives some fifty, so no more than six ever hold places at once; one that makes
    /// way for a later number fades out under it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Volleys))]
    public void Damage_numbers_that_land_together_never_cover_one_another(string kind, int[] framesBetween)
    {
        using var play = StagedLevel.Duel(Roster.All.Single(template => template.Name == kind));
        StagedLevel.Health.SetHealth(StagedLevel.EndlessHealth);
        var enemy = StagedLevel.Enemy.GetHealthHandler();
        var shown = 0;
        foreach (var frames in framesBetween)
        {
            Watch(frames);
            enemy.ApplyDamage(123);
        }

        // Sixty frames outlast the last number, so its whole life is watched too.
        Watch(60);
        // The lower bound proves that numbers did stand together, without which the overlap check
        // would have had nothing to compare.
        Assert.InRange(shown, 2, 6);

        // Checks the numbers before each step. With 0 frames it does nothing, so the next hit
        // falls in the same frame as the last.
        void Watch(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                // A number that carries GivingWay is already fading under a later one and is
                // allowed to be covered, so it is left out.
                var numbers = StagedLevel.Enemy.Entity.AllBelow<Label>()
                    .Where(label => label.Entity.Name == "DamageNumber" && label.Entity.Find<GivingWay>() is null)
                    .ToList();
                shown = Math.Max(shown, numbers.Count);
                // A number's room overlaps itself, so a single match means that no other number is
                // in it.
                Assert.All(numbers, a => Assert.Single(numbers, b => Room(a).Overlaps(Room(b))));
                play.Step();
            }
        }

        // A number's room as it stands in the numbers' own space, whatever its pop in size.
        static Area Room(Label number)
        {
            var (middle, reach) = (number.Transform.LocalPosition.AsVector2(), number.Entity.Get<Box>().Size / 2);
            return new(middle - reach, middle + reach);
        }
    }

    /// <summary>
    /// Eight hits in as many frames on a titan, whose pinned bar has room for fewer numbers at once, so that the first make
    /// way for later ones. Each fades out over about a tenth of a second, rather than blink out in full view.
    /// </summary>
    [Fact]
    public void A_number_that_makes_way_for_a_later_one_fades_out_quickly()
    {
        using var play = StagedLevel.Duel(Roster.HornTitan);
        var enemy = StagedLevel.Enemy;
        // Keeps one list per label with an opacity for each frame in which it was found, so a
        // list's length is the number's life in frames.
        Dictionary<Label, List<float>> opacities = [];
        for (var frame = 0; frame < 60; frame++)
        {
            if (frame < 8)
            {
                enemy.GetHealthHandler().ApplyDamage(10);
            }

            foreach (var number in enemy.Entity.AllBelow<Label>().Where(label => label.Entity.Name == "DamageNumber"))
            {
                (opacities.TryGetValue(number, out var shown) ? shown : opacities[number] = []).Add(number.Entity.Get<UiGroup>().Opacity);
            }

            play.Step();
        }

        // The last hit falls in frame 7, which leaves an undisturbed number far more than 20 of
        // the 60 frames. A shorter list therefore belongs to one that made way.
        var madeWay = opacities.Values.Where(shown => shown.Count < 20).ToList();
        Assert.NotEmpty(madeWay);
        Assert.All(madeWay, shown =>
        {
            // The fade begins with the first frame that is not fully opaque. Its frames times the
            // frame's length must come near GivingWay.Seconds.
            var fading = shown.SkipWhile(opacity => opacity == 1).ToList();
            Assert.InRange(fading.Count * Time.Delta, 0.6f * GivingWay.Seconds, 1.2f * GivingWay.Seconds);
            // Equality with its own descending order means that the opacity never rises again
            // during the fade.
            Assert.Equal(fading.OrderDescending(), fading);
            Assert.True(fading[^1] < 0.4f, $"the last seen of it was {fading[^1]:P0}");
        });
    }

    [Theory]
    [InlineData(Display.NarrowestWidth)]
    [InlineData(Display.WidestWidth)]
    public void A_titans_bar_and_numbers_stay_clear_of_the_HUD_and_the_numbers_clear_of_the_weapons(int width)
    {
        using var play = StagedLevel.Duel(Roster.LampTitan, start => start.FitWeapons(6));
        play.World.Display.Width = width;
        var titan = StagedLevel.Enemy;
        titan.GetHealthHandler().ApplyDamage(10);
        titan.GetHealthHandler().ApplyDamage(10);
        play.Wait(0.3f);

        var plate = titan.Entity.Part("Plate");
        var numbers = titan.Entity.AllBelow<Label>().Where(label => label.Entity.Name == "DamageNumber").ToList();
        // Keeps the active HUD boxes that have an image. "Hurt" is left out by name, so an overlap
        // with it does not count.
        var hud = StagedLevel.Player.Entity.Part("HUD").AllBelow<Box>()
            .Where(box => box.Entity.IsActive && box.Entity.Find<Image>() is not null && box.Entity.Name != "Hurt").ToList();
        // Measures each weapon as drawn, without its arm, so a number may lie over the arm. OfType
        // drops the weapons for which the camera returns no area.
        var weapons = StagedLevel.Player.WeaponObject
            .Select(weapon => Camera.Main!.Drawn(weapon.Entity, without: weapon.Entity.Part("Weapon arm").Transform))
            .OfType<Area>()
            .ToList();
        Assert.Equal(2, numbers.Count);
        Assert.True(StagedLevel.IsShown(plate));
        // The plate joins the numbers for the HUD check only; the weapons are compared with the
        // numbers alone.
        Assert.All(
            numbers.Select(number => number.Entity).Append(plate),
            piece => Assert.DoesNotContain(hud, box => box.ScreenArea.Overlaps(Seen(piece.Get<Box>()))));
        Assert.All(numbers, number => Assert.DoesNotContain(weapons, Seen(number.Entity.Get<Box>()).Overlaps));
    }

    /// <summary>
    /// A quick volley while both signs are up, or just before they come up. Beside the bar of a 4:3 picture, between the
    /// signs and the E button, there is room for two whole numbers at once.
    /// </summary>
    [Theory]
    [InlineData(Display.NarrowestWidth, 2, true)]
    [InlineData(1920, 4, true)]
    [InlineData(Display.WidestWidth, 4, true)]
    [InlineData(Display.NarrowestWidth, 2, false)]
    [InlineData(1920, 4, false)]
    [InlineData(Display.WidestWidth, 6, false)]
    public void Damage_numbers_stay_whole_in_the_picture_and_off_the_buttons_and_signs(int width, int hits, bool signsFirst)
    {
        using var play = StagedLevel.Duel(Roster.LensWarden, start => start.FitWeapons(3));
        play.World.Display.Width = width;
        StagedLevel.Health.SetHealth(StagedLevel.EndlessHealth);
        // The two orders test different things: numbers that have to find room beside signs
        // already up, and numbers that must already have left free the places where signs will
        // come.
        if (signsFirst)
        {
            RaiseSigns();
        }

        var enemy = StagedLevel.Enemy;
        // One hit per frame, so the numbers are alive together when they are measured.
        for (var hit = 0; hit < hits; hit++)
        {
            enemy.GetHealthHandler().ApplyDamage(13);
            play.Step();
        }

        if (!signsFirst)
        {
            RaiseSigns();
        }

        var frame = new Area(Vector2.Zero, Display.Current.Size);
        var numbers = enemy.Entity.AllBelow<Label>().Where(label => label.Entity.Name == "DamageNumber").ToList();
        var signs = Scene.FindAll<Image>().Where(image => image.Entity.Name == "Sign" && image.IsRunning).Select(image => image.Entity);
        // Gathers the screen areas of the reachable buttons and of both signs, which together are
        // the places a number must not touch.
        var covered = Running<Control>.All.Where(control => control.IsReachable).Select(control => control.Entity).Concat(signs)
            .Select(piece => piece.Get<Box>().ScreenArea)
            .ToList();
        // Demands a number for each hit, so none may have vanished to make room.
        Assert.Equal(hits, numbers.Count);
        Assert.Equal(2, signs.Count());
        Assert.All(numbers, number =>
        {
            var seen = Seen(number.Entity.Get<Box>());
            // Cutting a number to the picture must change nothing. One that reached from x = -5 to
            // 60 would be cut to 0 to 60 and fail.
            Assert.Equal(seen, frame.Intersect(seen));
            Assert.DoesNotContain(covered, seen.Overlaps);
        });

        void RaiseSigns()
        {
            // Calls the player's input handler directly, so that the signs come when the test
            // wants them and not on the enemy's schedule.
            StagedLevel.Player.GetInputHandler().CreateAlert(KickSide.Both);
            play.Wait(0.2f);
        }
    }

    [Fact]
    public void A_titans_bar_goes_with_the_players_own_when_the_player_falls()
    {
        using var play = StagedLevel.Duel(Roster.HornTitan);
        play.Wait(0.5f);
        var plate = StagedLevel.Enemy.Entity.Part("Plate");
        // Seen in view first, so that its absence at the end is a change and not its usual state.
        Assert.True(StagedLevel.IsShown(plate));

        StagedLevel.Health.Kill();
        play.Until(() => Playthrough.Reachable("Restart") is not null, patience: 5);

        Assert.False(StagedLevel.IsShown(plate));
        Assert.False(StagedLevel.IsShown(StagedLevel.Player.GetInputHandler().BarsObject));
    }

    [Theory]
    [InlineData("Lens Warden")]
    [InlineData("Horn Titan")]
    public void The_death_screen_is_drawn_over_every_bar_and_number_of_the_level(string kind)
    {
        using var play = StagedLevel.Duel(Roster.All.Single(template => template.Name == kind));
        var enemy = StagedLevel.Enemy;
        play.Wait(0.5f);
        StagedLevel.Health.Kill();
        play.Until(() => Playthrough.Reachable("Restart") is not null, patience: 5);
        // This hit comes after the death screen is up, so a fresh number exists that could be
        // drawn over it.
        enemy.GetHealthHandler().ApplyDamage(10);
        play.Step();

        var drawn = World.Current.Ui.Canvases.ToList();
        var screen = Scene.Find<DeathCanvasHandler>()!.Entity.Get<Canvas>();
        // Leaves out the death screen itself and canvases that belong to an EndCanvasHandler; the
        // rest must come before the death screen in the drawing list.
        var level = drawn.Where(canvas => canvas != screen && canvas.Entity.FindAbove<EndCanvasHandler>() is null);
        Assert.Contains(enemy.Entity.AllBelow<Label>(), label => label.Entity.Name == "DamageNumber" && label.IsRunning);
        // With no canvas drawn in the world, the position in the list is enough to decide which
        // one covers which.
        Assert.DoesNotContain(drawn, canvas => canvas.InWorld);
        Assert.All(level, canvas => Assert.True(drawn.IndexOf(canvas) < drawn.IndexOf(screen), canvas.Entity.Name));
    }

    // The second crab of a pair waits right behind the first. Its bar keeps out of sight while it would lie on the first
    // one's, through the duel and while that bar leaves with its crab, and then shows.
    [Theory]
    [InlineData(Display.NarrowestWidth)]
    [InlineData(Display.WidestWidth)]
    public void A_bar_never_lies_on_another_and_a_waiting_enemys_shows_once_the_one_before_it_has_gone(int width)
    {
        using var play = StagedLevel.Start(new(Encounter.With(Roster.JunkCrab, amount: 2)));
        play.World.Display.Width = width;
        play.Until(() => Duellist.IsInDuel);
        var first = StagedLevel.Enemy;
        var (front, behind) = (first.Entity.Part("Plate"), Scene.FindAll<EnemyCombatHandler>().Single(crab => crab != first).Entity.Part("Plate"));
        List<float> stacked = [];

        for (var frame = 0; frame < 240; frame++)
        {
            // Frames 0 to 59 watch the duel, and the rest watch the first crab leave and the
            // second take over.
            if (frame == 60)
            {
                first.GetHealthHandler().Kill();
            }

            play.Step();
            // The first plate disappears with its crab, so its existence is tested before anything
            // is read from it. A plate without width covers nothing and is passed over.
            if (front.Exists() && StagedLevel.IsShown(front) && StagedLevel.IsShown(behind)
                && Seen(front.Get<Box>()) is { Size.X: > 0 } one && one.Overlaps(Seen(behind.Get<Box>())))
            {
                // Keeps the times and not a mere flag, so that a failure shows when the bars
                // overlapped.
                stacked.Add(Time.Now);
            }
        }

        Assert.Empty(stacked);
        Assert.True(StagedLevel.IsShown(behind));
    }

    private static Area Seen(Box box) => Camera.Main.Box(box);
}
