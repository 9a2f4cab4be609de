/*
 * Tests the start screen and the services that begin with it: language, settings, panels,
 * balances, the way into play and delayed calls. Most tests open a Playthrough with chosen stored
 * values, act through clicks or the service singletons, and compare what is applied or shown with
 * what is stored. Several load the menu scene again, because it brings fresh copies of the
 * services, and the first ones must survive with their state. Time moves only by the playthrough's
 * own steps and waits, so frame counts can be exact.
 */
using System.Globalization;
using static System.FormattableString;

namespace Glimmerfen.Tests;

public sealed class StartScreenTests
{
    /// <summary>
    /// German has no texts of its own here and gets the English ones, while Ukrainian gets the
    /// Russian ones.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "PLAY", "SETTINGS")]
    [InlineData("de-DE", "PLAY", "SETTINGS")]
    [InlineData("ru-RU", "ИГРАТЬ", "НАСТРОЙКИ")]
    [InlineData("uk-UA", "ИГРАТЬ", "НАСТРОЙКИ")]
    public void The_very_first_picture_speaks_the_systems_language(string culture, string playCaption, string settingsHeading)
    {
        using var play = new Playthrough(PlaythroughOptions.Returning() with { Culture = CultureInfo.GetCultureInfo(culture) });
        // Read before any wait or step, so a language that was applied a frame late would fail.
        Assert.Contains(playCaption, play.Texts);

        play.Click("Settings");
        play.Wait(0.5f);
        Assert.Contains(settingsHeading, play.Texts);
    }

    [Fact]
    public void Settings_take_effect_at_once_and_hold_after_a_restart()
    {
        var options = PlaythroughOptions.Returning();
        using (var play = new Playthrough(options))
        {
            Assert.Equal((false, 0, 0), Applied());
            play.Click("Settings");
            play.Click("LowQualitySwitch");
            play.Click("MusicSwitch");
            Assert.Equal((true, 0, -80), Applied());
            // Leaves a mix behind, with the sound off and the music back on, so that the restart
            // cannot pass by restoring one switch's value for both.
            play.Click("SoundSwitch");
            play.Click("MusicSwitch");
        }

        using (new Playthrough(options))
        {
            Assert.Equal((true, -80, 0), Applied());
        }

        // Reads the display and the sound channels rather than the preferences, so it shows
        // settings that are in force and not merely stored. A channel that is switched off stands
        // at -80 decibels.
        static (bool, float, float) Applied() => (Display.Current.IsLowQuality, Sound.Effects.Decibels, Sound.Music.Decibels);
    }

    [Fact]
    public void A_stored_value_other_than_0_and_1_is_off_and_the_first_press_stores_0()
    {
        using var play = new Playthrough(PlaythroughOptions.Returning().With("SoundOn", 2));
        Assert.Equal(-80, Sound.Effects.Decibels);
        play.Click("Settings");

        // From the stored 2 it takes two presses to hear anything: the first stores 0 and stays
        // silent, the second stores 1 and brings the level to 0 decibels.
        play.Click("SoundSwitch");
        Assert.Equal((0, -80f), (Preferences.GetInt("SoundOn"), Sound.Effects.Decibels));
        play.Click("SoundSwitch");
        Assert.Equal((1, 0f), (Preferences.GetInt("SoundOn"), Sound.Effects.Decibels));
    }

    [Fact]
    public void The_shop_and_the_settings_open_and_close_apart_with_their_sounds()
    {
        using var play = new Playthrough(PlaythroughOptions.Returning());
        var screen = Scene.Find<StartScreenController>()!;
        var panels = screen.MenuAnimator;

        screen.ShopButton();
        screen.ShopButton();
        Assert.False(panels.GetBool(StartScreenController.ShopButtonKey));
        // Filtered by prefix, since other clips may have played as well.
        Assert.Equal(["shop_open", "shop_close"], play.Sounds.Select(sound => sound.Clip).Where(clip => clip.StartsWith("shop_")));

        screen.ShopButton();
        screen.SettingsButton();
        // Opening the settings does not close the shop: both flags stand at once.
        Assert.True(panels.GetBool(StartScreenController.ShopButtonKey) && panels.GetBool(StartScreenController.SettingsButtonKey));
    }

    // By these keys an emptied save is told from a new game's, so every first start must store them, wherever it starts.
    [Theory]
    [InlineData(null)]
    [InlineData(SceneNames.Lab)]
    [InlineData(SceneNames.TutorialFilm)]
    public void A_first_start_stores_every_key_that_the_save_counts_on(string? scene)
    {
        using var play = new Playthrough(new() { Scene = scene });

        Assert.All(GameContent.FirstStartKeys, key => Assert.True(Preferences.Has(key), key));
    }

