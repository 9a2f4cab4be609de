namespace Glimmerfen.Game;

/// <summary>Whatever supplies and shows advertisements.</summary>
public interface IAdProvider
{
    /// <summary>Raised with the errors of the initialisation, if any.</summary>
    event EventHandler<IReadOnlyList<string>>? Initialized;

    event Action<AdKind>? Loaded;

    /// <summary>Raised with the reason.</summary>
    event Action<AdKind, string>? FailedToLoad;

    /// <summary>Raised with an amount and a currency when a video has been watched to its end.</summary>
    event Action<double, string>? RewardedVideoFinished;

    bool TestMode { get; set; }

    void Initialize(string? appKey, params IReadOnlyList<AdKind> kinds);

    bool IsInitialized(AdKind kind);

    bool IsLoaded(AdKind kind);

    void Show(AdKind kind);
}
