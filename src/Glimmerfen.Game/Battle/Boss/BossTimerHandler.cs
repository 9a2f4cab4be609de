namespace Glimmerfen.Game;

/// <summary>A boss's countdown. It counts real seconds, whatever the time scale.</summary>
public sealed class BossTimerHandler : Component
{
    private const int LargestShown = 999;

    private bool _timerActive;
    private int _timerCurrentTime;

    public event Action? OnTimerElapsed;

    public required int TimerTime { get; init; }

    public bool GetTimerActive() => _timerActive;

    public int GetCurrentTime() => Math.Clamp(_timerCurrentTime, 0, LargestShown);

    public void SetTimerActive()
    {
        if (!_timerActive)
        {
            _timerActive = true;
            StartSequence(CountDown());
        }
    }

    // Not left to the first frame, which could come after the countdown has been started.
    protected override void OnCreated() => _timerCurrentTime = TimerTime;

    private IEnumerable<Wait> CountDown()
    {
        while (_timerCurrentTime > 0)
        {
            yield return Wait.RealSeconds(1);
            _timerCurrentTime--;
        }

        OnTimerElapsed?.Invoke();
    }
}
