using static System.FormattableString;

namespace Glimmerfen.Game;

/// <summary>Pays into the second balance for every so many watched videos. Buttons of one amount share their count.</summary>
public sealed class AdChipsButton : Component
{
    /// <summary>Raised after each watched video.</summary>
    public event Action? Changed;

    public required int ChipsAmount { get; init; }

    public required int TimesToWatch { private get; init; }

    private string SaveKey => field ??= Invariant($"AdChipsButton{ChipsAmount}");

    public int GetWatchAmount() => TimesToWatch;

    public int GetWatchedAmount() => Preferences.GetInt(SaveKey);

    public void WatchAd() => AdsHandler.Instance.ShowRewardedAd(HandleWatched);

    public void HandleWatched()
    {
        var watched = GetWatchedAmount() + 1;
        var isComplete = watched >= TimesToWatch;
        Preferences.Set(SaveKey, isComplete ? 0 : watched);
        if (isComplete)
        {
            AddChips();
        }

        Changed?.Invoke();
    }

    public void AddChips() => PlayerWallet.Instance.Add(ChipsAmount);

    protected override void OnCreated() => Preferences.SetIfMissing(SaveKey, 0);
}
