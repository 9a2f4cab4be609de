/*
 * Plays the tutorial as a player would and checks the hints, the pay, the purchases and the saved
 * progress that come of it. Each test opens a Playthrough, which its using disposes, and drives it
 * by taps and clicks or through a Pupil, whose calls chain in the order of the game: PressPlay,
 * WatchFilm, FitOut, Fight, Leave. A test that starts in a later scene joins that chain further
 * on. Outcomes are read from state that the running game shares, such as BlorviBuild.Instance,
 * MoneyController.Instance and Preferences, so they must be read while the Playthrough is open.
 */
using System.Globalization;

namespace Glimmerfen.Tests;

public sealed class FirstRunTests
{
    /// <summary>
    /// The tutorial's own reward and the level's together. Tests compare with equality, so a second
    /// payment fails them as surely as a missing one.
    /// </summary>
    private const int FullReward = Rewards.Tutorial + Rewards.Level;

    /// <summary>
    /// Looks the balance up at each use, because the instance belongs to the running game and the
    /// sum changes during play.
    /// </summary>
    private static int Chips => MoneyController.Instance.Money;

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void A_new_player_who_does_what_the_screen_says_finishes_unhurt_and_is_paid_once(string language)
    {
        using var play = new Playthrough(new() { Culture = CultureInfo.GetCultureInfo(language) });
        // Gathers in order what the pupil looks at: names of hints, of keys and of buttons alike,
        // so each check below filters it.
        List<string> seen = [];
        var pupil = new Pupil(play) { Sees = seen.Add }.PressPlay().WatchFilm().FitOut();
        var player = BlorviBuild.Instance.PlayerBehaviour;
        // One capsule, one weapon and three pieces of armour, one for each of the lesson's three
        // armour stages.
        Assert.Equal((1, 1, 3), (player.Capsules!.Count, player.WeaponObject!.Count, player.ArmorObjects!.Count));

        // The fight is halted twice to look around: once Fight can be pressed, when the block hint
        // must have been seen, and again once Space is pointed out, up to which no blow may have
        // hurt.
        pupil.FightUntil(() => Playthrough.Reachable("Fight") is not null);
        Assert.Contains(nameof(Hints.Block), seen);
        pupil.FightUntil(() => seen.Contains(nameof(Key.Space)));
        Assert.Equal(0, play.Heard("hurt"));
        pupil.Fight().Leave();

        string[] hints =
            ["Welcome", "Gate", "Feed", "Capsule", "Weapon", "Armour", "Ready", "Warden", "Dodge", "Block", "Victory"];
        // The filter keeps order and repeats, so a hint that is missing, out of turn or shown
        // twice fails here.
        Assert.Equal(hints, seen.Where(hints.Contains));
        Assert.Equal((1, 2), (Preferences.GetInt(TutorialProgress.FinishedKey), Preferences.GetInt(TutorialProgress.StepKey)));
        Assert.Equal(FullReward, Chips);
        // The pupil wore a full outfit, yet none of it may be recorded as bought.
        Assert.DoesNotContain(play.Content.Catalogue.OnSale, item => item.IsBought);
        play.Click("Play");
        play.UntilScene(SceneNames.Lab);
    }

