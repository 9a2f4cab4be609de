/*
 * Hands the continuation of an awaiting method to the world's Waits, along with its wait.
 */
using System.Runtime.CompilerServices;

namespace Glimmerfen.Engine;

/// <summary>Lets an asynchronous method await frames.</summary>
public readonly struct WaitAwaiter(Wait wait) : INotifyCompletion
{
    /// <summary>
    /// False even for a wait of zero, so the method always suspends.
    /// </summary>
    public bool IsCompleted => false;

    public WaitAwaiter GetAwaiter() => this;

    public void GetResult()
    {
    }

    public void OnCompleted(Action continuation) => World.Current.Waits.Continue(continuation, wait);
}
