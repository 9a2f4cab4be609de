namespace Glimmerfen.Engine;

/// <summary>Everything that waits: sequences, invocations and awaited continuations, resumed in the order they began.</summary>
internal sealed class Waits : SynchronizationContext
{
    /// <summary>Keeps a wait of exactly so many frames from lasting one more through rounding.</summary>
    public const float Tolerance = 1e-5f;

    private List<Waiting> _waiting = [];
    private List<Waiting> _resuming = [];

    public Sequence Start(Component owner, IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(owner, steps);
        Log.Guard(Step, sequence);
        return sequence;
    }

    public void Invoke(Component owner, Action action, float delay, float? interval) =>
        _waiting.Add(new(Engine.Wait.Seconds(delay), owner) { Action = action, Interval = interval });

    public void Continue(Action continuation) => _waiting.Add(new(Engine.Wait.Frame, null) { Action = continuation });

    /// <summary>The fault of an asynchronous method without a result arrives here, and so reaches the log.</summary>
    public override void Post(SendOrPostCallback d, object? state) => Continue(() => d(state));

    /// <summary>Makes asynchronous methods continue inside this world's frames until the scope is disposed.</summary>
    public Scope TakeContinuations()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public void Resume()
    {
        (_waiting, _resuming) = (_resuming, _waiting);

        // Those that go on waiting keep their places ahead of any wait that a resumed one begins.
        var due = 0;
        for (var i = 0; i < _resuming.Count; i++)
        {
            var entry = _resuming[i];
            if (entry.IsAbandoned)
            {
                continue;
            }

            if (entry.CountDown())
            {
                _resuming[due++] = entry;
            }
            else
            {
                _waiting.Add(entry);
            }
        }

        for (var i = 0; i < due; i++)
        {
            Log.Guard(static call => call.Waits.Finish(call.Entry), (Waits: this, Entry: _resuming[i]));
        }

        _resuming.Clear();
    }

    private void Finish(Waiting entry)
    {
        if (entry.IsAbandoned)
        {
            return;
        }

        if (entry.Sequence is { } sequence)
        {
            Step(sequence);
            return;
        }

        if (entry is { Interval: { } interval, Owner: { } owner, Action: { } action })
        {
            Invoke(owner, action, interval, interval);
        }

        entry.Action?.Invoke();
    }

    private void Step(Sequence sequence)
    {
        if (sequence.Step() is { } wait)
        {
            _waiting.Add(new(wait, sequence.Owner) { Sequence = sequence });
        }
    }

    public readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }

    private struct Waiting(Wait wait, Component? owner)
    {
        private readonly int _beganInFrame = Time.Frame;
        private double _left = wait.Duration;

        public readonly Component? Owner => owner;

        public Sequence? Sequence { get; init; }

        public Action? Action { get; init; }

        public float? Interval { get; init; }

        public readonly bool IsAbandoned => owner is { IsDestroyed: true } || Sequence is { IsRunning: false };

        /// <summary>Lets a frame pass; true when the wait is over.</summary>
        public bool CountDown()
        {
            if (_beganInFrame == Time.Frame || !Time.PassesFor(owner?.Entity))
            {
                return false;
            }

            _left -= wait.IsReal ? Time.RealDelta : Time.Delta;
            return _left <= Tolerance;
        }
    }
}
