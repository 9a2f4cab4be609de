/*
 * Skips the tutorial at awkward moments and checks the pay, the saved flags and the scene that
 * follows. Each test brings a Playthrough to its moment, then skips through Pupil.Skip or by
 * clicking the box's buttons one by one.
 */
namespace Glimmerfen.Tests;

public sealed class SkipTests
{
    [Theory]
    [InlineData(SceneNames.TutorialFilm)]
    [InlineData(SceneNames.TutorialLab)]
    [InlineData(SceneNames.TutorialLevel)]
    public void Skipping_over_a_hint_can_be_cancelled_and_otherwise_pays_once_and_opens_the_game(string scene)
    {
        using var play = new Playthrough(new() { Scene = scene });
        play.Until(() => Pupil.WaitingHint is not null);
        play.Click("Skip");
        play.Click("CancelSkip");
        play.Until(() => Scene.Find<SkipTutorialBox>() is null);
        // Cancelling must leave the tutorial running, or the real skip below would have nothing to
        // end.
        Assert.True(TutorialProgress.IsUnfinished);

        new Pupil(play).Skip();

        Assert.Equal(Rewards.SkippedTutorial, MoneyController.Instance.Money);
        play.Click("Play");
        play.UntilScene(SceneNames.Lab);
    }

    [Fact]
    public void Skipping_after_the_block_hint_leaves_the_next_win_screen_an_ordinary_one()
    {
        using var play = new Playthrough(new() { Scene = SceneNames.TutorialLevel });
        var pupil = new Pupil(play).FightUntil(() => Playthrough.Reachable("Fight") is not null);
        // Reaching the block lesson sets this flag, and the skip has to clear it again.
        Assert.Equal(1, Preferences.GetInt(TutorialProgress.WinRestartCanvasKey));

        pupil.Skip();

        Assert.Equal(0, Preferences.GetInt(TutorialProgress.WinRestartCanvasKey));
    }

    [Fact]
    public void A_skip_box_left_open_until_the_battle_is_won_pays_nothing_more()
    {
        using var play = new Playthrough(new() { Scene = SceneNames.TutorialLevel });
        // The battle is won before the box is accepted, so the total must hold the win's rewards
        // and no skip payment.
        new Pupil(play).FightUntil(() => play.LogLines.Contains("Enemy death"));
        play.Click("Skip");
        play.Click("CloseAd");
        play.Click("AcceptSkip");
        play.Click("CloseAd");
        play.UntilScene(SceneNames.Menu);

        Assert.Equal(Rewards.Tutorial + Rewards.Level, MoneyController.Instance.Money);
    }

    [Fact]
    public void Skipping_as_the_film_ends_stays_on_the_start_screen()
    {
        using var play = new Playthrough(new() { Scene = SceneNames.TutorialFilm });
        var pupil = new Pupil(play).Read().Read();
        play.Click("Capsule1");
        // Times the skip for the end of the film. The later wait would show a scene change that
        // was still pending.
        play.Wait(4.2f);

        pupil.Skip();
        play.Wait(3);

        Assert.Equal(SceneNames.Menu, play.SceneName);
    }
}
