namespace Glimmerfen.Game;

/// <summary>A button that asks for an interstitial.</summary>
public sealed class AdsButton : Component
{
    public void Watch() => AdsHandler.Instance.ShowInterstitial();
}
