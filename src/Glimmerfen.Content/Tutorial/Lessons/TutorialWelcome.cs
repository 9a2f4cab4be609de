namespace Glimmerfen.Content;

/// <summary>The start screen's share of the tutorial: the resume check, and the sequencer with its one step.</summary>
internal static class TutorialWelcome
{
    public static void Add(Entity stage, Entity play, Entity shop)
    {
        // The check comes first, because it may find that the tutorial is not needed.
        stage.Child("TutorialCheck").Add(new TutorialCheck());
        var targets = stage.Child("TutorialTargets")
            .Add(new TutorialObjectsHolder { PlayButton = play.Transform, ShopButton = shop.Transform });
        stage.Child("TutorialController").Add(new TutorialController { Steps = [Hints.Welcome], Objects = targets });
    }
}