    [Fact]
    public void A_payment_is_announced_before_the_balance_changes_and_a_fresh_install_stores_its_balance()
    {
        using var play = new Playthrough();
        // The key must exist before any payment, although the balance is still 0.
        Assert.True(Preferences.Has(MoneyController.MoneyKey));
        var money = MoneyController.Instance;
        var seen = new List<(int Announced, int Balance)>();
        money.MoneyUpdated += announced => seen.Add((announced, money.Money));

        money.AddMoney(300);
        Assert.True(money.MakePurchase(100));

        // The 300 is announced when the balance already holds it, but the purchase announces 200
        // while Money still reads 300. A listener must therefore use the number it is given and
        // not read the balance.
        Assert.Equal([(300, 300), (200, 300)], seen);
        Assert.Equal((200, 200), (money.Money, Preferences.GetInt(MoneyController.MoneyKey)));
    }

    /// <summary>
    /// The data need a boss reward above 250; with a smaller one the sums would stay in range and
    /// the limits would go untested.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 250, Rewards.Boss, int.MaxValue)]
    [InlineData(int.MinValue + 250, -Rewards.Boss, int.MinValue)]
    public void Both_balances_stop_at_the_largest_and_the_smallest_whole_number(int stored, int change, int expected)
    {
        using var play = new Playthrough(PlaythroughOptions.Returning(stored).With(PlayerWallet.WalletKey, stored));
        MoneyController.Instance.AddMoney(change);
        PlayerWallet.Instance.Add(change);

        Assert.Equal(
            (expected, expected, expected),
            (MoneyController.Instance.Money, Preferences.GetInt(MoneyController.MoneyKey), PlayerWallet.Instance.GetBalance()));
        // Formatted without regard to the machine's culture, so that the minus sign is the same
        // everywhere.
        Assert.Contains(Invariant($"{expected}"), play.Texts);
    }

    [Theory]
    [InlineData("Shop", "CloseShop")]
    [InlineData("Settings", "CloseSettings")]
    [InlineData("Promo", "ClosePromo")]
    public void A_panel_covers_the_screen_at_every_width_until_Esc_closes_it(string button, string close)
    {
        using var play = new Playthrough(PlaythroughOptions.Returning());
        // Both widths run in one session, so the second pass also shows that the panel opens again
        // after Escape has closed it.
        foreach (var width in (int[])[Display.NarrowestWidth, Display.WidestWidth])
        {
            Display.Current.Width = width;
            Assert.Null(Playthrough.Reachable(close));
            play.Click(button);
            play.Wait(0.5f);
            Assert.NotNull(Playthrough.Reachable(close));
            // Play out of reach is the proof of covering: a panel too narrow for the window would
            // leave the button open to clicks.
            Assert.Null(Playthrough.Reachable("Play"));

            play.Tap(Key.Escape);
            play.Wait(0.5f);
            Assert.NotNull(Playthrough.Reachable("Play"));
        }
    }

    [Fact]
    public void A_promo_panel_reopened_while_it_closes_stays_open()
    {
        using var play = new Playthrough(PlaythroughOptions.Returning());
        play.Click("Promo");
        play.Wait(0.5f);

        // The first Escape starts the closing, and the second, three frames on, catches the panel
        // on its way out and brings it back. The second waited after that would expose an end of
        // closing that still took effect.
        play.Tap(Key.Escape);
        play.Step(3);
        play.Tap(Key.Escape);
        play.Wait(1);

        Assert.NotNull(Playthrough.Reachable("ConfirmPromo"));
    }