    [Fact]
    public void A_hint_takes_all_input_ignores_presses_while_it_types_and_completes_once()
    {
        using var play = new Playthrough(new() { Scene = SceneNames.TutorialFilm });
        var gate = Scene.Find<TutorialSceneController>()!.Gate;
        // The gate's height before anything is pressed. The opening is checked as a rise of 2 from
        // here, not as a fixed position.
        var shut = gate.Position.Y;
        // This click comes before the text is typed, so the hint must still come to wait for its
        // reader and the gate must not move.
        play.Click("Hint");
        play.Until(() => Pupil.WaitingHint is not null);
        Assert.Equal(shut, gate.Position.Y);

        // Two keys and a click land on one finished hint. Only the first may count, which is why
        // the door and the click sound are each expected once below.
        play.Tap(Key.Space);
        play.Tap(Key.Enter);
        play.Click(Display.Current.Size / 2);
        // Catches the next hint while it is still typing. The number key and the capsule click
        // that follow must both be lost, leaving the count of chosen capsules at 0.
        play.Until(() => Scene.FindAll<TutorialStep>().Any(step => step is { IsTyped: false, Entity.Name: nameof(Hints.Feed) }));
        play.Tap(Key.Digit1);
        play.Click(Scene.FindAll<Button>().First(button => button.Entity.Name == "Capsule1"));
        play.Until(() => Pupil.WaitingHint?.Entity.Name == nameof(Hints.Feed));
        Assert.Equal(shut + 2, gate.Position.Y, tolerance: 0.001f);
        Assert.Equal((1, 1, 0), (play.Heard("TutorialOpenDoor"), play.Heard("ui_click"), play.Heard("TutorialBlorviChoosen")));

        new Pupil(play).Read();
        // With the hint gone the first number chooses and the second comes too late, so the sound
        // is heard once, not twice.
        play.Tap(Key.Digit1);
        play.Tap(Key.Digit2);
        play.UntilScene(SceneNames.TutorialLab);
        Assert.Equal(1, play.Heard("TutorialBlorviChoosen"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Hammering_the_arrow_and_clicking_about_never_derails_the_laboratory(int seed)
    {
        using var play = new Playthrough(new() { Scene = SceneNames.TutorialLab });
        var chance = new Chance(seed);
        // Fidget runs on each check until the level is reached, and returns false so that the wait
        // goes on.
        play.Until(() => play.SceneName == SceneNames.TutorialLevel || Fidget(), patience: 300);

        Assert.Equal(3, BlorviBuild.Instance.PlayerBehaviour.ArmorObjects!.Count);

        bool Fidget()
        {
            play.Tap(Key.D);
            var controls = Running<Control>.All.Where(control => control.IsReachable && control.Entity.Name != "Skip").ToList();
            // The seed serves twice, as the start of the random sequence and as the odds of a
            // click, so higher seeds click less often. Skip is left out above because it would end
            // the tutorial.
            if (controls.Count > 0 && chance.OneIn(seed))
            {
                play.Click(chance.Pick(controls));
            }

            return false;
        }
    }

    [Theory]
    [InlineData(LessonStage.Weapon)]
    [InlineData(LessonStage.HeadArmor)]
    [InlineData(LessonStage.BodyArmor)]
    [InlineData(LessonStage.OtherArmor)]
    public void An_item_taken_off_again_holds_the_lesson_until_it_is_put_back(LessonStage stage)
    {
        using var play = new Playthrough(new() { Scene = SceneNames.TutorialLab });
        var (pupil, lesson) = (new Pupil(play), Scene.Find<TutorialSkipUpgrade>()!);
        // Stops with the stage's item fitted but the station not yet left, the one moment when it
        // can be taken off again.
        pupil.FitOutUntil(() => lesson.Stage == stage && lesson.IsStageDone);

        play.Click(Technician.Fitted.Last().Name);
        // Equip works both ways: pressed on an item that is already fitted, it takes it off.
        play.Click("Equip");
        play.Until(() => lesson.MenuController.Controls.AreShown);
        play.Click("NextStation");
        // NextStation was pressed with the item off, so the stage must not have moved on and no
        // new hint may have come up.
        Assert.Equal((stage, null), (lesson.Stage, Scene.Find<TutorialStep>()));

        pupil.FitOut();
        Assert.Equal(3, BlorviBuild.Instance.PlayerBehaviour.ArmorObjects!.Count);
    }

    [Fact]
    public void A_player_who_shopped_first_learns_with_the_first_creature_and_keeps_every_purchase()
    {
        using var play = new Playthrough(new PlaythroughOptions().With(MoneyController.MoneyKey, 100_000));
        var (catalogue, creatures) = (play.Content.Catalogue, play.Content.Creatures.Items);
        // Nine items in all: two weapons, a capsule and the armours at places 1 to 6. The price is
        // covered by the 100,000 chips given at the start.
        List<Item> bought =
            [catalogue.Weapons[8], catalogue.Weapons[1], catalogue.Capsules[0], .. catalogue.Armours.Skip(1).Take(6)];
        List<string> seen = [];
        // The welcome takes all input while it is up, so it has to be read before the shop can be
        // opened.
        var pupil = new Pupil(play) { Sees = seen.Add }.Read();
        // Selects the last creature, so that the lesson's use of the first one, and the return to
        // the last afterwards, can be told apart.
        var shopper = new Shopper(play).Open().Select(creatures[^1]);
        bought.ForEach(item => shopper.Buy(item));
        shopper.Close();
        play.Click("Play");

        pupil.WatchFilm().FitOut();
        Assert.Equal(creatures[0].Blorvi.Name, BlorviBuild.Instance.Entity.Name);

        // The hint names the saw, so the hand picks out the lent items from among those on the same shelf.
        string[] shelves = ["Capsule-", "Weapon-"];
        // Drops the shelves' working buttons, so that "Weapon-Equip" is ignored while
        // "Weapon-Circular Saw" is kept.
        string[] buttons = ["-Use", "-Equip", "-NextStation"];
        Assert.Equal(
            ["Capsule-Angel Capsule", "Weapon-Circular Saw"],
            seen.Where(glance => shelves.Any(glance.StartsWith) && !buttons.Any(glance.EndsWith)).Distinct());
        pupil.Fight().Leave();

        // Compared as sets, so order is free, but a lost purchase and a lent item that was kept
        // both fail.
        Assert.Equal(bought.ToHashSet(), catalogue.OnSale.Where(item => item.IsBought).ToHashSet());
        play.Click("Play");
        play.UntilScene(SceneNames.BigLab);
        Assert.Equal(creatures[^1].Blorvi.Name, BlorviBuild.Instance.Entity.Name);
    }

    // The hints name the keys of these buttons, so none may stand under one that shows, on the narrowest screen or a wide one.
    [Theory]
    [InlineData(Display.NarrowestWidth)]
    [InlineData(1920)]
    [InlineData(Display.WidestWidth)]
    public void A_battle_hint_leaves_the_defence_and_attack_buttons_in_view(int width)
    {
        using var play = new Playthrough(new() { Scene = SceneNames.TutorialLevel, DisplayWidth = width });
        play.Until(() => Pupil.WaitingHint is not null);

        var hint = Pupil.WaitingHint!.Entity.Part("Panel").Get<Box>().ScreenArea;
        var hud = BlorviBuild.Instance.PlayerBehaviour.GetInputHandler();
        Control[] named = [hud.LeftDodgeButton, hud.RightDodgeButton, hud.FightButton, hud.SpellButtons[0][0]];
        // A button that is switched off covers nothing on the screen, so only active ones are
        // compared.
        Assert.All(named.Where(button => button.Entity.IsActive), button => Assert.False(hint.Overlaps(button.Entity.Get<Box>().ScreenArea), button.Entity.Name));
        // Keeps both edges on the screen: a hint 600 wide on a display of 1920 may start anywhere
        // from 0 to 1320.
        Assert.InRange(hint.Min.X, 0, Display.Current.Width - hint.Size.X);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_weapons_come_with_the_block_lesson_however_many_are_fitted(int weapons)
    {
        using var play = new Playthrough();
        var extra = play.Content.Catalogue.Weapons.Skip(1).Take(weapons - 1).ToList();
        // Ownership is set before the laboratory loads. With one weapon the list is empty and only
        // the lesson's own is fitted.
        extra.ForEach(weapon => Preferences.Set(weapon.BoughtKey, 1));
        play.Load(SceneNames.TutorialLab);
        var (pupil, lesson) = (new Pupil(play), Scene.Find<TutorialSkipUpgrade>()!);
        pupil.FitOutUntil(() => lesson is { Stage: LessonStage.Weapon, IsStageDone: true });
        var technician = new Technician(play);
        extra.ForEach(weapon =>
        {
            technician.Request(weapon);
            technician.Settle();
        });

        pupil.FitOut().Read();
        Assert.Equal(weapons, BlorviBuild.Instance.PlayerBehaviour.WeaponObject!.Count);
        Assert.Empty(SpellButtons());

        pupil.FightUntil(() => Playthrough.Reachable("Fight") is not null);
        // Two weapons give Digit1 and Digit2. Before the block lesson the same query had to come
        // back empty.
        Assert.Equal([.. Enumerable.Range(0, weapons).Select(index => Key.Digit1 + index)], SpellButtons());

        static IEnumerable<Key> SpellButtons() => Running<Control>.All
            .Where(control => control.Entity.Name.StartsWith("Spell", StringComparison.Ordinal) && control.IsReachable)
            .Select(control => control.Keys[0])
            .Order();
    }

    [Fact]
    public void A_sign_held_up_over_a_hint_stands_where_the_warning_showed()
    {
        using var play = new Playthrough(new() { Scene = SceneNames.TutorialLevel });
        new Pupil(play).Read();
        play.Until(() => Signs(held: true).Any());

        // Both queries round to whole pixels and sort from left to right, so neither tiny offsets
        // nor the order of the search matter.
        Assert.Equal(Signs(held: false), Signs(held: true));

        // The last comparison applies to the canvas name alone: with held false it picks the signs
        // whose canvas is not HeldSign.
        static IEnumerable<Vector2> Signs(bool held) => Scene.FindAll<Image>()
            .Where(image => image.Entity.Name == "Sign" && image.Entity.FindAbove<Canvas>()!.Entity.Name == "HeldSign" == held)
            .Select(image => Vector2.Round(image.Entity.Get<Box>().ScreenArea.Centre))
            .OrderBy(centre => centre.X);
    }

    [Fact]
    public void A_dodge_key_held_while_the_hint_is_typed_dismisses_it_once_it_is_typed_and_counts()
    {
        using var play = new Playthrough(new() { Scene = SceneNames.TutorialLevel });
        new Pupil(play).Read();
        play.Until(() => Duellist.ShownAlert is not null);
        var key = Duellist.ShownAlert == KickSide.Left ? Key.A : Key.D;
        var hint = Scene.FindAll<TutorialStep>().Single(step => step.Entity.Name == nameof(Hints.Dodge));
        Assert.False(hint.IsTyped);
        // Pressed while the text is still typing and never let go, so the hold must outlast the
        // typing, dismiss the hint and still count as the dodge.
        play.Hold(key);

        play.Until(() => hint.IsDestroyed);
        play.Until(() => play.Heard("blorvi_kick") + play.Heard("blorvi_kick2") > 0);

        Assert.Equal(0, play.Heard("hurt"));
    }

    [Fact]
    public void A_player_who_dies_is_taken_back_to_the_laboratory_and_can_finish()
    {
        using var play = new Playthrough(new() { Scene = SceneNames.TutorialLab });
        Preferences.Set(TutorialProgress.StepKey, 1);
        var pupil = new Pupil(play).FitOut().FightUntil(() => Playthrough.Reachable("Fight") is not null);
        // The pupil has stopped playing, so nobody defends and the creature is beaten in time. The
        // long patience allows for that.
        play.Until(() => Duellist.HasDied, patience: 600);
        play.Click("MainMenu");
        play.UntilScene(SceneNames.TutorialLab);

        pupil.FitOut().Fight().Leave();
        // The lost battle pays its consolation, and the later win still pays in full.
        Assert.Equal(Rewards.Consolation + FullReward, Chips);
    }

    [Theory]
    [InlineData(SceneNames.TutorialFilm)]
    [InlineData(SceneNames.TutorialLab)]
    [InlineData(SceneNames.TutorialLevel)]
    public void Closing_the_game_in_any_scene_loses_nothing_however_often_it_is_restarted(string closedIn)
    {
        // The same options start all three runs, so the later ones carry on from what the first
        // one left.
        var options = new PlaythroughOptions();
        using (var first = new Playthrough(options))
        {
            var beginner = new Pupil(first).PressPlay();
            if (closedIn != SceneNames.TutorialFilm)
            {
                beginner.WatchFilm().FitOutUntil(() => first.SceneName == closedIn);
            }

            first.Wait(3);
        }

        // Opens and closes the game without playing, since a mere restart must not change the
        // progress either.
        new Playthrough(options).Dispose();
        using var play = new Playthrough(options);
        var pupil = new Pupil(play);
        Assert.DoesNotContain(play.Content.Catalogue.OnSale, item => item.IsBought);
        // Closed during the film, the game starts over from PLAY. Closed in the laboratory or the
        // level, it leads to the laboratory by itself, with no hint on the way.
        if (closedIn == SceneNames.TutorialFilm)
        {
            pupil.PressPlay().WatchFilm();
        }
        else
        {
            Assert.Null(Scene.Find<TutorialStep>());
            play.UntilScene(SceneNames.TutorialLab);
        }

        pupil.FitOut().Fight().Leave();
        Assert.Equal(FullReward, Chips);
    }

    [Fact]
    public void A_player_with_a_finished_session_is_spared_the_tutorial()
    {
        using var play =
            new Playthrough(new PlaythroughOptions().With(ProgressKeys.SessionLevel, 1).With(TutorialProgress.StepKey, 1));
        play.Click("Play");
        play.UntilScene(SceneNames.Lab);
    }
}
