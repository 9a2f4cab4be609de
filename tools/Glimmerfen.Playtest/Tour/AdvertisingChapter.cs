namespace Glimmerfen.Playtest;

/// <summary>The offer of chips for a video, the video, its reward and some interstitials.</summary>
public sealed class AdvertisingChapter : IChapter
{
    public string Name => "ads";

    public void Play(Tour tour)
    {
        var play = tour.Start(new PlaythroughOptions().With(TutorialProgress.FinishedKey, 1));
        play.ClickAndPhotograph("FreeChips", "offer");
        play.ClickAndPhotograph("WatchVideo", "video-beginning", after: 1.2f);
        play.Wait(2.3f);
        play.Photograph("video-end");
        play.Wait(1.9f);
        play.Photograph("reward");

        play = tour.Start(new() { Scene = nameof(WorkshopScene) });
        for (var i = 1; i <= 2; i++)
        {
            play.ClickAndPhotograph("Interstitial", $"interstitial-{i}", after: 1);
            play.Click("CloseAd");
        }
    }
}
