namespace Glimmerfen.Engine;

/// <summary>A running series of steps with waits between them.</summary>
public sealed class Sequence
{
    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private readonly int _deactivations;
    private bool _stopped;

    internal Sequence(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        _deactivations = owner.Deactivations;
        _steps.Push(steps.GetEnumerator());
    }

    public bool IsRunning =>
        !_stopped && Owner.Entity.IsActive && !Owner.IsDestroyed && Owner.Deactivations == _deactivations;

    internal Component Owner { get; }

    public void Stop() => _stopped = true;

    /// <summary>Runs up to the next wait, which it returns; null when the sequence is over.</summary>
    internal Wait? Step()
    {
        while (IsRunning && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _steps.Pop();
            }
            else if (steps.Current.Steps is { } inner)
            {
                _steps.Push(inner.GetEnumerator());
            }
            else
            {
                return steps.Current;
            }
        }

        Stop();
        return null;
    }
}
