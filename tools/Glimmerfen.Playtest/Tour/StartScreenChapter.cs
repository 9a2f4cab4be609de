namespace Glimmerfen.Playtest;

/// <summary>The start screen, its settings, the promo panel and the rating window that a code leads to.</summary>
public sealed class StartScreenChapter : IChapter
{
    public string Name => "start";

    public void Play(Tour tour)
    {
        var play = tour.Start(new PlaythroughOptions().With(TutorialProgress.FinishedKey, 1));
        play.Wait(1);
        play.Photograph("title");
        play.ClickAndPhotograph("Settings", "settings");
        play.Click("CloseSettings");
        play.ClickAndPhotograph("Promo", "promo");
        play.Type("glimmer");
        play.Wait(0.1f);
        play.Photograph("promo-typed");
        play.ClickAndPhotograph("ConfirmPromo", "promo-reward");
        play.Click("CloseReward");
        play.ClickAndPhotograph("Star4", "rating");
        play.ClickAndPhotograph("SubmitRating", "rating-thanks");
        play.Click("CloseRating");
        play.Click("ClosePromo");

        foreach (var overlay in Overlays.All)
        {
            overlay.Spawn();
            play.Wait(0.2f);
            play.Photograph($"{overlay.Name}-closing");
            play.Wait(0.3f);
            play.Photograph($"{overlay.Name}-shut");
            play.Wait(1);
        }
    }
}
