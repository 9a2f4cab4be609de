/*
 * Covers promo codes and the rating window that follows their reward or a won level. The tests
 * type codes into the real panel, or arm the prompt by storing its state before the game starts,
 * and then read money, stored keys and opened addresses. The prompt's stored state runs through
 * them: 0 is untouched, 1 lets it ask once no levels remain to wait, and 2 follows a submitted
 * rating and ends it. Only StorePage is also tried alone, for the choice of address.
 */
namespace Glimmerfen.Tests;

public sealed class PromoAndRatingTests
{
    /// <summary>
    /// Asks whether the close button can be reached by a click, not merely whether the window
    /// exists.
    /// </summary>
    private static bool IsRatingShown => Playthrough.Reachable("CloseRating") is not null;

    [Fact]
    public void A_code_pays_once_also_across_a_restart_and_the_rating_window_follows_its_pop_up()
    {
        var options = PlaythroughOptions.Returning();
        using (var play = new Playthrough(options))
        {
            play.Click("Promo");
            Redeem(play, "gLimmeR");
            Assert.Equal(500, MoneyController.Instance.Money);
            play.Click("CloseReward");
            // Brackets the delay: the window is still absent after 0.9 seconds and present after
            // 1.1.
            play.Wait(0.9f);
            Assert.False(IsRatingShown);
            play.Wait(0.2f);
            Assert.True(IsRatingShown);
            play.Click("CancelRating");
        }

        using (var play = new Playthrough(options))
        {
            play.Click("Promo");
            // The code was redeemed in other capitals before the restart, so this also shows that
            // a used code is recognised whatever its case.
            Redeem(play, "GLIMMER");
            Assert.Null(Scene.Find<PromocodeCanvasHandler>());

            Redeem(play, "morvek");
            Assert.NotNull(Scene.Find<PromocodeCanvasHandler>());
            // The new code opens the reward pop-up but leaves the money at 500, so what it gives
            // is not money.
            Assert.Equal(500, MoneyController.Instance.Money);
            // The 15 was stored when CancelRating was clicked in the first session.
            Assert.Equal(15, Preferences.GetInt(GameRatingPrompt.RemainingLevelsKey));
        }
    }

    // The system's typing, once stopped, may not come back until the window is clicked: it stays on while the box is open.
    [Theory]
    [InlineData("CancelRating")]
    [InlineData("CloseRating")]
    [InlineData("Esc")]
    public void The_field_keeps_the_keyboard_while_the_rating_window_covers_it_and_takes_typing_once_it_closes(string close)
    {
        using var play = new Playthrough(PlaythroughOptions.Returning());
        Assert.False(TextField.KeepsKeyboard);
        play.Click("Promo");
        Redeem(play, "GLIMMER");
        play.Click("CloseReward");
        var kept = new List<bool>();
        // The condition doubles as a probe: each check notes the keyboard state on the way to the
        // rating window, so even a short gap leaves a false in the list.
        play.Until(() =>
        {
            kept.Add(TextField.KeepsKeyboard);
            return IsRatingShown;
        });
        // Focus and keyboard are separate here: no field is focused under the window, yet the
        // keyboard is still kept.
        Assert.Null(TextField.Focused);

        if (close == "Esc")
        {
            play.Tap(Key.Escape);
        }
        else
        {
            play.Click(close);
        }

        kept.Add(TextField.KeepsKeyboard);
        Redeem(play, "blorvi");
        // The 750 arrives only if the second code reached the field, and Redeem does not click it,
        // so focus must have come back by itself.
        Assert.Equal(500 + 750, MoneyController.Instance.Money);
        Assert.DoesNotContain(false, kept);
    }

    [Fact]
    public void A_bad_code_only_empties_the_field()
    {
        using var play = new Playthrough(PlaythroughOptions.Returning());
        play.Click("Promo");
        // A leading space is not trimmed away, so even the right code fails with one. The last
        // entry is 100,007 characters long.
        foreach (var code in (string[])["wrong", "", " GLIMMER", "Глиммер 🐸", "GLIMMER" + new string('!', 100_000)])
        {
            Redeem(play, code);
            // A null here fails as well, so the field must be both empty and still focused.
            Assert.Equal("", TextField.Focused?.Text);
        }

        Assert.Equal((0, 0), (MoneyController.Instance.Money, Preferences.GetInt(GameRatingPrompt.StateKey)));
    }

