namespace Glimmerfen.Game;

/// <summary>Counts game time frame by frame, and falls due in the frame after a period has passed.</summary>
internal sealed class Countdown
{
    private float _elapsed;

    /// <summary>To be called once a frame. When it falls due it starts afresh.</summary>
    public bool Tick(float period)
    {
        var isDue = _elapsed >= period;
        _elapsed = isDue ? 0 : _elapsed + Time.Delta;
        return isDue;
    }
}
