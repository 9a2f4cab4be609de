namespace Glimmerfen.Playtest;

/// <summary>Plays the tutorial as a new player would: it reads each hint, and presses only what the screen points at.</summary>
public sealed class Pupil(Playthrough play)
{
    private const float LongestLesson = 180;
    private const float GlanceSeconds = 0.4f;

    /// <summary>The hint that is typed out and waits for a click, if any.</summary>
    public static TutorialStep? WaitingHint => Playthrough.Reachable("Hint")?.Entity.FindAbove<TutorialStep>() is { } step
        && step.TutorialDialogueBox.Text.Text.Contains("\n\n", StringComparison.Ordinal) ? step : null;

    /// <summary>Told the name of each hint and task just before the pupil answers it.</summary>
    public Action<string>? Sees { get; init; }

    private static Coach? Coach =>
        Running<Canvas>.All.Select(canvas => canvas.Entity.Find<Coach>()).OfType<Coach>().FirstOrDefault();

    /// <summary>From the start screen of a first run back to the start screen.</summary>
    public void PlayTutorial() => PressPlay().WatchFilm().FitOut().Fight().Leave();

    public Pupil PressPlay()
    {
        Read();
        Glance("Play", seconds: 1);
        play.Click("Play");
        play.UntilScene(SceneNames.TutorialFilm);
        return this;
    }

    public Pupil WatchFilm()
    {
        Read().Read().Glance("Choice");
        play.Click("Capsule2");
        play.UntilScene(SceneNames.TutorialLab);
        return this;
    }

    public Pupil FitOut() => FitOutUntil(() => play.SceneName == SceneNames.TutorialLevel);

    public Pupil FitOutUntil(Func<bool> condition) => Follow(condition, () =>
    {
        if (Coach?.Target is { } target)
        {
            Glance($"{Scene.Find<TutorialSkipUpgrade>()!.Stage}-{target.Entity.Name}");
            play.Click(target);
        }
    });

    /// <summary>Fights to the end of the route.</summary>
    public Pupil Fight() => FightUntil(() => Duellist.IsOver);

    public Pupil FightUntil(Func<bool> condition) => Follow(condition, () =>
    {
        var keys = Coach?.Targets.Select(target => target.Keys[0]).ToArray() ?? [];
        if (keys.Length > 0)
        {
            var first = Coach!.Target;
            play.Hold(keys);
            Glance(string.Concat(keys));
            play.Until(() => Coach.Target != first || first is Button);
            play.Hold(keys, down: false);
        }
    });

    /// <summary>From the end of the battle to the start screen.</summary>
    public Pupil Leave()
    {
        play.Click("CloseAd");
        Read().Glance("Win");
        play.Click("MainMenu");
        play.UntilScene(SceneNames.Menu);
        return this;
    }

    /// <summary>Skips the rest, from any of the tutorial's three scenes.</summary>
    public Pupil Skip()
    {
        play.Click("Skip");
        Glance("Skip");
        play.Click("AcceptSkip");
        play.Click("CloseAd");
        play.UntilScene(SceneNames.Menu);
        return this;
    }

    /// <summary>Waits for the next hint to be typed, and dismisses it.</summary>
    public Pupil Read()
    {
        play.Until(() => WaitingHint is not null, what: "a hint");
        Glance(WaitingHint!.Entity.Name);

        // On the box itself, since a click through it on a control that its text names would also press that control.
        play.Click(WaitingHint!.Entity.Part("Panel").Get<Box>().ScreenArea.Centre);
        play.Wait(TutorialDialogueBox.HiddenAfter);
        return this;
    }

    private Pupil Follow(Func<bool> condition, Action doTask)
    {
        play.Until(() => condition() || Act(), LongestLesson, "the lesson's end");
        return this;

        bool Act()
        {
            if (WaitingHint is not null)
            {
                Read();
            }
            else
            {
                doTask();
            }

            return false;
        }
    }

    private void Glance(string name, float seconds = GlanceSeconds)
    {
        play.Wait(seconds);
        Sees?.Invoke(name);
    }
}