    /// <summary>
    /// Three stars open nothing and four open the store, so the limit lies between them. Both
    /// ratings end the prompt alike.
    /// </summary>
    [Theory]
    [InlineData(3, null)]
    [InlineData(4, "https://store.example.com/store/apps/details?id=com.KESTRAVO.Glimmerfen&showAllReviews=true")]
    public void A_rating_ends_the_prompt_and_a_high_one_opens_the_store(int stars, string? address)
    {
        using var play = new Playthrough(PlaythroughOptions.Returning().With(GameRatingPrompt.StateKey, 1));
        play.Click($"Star{stars}");
        play.Click("SubmitRating");
        Assert.Contains("Thank you!", play.Texts);
        play.Tap(Key.Escape);
        // Asks once more after the rating, since a window that was merely closed would come back
        // here.
        GameRatingPrompt.ShowIfDue();

        Assert.False(IsRatingShown);
        Assert.Equal(
            (2, stars, 0),
            (Preferences.GetInt(GameRatingPrompt.StateKey), Preferences.GetInt(GameRatingPrompt.StarsKey),
                Preferences.GetInt(GameRatingPrompt.RemainingLevelsKey)));
        // SingleOrDefault throws on a second address, so this also holds the store to one opening.
        Assert.Equal(address, play.OpenedAddresses.SingleOrDefault()?.AbsoluteUri);
    }

    [Theory]
    [InlineData("start screen")]
    [InlineData("win screen")]
    public void Enter_sends_no_rating_and_presses_nothing_under_the_window(string screen)
    {
        using var play = screen == "win screen"
            ? StagedLevel.Start(new(Encounter.With(Roster.JunkCrab)), ArmForTheNextWin)
            : new Playthrough(PlaythroughOptions.Returning().With(GameRatingPrompt.StateKey, 1));
        if (screen == "win screen")
        {
            Duellist.Masher(play).FightUntil(() => Duellist.HasWon);
        }

        play.Until(() => IsRatingShown);
        var scene = play.SceneName;
        play.Wait(0.5f);
        play.Tap(Key.Enter);
        // Gives a scene change or a thank-you text set off by Enter time to appear before the
        // checks.
        play.Wait(3);

        Assert.True(IsRatingShown);
        Assert.DoesNotContain("Thank you!", play.Texts);
        Assert.Equal(scene, play.SceneName);
        Assert.Equal(1, Preferences.GetInt(GameRatingPrompt.StateKey));
        Assert.Empty(play.OpenedAddresses);
    }

    [Fact]
    public void Closing_leaves_the_prompt_due_and_Esc_puts_it_off_for_fifteen_levels()
    {
        using var play = new Playthrough(PlaythroughOptions.Returning().With(GameRatingPrompt.StateKey, 1));
        play.Click("CloseRating");
        GameRatingPrompt.ShowIfDue();
        Assert.True(IsRatingShown);

        play.Tap(Key.Escape);
        var levels = 0;
        // The count rises after each pass, so a window that returns during the fifteenth pass
        // leaves 15. The limit of 100 ends the loop if it never returns, and the check below then
        // fails.
        for (; !IsRatingShown && levels < 100; levels++)
        {
            GameRatingPrompt.OnLevelCompleted();
            GameRatingPrompt.ShowIfDue();
        }

        Assert.Equal(15, levels);
    }

    [Fact]
    public void A_won_level_counts_down_the_wait_and_its_win_screen_then_asks()
    {
        using var play = StagedLevel.Start(new(Encounter.With(Roster.JunkCrab)), ArmForTheNextWin);

        Duellist.Masher(play).FightUntil(() => Duellist.HasWon);
        Assert.Equal(0, Preferences.GetInt(GameRatingPrompt.RemainingLevelsKey));
        // The win takes the wait from 1 to 0, but the window comes a little later, within the next
        // 0.7 seconds.
        Assert.False(IsRatingShown);
        play.Wait(0.7f);
        Assert.True(IsRatingShown);
    }

    /// <summary>
    /// A review address that is not blank wins over the app id, and if it is not https nothing
    /// opens: there is no falling back to the store. A blank one leads to the store page, with the
    /// app id escaped, or with the built-in id where that is blank too.
    /// </summary>
    [Theory]
    [InlineData("a b&c", " ", "https://store.example.com/store/apps/details?id=a%20b%26c&showAllReviews=true")]
    [InlineData(" ", "", "https://store.example.com/store/apps/details?id=com.KESTRAVO.Glimmerfen&showAllReviews=true")]
    [InlineData("app", "https://example.org/review", "https://example.org/review")]
    [InlineData("app", "http://example.org/review", null)]
    [InlineData("app", "/bin/sh", null)]
    public void Only_an_https_address_is_opened(string appId, string reviewUrl, string? opened)
    {
        using var play = new Playthrough(PlaythroughOptions.Returning());

        new StorePage { StoreAppId = appId, StoreReviewUrl = reviewUrl }.Open();

        Assert.Equal(opened, play.OpenedAddresses.SingleOrDefault()?.AbsoluteUri);
    }

    /// <summary>Arms the prompt on the start screen, too late for it to open there, and leaves one level to wait.</summary>
    private static void ArmForTheNextWin(Playthrough _)
    {
        Preferences.Set(GameRatingPrompt.StateKey, 1);
        Preferences.Set(GameRatingPrompt.RemainingLevelsKey, 1);
    }

    /// <summary>
    /// Types without clicking the field, so the caller must have left it focused, as opening the
    /// promo panel or closing the rating window does.
    /// </summary>
    private static void Redeem(Playthrough play, string code)
    {
        play.Wait(0.3f);
        play.Type(code);
        play.Tap(Key.Enter);
    }
}
