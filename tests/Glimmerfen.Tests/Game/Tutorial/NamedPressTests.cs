using System.Globalization;

namespace Glimmerfen.Tests;

public sealed class NamedPressTests
{
    /// <summary>Past the box's slide and the hint's removal.</summary>
    private const float Settled = 0.6f;

    public enum Press
    {
        FirstCapsule,
        LastCapsule,
        Key1,
        Key3,
        WarnedSide,
        BothSides,
        Elsewhere,
    }

    private static PlayerCombatHandler Combat => BlorviBuild.Instance.PlayerBehaviour.GetCombatHandler();

    [Theory]
    [InlineData(nameof(Hints.Feed), Press.FirstCapsule, "en")]
    [InlineData(nameof(Hints.Feed), Press.LastCapsule, "ru")]
    [InlineData(nameof(Hints.Feed), Press.Key1, "en")]
    [InlineData(nameof(Hints.Feed), Press.Key1, "ru")]
    [InlineData(nameof(Hints.Feed), Press.Key3, "ru")]
    [InlineData(nameof(Hints.Feed), Press.Elsewhere, "en")]
    [InlineData(nameof(Hints.Feed), Press.Elsewhere, "ru")]
    [InlineData(nameof(Hints.Dodge), Press.WarnedSide, "en")]
    [InlineData(nameof(Hints.Dodge), Press.WarnedSide, "ru")]
    [InlineData(nameof(Hints.Dodge), Press.Elsewhere, "ru")]
    [InlineData(nameof(Hints.Block), Press.BothSides, "en")]
    [InlineData(nameof(Hints.Block), Press.BothSides, "ru")]
    [InlineData(nameof(Hints.Block), Press.Elsewhere, "en")]
    [InlineData(nameof(Hints.Dodge), Press.WarnedSide, "en", Display.NarrowestWidth)]
    [InlineData(nameof(Hints.Block), Press.BothSides, "en", Display.NarrowestWidth)]
    [InlineData(nameof(Hints.Block), Press.BothSides, "ru", Display.NarrowestWidth)]
    [InlineData(nameof(Hints.Block), Press.BothSides, "en", Display.WidestWidth)]
    public void A_press_that_a_hint_names_dismisses_it_and_does_what_the_hint_says(
        string hint, Press press, string language, int? width = null)
    {
        using var play = new Playthrough(new() { DisplayWidth = width, Culture = CultureInfo.GetCultureInfo(language) });
        var pupil = new Pupil(play);
        var step = ComeTo(hint, play, pupil);

        var (blows, hurts) = (Blows(play), play.Heard("hurt"));
        Do(press, play, step);
        play.Wait(Settled);

        Assert.True(step.IsDestroyed || step.DialogueBoxHided, $"{hint} is still up");
        switch (hint)
        {
            case nameof(Hints.Feed):
                int[] poured = [.. Scene.Find<TutorialSceneController>()!.Capsules.Index()
                    .Where(capsule => capsule.Item.Current?.Name == "Chosen")
                    .Select(capsule => capsule.Index)];
                Assert.Equal(press switch { Press.FirstCapsule or Press.Key1 => [0], Press.LastCapsule or Press.Key3 => [2], _ => [] }, poured);
                break;
            case nameof(Hints.Dodge):
                Assert.Equal(press == Press.WarnedSide, Combat.IsLeftDodge() || Combat.IsRightDodge());
                break;
            case nameof(Hints.Block):
                Assert.Equal(press == Press.BothSides, Combat.IsDefending());
                break;
        }

        if (press is Press.WarnedSide or Press.BothSides)
        {
            play.Until(() => Blows(play) > blows, what: "the blow");
            Assert.Equal(hurts, play.Heard("hurt"));
        }
    }

    [Theory]
    [InlineData(true, "en")]
    [InlineData(true, "ru")]
    [InlineData(false, "en")]
    public void A_click_on_PLAY_while_the_welcome_is_read_dismisses_it_and_plays(bool onPlay, string language)
    {
        using var play = new Playthrough(new() { Culture = CultureInfo.GetCultureInfo(language) });
        play.Until(() => Pupil.WaitingHint?.Entity.Name == nameof(Hints.Welcome), what: "the welcome");
        var step = Pupil.WaitingHint!;

        if (onPlay)
        {
            play.Click("Play");
        }
        else
        {
            Do(Press.Elsewhere, play, step);
        }

        play.Wait(Settled);
        Assert.True(step.IsDestroyed || step.DialogueBoxHided, "the welcome is still up");
        if (onPlay)
        {
            play.UntilScene(SceneNames.TutorialFilm);
        }
        else
        {
            play.Wait(2);
            Assert.Equal(SceneNames.Menu, play.SceneName);
        }
    }

    private static int Blows(Playthrough play) => play.Heard("blorvi_kick") + play.Heard("blorvi_kick2");

    /// <summary>Plays on to the hint of that name and waits for its text to be typed.</summary>
    private static TutorialStep ComeTo(string hint, Playthrough play, Pupil pupil)
    {
        if (hint == nameof(Hints.Feed))
        {
            pupil.PressPlay().Read();
            play.Until(() => Pupil.WaitingHint?.Entity.Name == hint, what: hint);
        }
        else
        {
            pupil.PressPlay().WatchFilm().FitOut().FightUntil(() => Pupil.WaitingHint?.Entity.Name == hint);
        }

        return Pupil.WaitingHint!;
    }

    /// <summary>The signs that stay up while the hint about them is read.</summary>
    private static IEnumerable<Area> HeldSigns() => Scene.FindAll<Image>()
        .Where(image => image.Entity.Name == "Sign" && image.Entity.FindAbove<Canvas>()!.Entity.Name == "HeldSign")
        .Select(image => image.Entity.Get<Box>().ScreenArea);

    private static void Do(Press press, Playthrough play, TutorialStep step)
    {
        switch (press)
        {
            case Press.FirstCapsule or Press.LastCapsule:
                play.Click(Scene.FindAll<Button>().First(button => button.Entity.Name == (press == Press.FirstCapsule ? "Capsule1" : "Capsule3")));
                break;
            case Press.Key1 or Press.Key3:
                play.Tap(press == Press.Key1 ? Key.Digit1 : Key.Digit3);
                break;
            case Press.WarnedSide:
                play.Hold(HeldSigns().Single().Centre.X < Display.Current.Width / 2f ? Key.A : Key.D);
                break;
            case Press.BothSides:
                play.Hold([Key.A, Key.D]);
                break;
            case Press.Elsewhere:
                play.Click(step.Entity.Part("Panel").Get<Box>().ScreenArea.Centre);
                break;
        }
    }
}
