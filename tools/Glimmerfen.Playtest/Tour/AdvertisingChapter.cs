/*
 * Photographs the video offer through to its reward, then watches three more videos for the fan
 * points, and last shows two interstitials in a fresh workshop playthrough. The waits follow on
 * from one another, so changing one shifts the later pictures.
 */
namespace Glimmerfen.Playtest;

/// <summary>The offer of chips for a video, the video, its reward, the fan points it earns and some interstitials.</summary>
public sealed class AdvertisingChapter : IChapter
{
    public string Name => "ads";

    public void Play(Tour tour)
    {
        var play = tour.Start(PlaythroughOptions.Returning());
        play.ClickAndPhotograph("FreeChips", "offer");
        play.ClickAndPhotograph("WatchVideo", "video-beginning", after: 1.2f);
        play.Photograph("video-end", after: 2.3f);
        play.Photograph("reward", after: 1.9f);
        play.Click("CloseOffer");
        for (var video = 1; video <= 3; video++)
        {
            play.Click("FanPoints");
            // Waits slightly longer than a video lasts, so that it has ended before the next
            // click.
            play.Wait(AdVideo.Seconds + 0.1f);
        }

        play.Photograph("fan-points", after: 0.3f);

        play = tour.Start(new() { Scene = nameof(WorkshopScene) });
        for (var i = 1; i <= 2; i++)
        {
            play.ClickAndPhotograph("Interstitial", $"interstitial-{i}", after: 1);
            play.Click("CloseAd");
        }
    }
}
