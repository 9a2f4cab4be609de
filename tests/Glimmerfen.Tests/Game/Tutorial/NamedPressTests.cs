/*
 * Checks that one press on a hint both dismisses it and acts on the game, or only dismisses it, as
 * the case demands. ComeTo plays on to the hint, Do turns a Press value into real input, and a
 * wait of Settled lets the hint's box go before anything is judged. The outcome is then read from
 * the capsules through Poured, from the creature's stance through Combat, and from the sounds
 * through Blows. Hints and signs are looked up live, so Do has to run while the hint is still up
 * if the press depends on a sign.
 */
using System.Globalization;

namespace Glimmerfen.Tests;

public sealed class NamedPressTests
{
    /// <summary>Past the box's slide and the hint's removal.</summary>
    private const float Settled = 0.6f;

    /// <summary>
    /// Names presses by their meaning. The key or the point on the screen is worked out only when
    /// Do runs, as the warned side is not known before.
    /// </summary>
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

    /// <summary>
    /// Elsewhere is the counter-case: it must dismiss the hint just the same but leave the creature
    /// neither dodging nor defending. Without a width the playthrough's default display is used.
    /// </summary>
    [Theory]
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

        // Counted before the press, so that sounds from earlier in the fight do not pass for its
        // effect.
        var (blows, hurts) = (Blows(play), play.Heard("hurt"));
        Do(press, play, step);
        play.Wait(Settled);

        // Either state will do, since a hint may have slid out of view without having been
        // removed.
        Assert.True(step.IsDestroyed || step.DialogueBoxHided, $"{hint} is still up");
        switch (hint)
        {
            case nameof(Hints.Feed):
                Assert.Empty(Poured());
                break;
            case nameof(Hints.Dodge):
                // Works in both directions: the warned side must give a dodge, and a click
                // elsewhere must give none. The key stays held, so the dodge still shows after the
                // wait.
                Assert.Equal(press == Press.WarnedSide, Combat.IsLeftDodge() || Combat.IsRightDodge());
                break;
            case nameof(Hints.Block):
                Assert.Equal(press == Press.BothSides, Combat.IsDefending());
                break;
        }

        // Only a real defence is followed to the blow, which must land without adding to the count
        // of hurts.
        if (press is Press.WarnedSide or Press.BothSides)
        {
            play.Until(() => Blows(play) > blows, what: "the blow");
            Assert.Equal(hurts, play.Heard("hurt"));
        }
    }

    // A press on a capsule, or its number, while the hint that asks for one is up pours nothing; a click there only
    // dismisses the hint. Once it has gone, the first press pours that capsule and a second one pours no other.
    [Theory]
    [InlineData(Press.FirstCapsule, "en")]
    [InlineData(Press.LastCapsule, "ru")]
    [InlineData(Press.Key1, "en")]
    [InlineData(Press.Key1, "ru")]
    [InlineData(Press.Key3, "ru")]
    public void A_capsule_pours_only_once_the_hint_that_asks_for_one_is_done(Press press, string language)
    {
        using var play = new Playthrough(new() { Culture = CultureInfo.GetCultureInfo(language) });
        var pupil = new Pupil(play);
        var step = ComeTo(nameof(Hints.Feed), play, pupil);

        Do(press, play, step);
        play.Wait(Settled);
        Assert.Empty(Poured());
        // A click on a capsule dismisses the hint, but a number key does not, so after Key1 or
        // Key3 it is still up and has to be read.
        Assert.Equal(press is Press.FirstCapsule or Press.LastCapsule, step.IsDestroyed || step.DialogueBoxHided);
        if (!step.IsDestroyed)
        {
            pupil.Read();
        }

        Do(press, play, step);
        // The second press goes for the capsule at the other end. After Key3 comes Key1, and only
        // index 2 may be poured; after FirstCapsule comes Key3, and only index 0.
        Do(press is Press.FirstCapsule or Press.Key1 ? Press.Key3 : Press.Key1, play, step);
        play.Wait(Settled);
        Assert.Equal([press is Press.FirstCapsule or Press.Key1 ? 0 : 2], Poured());
        Assert.Equal(1, play.Heard("TutorialBlorviChoosen"));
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
            // Gives a change of scene time to happen, so that still being on the menu means
            // something.
            play.Wait(2);
            Assert.Equal(SceneNames.Menu, play.SceneName);
        }
    }

    /// <summary>The capsules that have been poured, by their places from the left.</summary>
    private static int[] Poured() => [.. Scene.Find<TutorialSceneController>()!.Capsules.Index()
        .Where(capsule => capsule.Item.Current?.Name == "Chosen")
        .Select(capsule => capsule.Index)];

    /// <summary>
    /// A blow may make either of two sounds, so their counts are added.
    /// </summary>
    private static int Blows(Playthrough play) => play.Heard("blorvi_kick") + play.Heard("blorvi_kick2");

    /// <summary>Plays on to the hint of that name and waits for its text to be typed.</summary>
    private static TutorialStep ComeTo(string hint, Playthrough play, Pupil pupil)
    {
        // The feeding hint follows the gate hint in the film, so one Read leads to it. The others
        // come up only in battle, after the whole outfit is fitted.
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
                // Where the capsule stands, whether or not its button is offered yet.
                play.Click(Scene.FindAll<Button>().First(button => button.Entity.Name == (press == Press.FirstCapsule ? "Capsule1" : "Capsule3")));
                break;
            case Press.Key1 or Press.Key3:
                play.Tap(press == Press.Key1 ? Key.Digit1 : Key.Digit3);
                break;
            case Press.WarnedSide:
                // A sign left of the middle means A, otherwise D; on a display 1920 wide the line
                // is at 960. Single throws unless exactly one sign is held up, so this press suits
                // a one-sided warning only.
                play.Hold(HeldSigns().Single().Centre.X < Display.Current.Width / 2f ? Key.A : Key.D);
                break;
            case Press.BothSides:
                // Both keys go down in one call, because together they mean a block and singly a
                // dodge.
                play.Hold([Key.A, Key.D]);
                break;
            case Press.Elsewhere:
                // The middle of the hint's own panel, a spot that names no key, capsule or button.
                play.Click(step.Entity.Part("Panel").Get<Box>().ScreenArea.Centre);
                break;
        }
    }
}
