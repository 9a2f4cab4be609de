using static System.FormattableString;

namespace Glimmerfen.Game;

/// <summary>Keeps the label of its entity showing the second balance.</summary>
public sealed class WalletTextChanger : Component
{
    public void OnBalanceChanged(int value) => Entity.Find<Label>()?.Text = Invariant($"{value}");

    protected override void OnFirstFrame()
    {
        PlayerWallet.Instance.OnBalanceChanged += OnBalanceChanged;
        OnBalanceChanged(PlayerWallet.Instance.GetBalance());
    }

    protected override void OnDestroyed() => PlayerWallet.Instance.OnBalanceChanged -= OnBalanceChanged;
}
