using static System.FormattableString;

namespace Glimmerfen.Game;

/// <summary>Keeps the label of its entity showing one of the balances, from its first frame until it is destroyed.</summary>
public abstract class BalanceLabel : Component
{
    /// <summary>The balance as it is stored, shown before the first change arrives.</summary>
    protected abstract int Stored { get; }

    /// <summary>Starts listening for changes of the balance, each of which is shown.</summary>
    protected abstract void Follow();

    protected abstract void Unfollow();

    protected void Show(int value) => Entity.Find<Label>()?.Text = Invariant($"{value}");

    protected override void OnFirstFrame()
    {
        Follow();
        Show(Stored);
    }

    protected override void OnDestroyed() => Unfollow();
}
