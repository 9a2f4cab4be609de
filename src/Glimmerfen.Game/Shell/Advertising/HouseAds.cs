/*
 * Serves advertisements from the card templates it is given. Initialize registers the kinds and
 * reports for each whether it has cards; Show then spawns one card, pauses the game beneath it and
 * passes the end of a video on as RewardedVideoFinished. The card on screen is shared state: while
 * it exists, no kind counts as loaded.
 */
namespace Glimmerfen.Game;

/// <summary>Advertises the game's own creatures and items, one card at a time and without a network or an app key.</summary>
public sealed class HouseAds(IReadOnlyDictionary<AdKind, IReadOnlyList<Template<AdCard>>> cards) : IAdProvider
{
    private readonly HashSet<AdKind> _initialized = [];
    private AdCard? _showing;
    private int _shownCount;

    public event EventHandler<IReadOnlyList<string>>? Initialized;

    public event Action<AdKind>? Loaded;

    public event Action<AdKind, string>? FailedToLoad;

    public event Action<double, string>? RewardedVideoFinished;

    /// <summary>Shows the cards in their order instead of by chance.</summary>
    public bool TestMode { get; set; }

    public void Initialize(string? appKey, params IReadOnlyList<AdKind> kinds)
    {
        // Comes before the loop, since IsLoaded is false for a kind that is not registered.
        _initialized.UnionWith(kinds);
        Initialized?.Invoke(this, []);
        foreach (var kind in kinds)
        {
            if (IsLoaded(kind))
            {
                Loaded?.Invoke(kind);
            }
            else
            {
                FailedToLoad?.Invoke(kind, "There are no cards of this kind.");
            }
        }
    }

    public bool IsInitialized(AdKind kind) => _initialized.Contains(kind);

    public bool IsLoaded(AdKind kind) => IsInitialized(kind) && !_showing.Exists() && cards.GetValueOrDefault(kind)?.Count > 0;

    public void Show(AdKind kind)
    {
        if (!IsLoaded(kind))
        {
            return;
        }

        var choices = cards[kind];
        // In test mode three cards come up as 0, 1, 2, 0; both kinds advance the same counter.
        _showing = (TestMode ? choices[_shownCount++ % choices.Count] : Chance.Decor.Pick(choices)).Spawn();
        _showing.Entity.KeepAcrossScenes();
        Time.PauseBeneath(_showing.Entity);
        if (_showing is AdVideo video)
        {
            video.Finished += () => RewardedVideoFinished?.Invoke(1, "video");
        }
    }
}
