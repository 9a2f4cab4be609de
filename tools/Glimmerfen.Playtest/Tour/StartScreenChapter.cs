/*
 * Walks the start screen's windows in a single run, then spawns each transition overlay over it.
 * The clicks form a chain, in which each window is closed before the next step relies on what lies
 * behind it.
 */
namespace Glimmerfen.Playtest;

/// <summary>The start screen, its settings, the promo panel and the rating window that a code leads to.</summary>
public sealed class StartScreenChapter : IChapter
{
    public string Name => "start";

    public void Play(Tour tour)
    {
        var play = tour.Start(PlaythroughOptions.Returning());
        play.Photograph("title", after: 1);
        play.ClickAndPhotograph("Settings", "settings");
        play.Click("CloseSettings");
        play.ClickAndPhotograph("Promo", "promo");
        play.Type("glimmer");
        play.Photograph("promo-typed", after: 0.1f);
        play.ClickAndPhotograph("ConfirmPromo", "promo-reward");
        play.Click("CloseReward");
        play.ClickAndPhotograph("Star4", "rating");
        play.ClickAndPhotograph("SubmitRating", "rating-thanks");
        play.Click("CloseRating");
        play.Click("ClosePromo");

        // The waits add up: an overlay is pictured at 0.2 and 0.5, and the next one spawns at 1.5,
        // so that two don't overlap in a picture.
        foreach (var overlay in TransitionOverlays.All)
        {
            overlay.Spawn();
            play.Photograph($"{overlay.Name}-closing", after: 0.2f);
            play.Photograph($"{overlay.Name}-shut", after: 0.3f);
            play.Wait(1);
        }
    }
}
