using System.Runtime.CompilerServices;

namespace Glimmerfen.Engine;

/// <summary>Lets an asynchronous method await the next frame.</summary>
public readonly struct FrameAwaiter : INotifyCompletion
{
    public bool IsCompleted => false;

    public FrameAwaiter GetAwaiter() => this;

    public void GetResult()
    {
    }

    public void OnCompleted(Action continuation) => World.Current.Waits.Continue(continuation);
}
