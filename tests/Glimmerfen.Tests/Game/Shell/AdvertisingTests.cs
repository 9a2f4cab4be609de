/*
 * Drives advertising through a running game: rewarded videos offered on the start screen, and
 * interstitials asked for directly or brought on by the end of a level. A test opens a
 * Playthrough, moves game time on with clicks and waits, then reads balances from the service
 * singletons, cards from the scene and lines from the log. Watch is the shared path for a video
 * seen to its end. Where something must outlast a restart, the first Playthrough is disposed
 * before a second one opens with the same options object, which carries the stored values over.
 */
namespace Glimmerfen.Tests;

public sealed class AdvertisingTests
{
    private static bool IsAdShown => Scene.Find<AdCard>() is not null;

    /// <summary>
    /// Reads the label and not the wallet, so a balance that is paid but not redrawn still fails.
    /// It needs a WalletTextChanger in the scene.
    /// </summary>
    private static string FanPointsShown => Scene.Find<WalletTextChanger>()!.Entity.Get<Label>().Text;

    [Fact]
    public void A_video_pays_when_watched_to_its_end_and_not_when_closed_early()
    {
        using var play = new Playthrough(PlaythroughOptions.Returning());
        play.Click("FreeChips");
        play.Click("WatchVideo");
        // Escape comes 0.2 seconds before the end, and the second waited afterwards runs past the
        // moment at which the video would have finished, so a late payment would show.
        play.Wait(AdVideo.Seconds - 0.2f);
        play.Tap(Key.Escape);
        play.Wait(1);
        Assert.Equal(0, MoneyController.Instance.Money);

        Watch(play, "WatchVideo");
        Watch(play, "WatchVideo");
        Assert.Equal(1000, MoneyController.Instance.Money);

        play.Click("CloseOffer");
        play.Until(() => Scene.Find<AdPopUpHandler>() is null, patience: 1);
    }

    [Fact]
    public void Every_third_video_pays_the_second_balance_and_the_count_survives_a_restart()
    {
        var options = PlaythroughOptions.Returning();
        using (var play = new Playthrough(options))
        {
            Watch(play, "FanPoints");
            Watch(play, "FanPoints");
            Assert.Equal(0, PlayerWallet.Instance.GetBalance());
            Assert.Equal("0", FanPointsShown);
        }

        using (var play = new Playthrough(options))
        {
            Assert.Contains("2/3", play.Texts);
            Watch(play, "FanPoints");
            Assert.Contains("0/3", play.Texts);
            // The third video, one before the restart short of its goal, pays 100 into the wallet
            // and leaves the money at 0: the two balances are separate.
            Assert.Equal((100, 0), (PlayerWallet.Instance.GetBalance(), MoneyController.Instance.Money));
            Assert.Equal("100", FanPointsShown);
        }
    }

    [Fact]
    public void A_later_video_runs_the_stored_reward_again_in_the_frame_after_it_ends()
    {
        using var play = new Playthrough(PlaythroughOptions.Returning());
        var paid = 0;
        AdsHandler.Instance.ShowInterstitial();
        // This request comes while the interstitial is up. It adds no second card, but its
        // callback is kept and is what the ShowRewarded call below pays out.
        AdsHandler.Instance.ShowRewardedAd(() => paid++);
        Assert.Single(Scene.FindAll<AdCard>());
        play.Click("CloseAd");

        AdsHandler.Instance.ShowRewarded();
        play.Until(() => !IsAdShown);
        Assert.Equal(0, paid);
        play.Step();
        Assert.Equal(1, paid);
    }

    [Fact]
    public void Interstitials_keep_their_pacing_across_scenes_and_the_game_waits_beneath_them()
    {
        using var play = new Playthrough(PlaythroughOptions.Returning());
        List<int> shownAt = [];
        for (var request = 1; request <= 10; request++)
        {
            AdsHandler.Instance.TryToShowInterstitialAD();
            var before = Time.Now;
            play.Wait(0.5f);
            // Compares two truths, so it fails both when time runs on under an ad and when it
            // stands still without one.
            Assert.Equal(IsAdShown, Time.Now == before);
            if (IsAdShown)
            {
                shownAt.Add(request);
                play.Click("Continue");
            }

            // The start screen brings its own copy of every service, which must give way to the first.
            if (request % 3 == 2)
            {
                // Reloads after requests 2, 5 and 8, thus once within each wait before the ads at
                // 4, 7 and 10. A count that started again with the scene would shift those
                // numbers.
                play.Load(SceneNames.Menu);
            }
        }

        Assert.Equal([4, 7, 10], shownAt);
    }

    [Fact]
    public void An_interstitial_that_is_due_follows_the_end_of_a_level_and_gives_way_to_the_win_screen()
    {
        using var play = StagedLevel.Start(new(Encounter.With(Roster.JunkCrab)), _ => AdsHandler.Instance.LevelsCount = 3);

        Duellist.Masher(play).FightUntil(() => IsAdShown);
        // The level's reward is already paid while the ad still covers the win screen.
        Assert.Equal(Rewards.Level, MoneyController.Instance.Money);
        play.Click("CloseAd");
        play.Click("MainMenu");

        play.UntilScene(SceneNames.Menu);
        Assert.False(IsAdShown);
    }

    [Fact]
    public void The_app_key_is_read_from_the_environment_and_never_logged()
    {
        const string Variable = "GLIMMERFEN_ADS_APP_KEY";
        // The variable belongs to the whole process, so the finally block puts the old value back
        // even after a failed assertion; a null removes it again.
        var before = Environment.GetEnvironmentVariable(Variable);
        Environment.SetEnvironmentVariable(Variable, "key-7f3a91");
        try
        {
            using var play = new Playthrough(PlaythroughOptions.Returning());
            Watch(play, "FanPoints");
            AdsHandler.Instance.ShowInterstitial();
            play.Click("CloseAd");

            // Proves first that the log is being captured, without which the search below would
            // pass on an empty list.
            Assert.Contains("RewardedVideo finished", play.LogLines);
            Assert.DoesNotContain(play.LogLines, line => line.Contains("7f3a91", StringComparison.Ordinal));
        }
        finally
        {
            Environment.SetEnvironmentVariable(Variable, before);
        }
    }

    private static void Watch(Playthrough play, string button)
    {
        play.Click(button);
        Assert.True(IsAdShown);
        play.Wait(AdVideo.Seconds + 0.1f);
    }
}
