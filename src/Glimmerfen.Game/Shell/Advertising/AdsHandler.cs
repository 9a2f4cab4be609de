namespace Glimmerfen.Game;

/// <summary>Shows interstitials, at once or paced by levels, and rewarded videos that pay through a stored action.</summary>
public sealed class AdsHandler : PersistentService<AdsHandler>
{
    private bool _finishedTrigger;
    private Action? _action;

    public required IAdProvider Provider { get; init; }

    /// <summary>The paced requests from one interstitial to the next.</summary>
    public required int LevelsToShow { get; init; }

    /// <summary>The pacing counter, which is not stored.</summary>
    public int LevelsCount { get; set; }

    /// <summary>While false, nothing is shown and nothing is paid.</summary>
    public bool ShowAds { get; init; } = true;

    public bool TestMode { get; init; }

    /// <summary>A secret: it goes to the provider and never to the log.</summary>
    public string? AppKey { private get; init; }

    public void ShowInterstitial()
    {
        if (!ShowAds)
        {
            return;
        }

        Log.Info(Provider.IsInitialized(AdKind.Interstitial).ToString());
        if (!Provider.IsLoaded(AdKind.Interstitial))
        {
            Log.Info("Interstitial ad isn't loaded");
            return;
        }

        Log.Info("Interstitial ad is loaded, show interstitial");
        Provider.Show(AdKind.Interstitial);
    }

    public void TryToShowInterstitialAD()
    {
        if (!ShowAds)
        {
            return;
        }

        if (LevelsCount < LevelsToShow)
        {
            Log.Info("Not enough levels to show ad");
            LevelsCount++;
            return;
        }

        LevelsCount = 1;
        ShowInterstitial();
        Log.Info("ShowInterstitial after 3 lvl");
    }

    /// <summary>
    /// Shows a video. Every video finished from now on runs <paramref name="action"/>, until another replaces it.
    /// </summary>
    public void ShowRewardedAd(Action? action)
    {
        if (!ShowAds)
        {
            return;
        }

        _action = action;
        Log.Info("Try To Show REWARDED");
        Log.Info(Provider.IsLoaded(AdKind.RewardedVideo) ? "Show REWARDED" : "REWARDED isn't loaded");
        ShowRewarded();
    }

    public void ShowRewarded()
    {
        if (ShowAds && Provider.IsLoaded(AdKind.RewardedVideo))
        {
            Provider.Show(AdKind.RewardedVideo);
        }
    }

    public void SomeMethod()
    {
        Provider.RewardedVideoFinished += OnRewardedVideoFinished;
        Provider.Loaded += kind => Log.Info(kind == AdKind.Interstitial ? "Interstitial Loaded!" : "Rewarded Loaded!");
        Provider.FailedToLoad += (kind, reason) =>
            Log.Info(
                kind == AdKind.Interstitial ? $"Interstitial Failed To Load! {reason}" : $"Rewarded Failed to Load! {reason}");
    }

    public void OnRewardedVideoFinished(double amount, string name)
    {
        _finishedTrigger = true;
        Log.Info("RewardedVideo finished");
    }

    public void OnInitializationFinished(object? sender, IReadOnlyList<string> errors) =>
        Log.Info($"Advertising initialised with errors: [{string.Join(", ", errors)}]");

    public void OnInterstitialLoaded(bool isPrecache) => Log.Info("Interstitial loaded");

    public void OnInterstitialFailedToLoad() => Log.Info("Interstitial failed to load");

    public void OnInterstitialShowFailed() => Log.Info("Interstitial Show Failed");

    public void OnInterstitialShown() => Log.Info("Interstitial shown");

    public void OnInterstitialClosed() => Log.Info("Interstitial closed");

    public void OnInterstitialClicked() => Log.Info("Interstitial clicked");

    public void OnInterstitialExpired() => Log.Info("Interstitial expired");

    protected override void OnFirstFrame()
    {
        Provider.Initialized += OnInitializationFinished;
        Provider.TestMode = TestMode;
        SomeMethod();
        Provider.Initialize(AppKey, AdKind.Interstitial, AdKind.RewardedVideo);
    }

    protected override void OnFrame()
    {
        if (_finishedTrigger)
        {
            // Cleared first, so that a faulty reward is not tried again in every frame.
            _finishedTrigger = false;
            Log.Info("ss");
            _action?.Invoke();
        }
    }
}
