namespace Glimmerfen.Engine;

/// <summary>A change over game time. It reads its start value in its first update, and ends quietly with its owner.</summary>
public sealed class Tween
{
    private readonly float _seconds;
    private readonly Entity? _owner;
    private readonly Func<Action<float>>? _begin;
    private Action<float>? _apply;
    private Action? _completed;
    private Ease _ease = Ease.OutQuad;
    private bool _yoyo;
    private double _elapsed;

    private Tween(float seconds, Entity? owner, Func<Action<float>>? begin)
    {
        (_seconds, _owner, _begin) = (seconds, owner, begin);
        World.Current.Tweens.Add(this);
    }

    internal bool IsOver { get => field || _owner is { IsDestroyed: true }; private set; }

    /// <summary>Changes nothing; use <see cref="Then"/> for a delayed call. Without an owner it outlives scene loads.</summary>
    public static Tween Wait(float seconds, Entity? owner = null) => new(seconds, owner, null);

    /// <summary>Moves any value from what <paramref name="read"/> gives to <paramref name="target"/>.</summary>
    public static Tween Value<T>(
        Entity owner, Func<T> read, Action<T> write, T target, float seconds, Func<T, T, float, T> blend) =>
        new(seconds, owner, () =>
        {
            var start = read();
            return t => write(t == 1 ? target : blend(start, target, t));
        });

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Goes there and back without end.</summary>
    public Tween Yoyo()
    {
        _yoyo = true;
        return this;
    }

    public Tween Then(Action? completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsOver = true;

    internal void Advance()
    {
        if (IsOver || !Time.PassesFor(_owner))
        {
            return;
        }

        _elapsed += Time.Delta;
        IsOver = !_yoyo && _elapsed >= _seconds - Waits.Tolerance;
        var laps = IsOver ? 1 : (float)(_elapsed / _seconds % 2);
        _apply ??= _begin?.Invoke();
        _apply?.Invoke(_ease.Apply(laps <= 1 ? laps : 2 - laps));
        if (IsOver)
        {
            _completed?.Invoke();
        }
    }
}
