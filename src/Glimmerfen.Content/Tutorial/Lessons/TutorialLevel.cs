namespace Glimmerfen.Content;

/// <summary>The scripted first battle: one warden, a few steps from the laboratory's door.</summary>
internal static class TutorialLevel
{
    /// <summary>So near that the player has reached it by the time of the first hint.</summary>
    private static readonly Encounter Warden = Encounter.With(Roster.LampWarden) with { Gap = 12 };

    private static readonly Route Route = new(Warden) { RunUp = 0, RunOut = 8 };

    public static void Build(Entity stage)
    {
        LevelStage.Add(stage, Route);
        Boardwalk.Build(stage, Route);
        var lesson = stage.Child("Lesson")
            .Add(new TutorialBattle { TutorialStep = [Hints.Warden, Hints.Dodge, Hints.Block, Hints.Victory] });
        var canvas = stage.AddCanvas("Coach", CanvasOrder.Banner);
        canvas.Add(new BattleCoach(canvas, lesson, skip: SkipControls.Add(stage, Anchor.TopRight).Entity));
    }
}
