namespace Glimmerfen.Game;

/// <summary>The two kinds of advertisement.</summary>
public enum AdKind
{
    Interstitial,
    RewardedVideo,
}
