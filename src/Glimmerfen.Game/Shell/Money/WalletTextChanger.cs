namespace Glimmerfen.Game;

/// <summary>Keeps the label of its entity showing the second balance.</summary>
public sealed class WalletTextChanger : BalanceLabel
{
    protected override int Stored => PlayerWallet.Instance.GetBalance();

    protected override void Follow() => PlayerWallet.Instance.OnBalanceChanged += Show;

    protected override void Unfollow() => PlayerWallet.Instance.OnBalanceChanged -= Show;
}
