namespace Glimmerfen.Game;

/// <summary>Marks a control that leads to an interstitial.</summary>
public sealed class InterstitialPlacement : Component;

/// <summary>Marks a control that leads to a rewarded video.</summary>
public sealed class RewardedPlacement : Component;