    /// <summary>
    /// An unfinished tutorial, stored as 2, leads to the film even with the Gazer chosen. Once it
    /// is stored as 1, the creature decides between the two labs.
    /// </summary>
    [Theory]
    [InlineData(2, "Gazer", SceneNames.TutorialFilm)]
    [InlineData(1, "Sprout", SceneNames.Lab)]
    [InlineData(1, "Gazer", SceneNames.BigLab)]
    public void Play_loads_its_scene_once_however_often_it_is_pressed(int tutorialFinished, string creature, string scene)
    {
        using var play = new Playthrough(new PlaythroughOptions()
            .With(TutorialProgress.FinishedKey, tutorialFinished)
            .With(SetBlorvi.CurrentBlorviKey, creature)
            .With("IsBoughtGazer105", 1));
        play.Until(() => Playthrough.Reachable("Play") is not null);
        // Looked up once and kept, so that the second click goes to the same button even if the
        // transition already covers it.
        var button = Playthrough.Reachable("Play")!;

        play.Click(button);
        play.Click(button);
        play.Tap(Key.Enter);
        play.UntilScene(scene);
        // The transition outlasts the load and is still there in the new scene; two seconds later
        // it must be gone.
        Assert.NotNull(Scene.Find<TransitionBehaviour>());
        play.Wait(2);

        Assert.Null(Scene.Find<TransitionBehaviour>());
        // Single fails on a second matching line as well as on none, which holds the three presses
        // to one load.
        Assert.Single(play.LogLines, $"Scene loaded: {scene}");
        Assert.Equal(1, play.Heard("transition_in"));
    }

    [Fact]
    public void Coming_back_leaves_one_copy_of_each_service_and_abandons_the_session()
    {
        using var play = new Playthrough(PlaythroughOptions.Returning());
        Component[] first =
        [
            AudioController.Instance, TransitionHandler.Instance, LanguageController.Instance, AdsHandler.Instance,
            PlayerStatsHandler.Instance, MoneyController.Instance, PlayerWallet.Instance, SetBlorvi.Instance,
            BlorviBuildConfig.Instance, LevelLoader.Instance, LevelController.Instance,
        ];
        // Set to values other than 0, so that the reset checked at the end can be seen.
        Preferences.Set(ProgressKeys.PassedLevelsCount, 4);
        Preferences.Set(ProgressKeys.SavedLevelIndex, 3);
        Preferences.Set(ProgressKeys.SavedBossLevelIndex, 1);

        Scene.Load(SceneNames.Menu);
        play.Step(2);

        foreach (var service in first)
        {
            // A reference stays usable after its component has been removed, so existence is
            // checked apart from identity.
            Assert.True(service.Exists(), service.GetType().Name);
            // Compares exact types, so that a component of a derived type is not counted as a
            // second copy.
            Assert.Same(service, Assert.Single(Scene.FindAll<Component>(), found => found.GetType() == service.GetType()));
        }

        // The copy that removed itself still reset the session's keys.
        Assert.Equal(
            (0, 0, 0),
            (Preferences.GetInt(ProgressKeys.PassedLevelsCount), Preferences.GetInt(ProgressKeys.SavedLevelIndex),
                Preferences.GetInt(ProgressKeys.SavedBossLevelIndex)));
    }

    [Fact]
    public void A_delayed_call_falls_due_later_in_game_time_and_outlives_its_scene()
    {
        using var play = new Playthrough(PlaythroughOptions.Returning());
        var calls = new List<string>();
        // Even a delay of 0 waits for the next step, and a null call is accepted and does nothing.
        DelayTimer.RunWithDelay(() => calls.Add("at once"), 0);
        DelayTimer.RunWithDelay(null, 0);
        Assert.Empty(calls);
        play.Step();
        Assert.Equal(["at once"], calls);

        // A second of game time at the scale of a level lasts 43 frames of a sixtieth of a second.
        Time.Scale = 1.4f;
        DelayTimer.RunWithDelay(() => calls.Add("later"), 1);
        Scene.Load(SceneNames.Menu);
        // At this scale a frame adds 1.4/60 of a second: 42 frames make 0.98 seconds, and the 43rd
        // passes the full second at about 1.003. The scene load in between must not restart the
        // count.
        play.Step(42);
        Assert.Single(calls);
        play.Step();
        Assert.Equal(["at once", "later"], calls);
    }

    [Fact]
    public void Coming_back_keeps_the_first_services_and_shows_their_balance()
    {
        using var play = new Playthrough(PlaythroughOptions.Returning(300));
        var money = MoneyController.Instance;
        // A purchase may take the balance down to exactly 0 but not below: 301 of 300 is refused
        // and 300 is allowed.
        Assert.False(money.MakePurchase(301));
        Assert.True(money.MakePurchase(300));

        Scene.Load(SceneNames.Menu);
        play.Step();
        // AddMoney has no floor at 0, unlike a purchase. The call goes to the first service, and
        // the label of the newly loaded scene must follow it.
        money.AddMoney(-200);

        Assert.Same(money, Assert.Single(Scene.FindAll<MoneyController>()));
        Assert.Contains("-200", play.Texts);
        Assert.Equal(-200, Preferences.GetInt(MoneyController.MoneyKey));
    }
}
