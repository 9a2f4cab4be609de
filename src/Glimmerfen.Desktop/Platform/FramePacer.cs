namespace Glimmerfen.Desktop;

/// <summary>Turns passing time into whole frames. A slow machine runs several to a picture; a stall is skipped.</summary>
public sealed class FramePacer
{
    public const int MostFramesPerPicture = 5;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(Time.RealDelta);

    private TimeSpan _owed;

    /// <summary>How long there is nothing to do, when no frames were due.</summary>
    public TimeSpan Idle { get; private set; }

    public int FramesDue(TimeSpan passed, int picturesPerSecond)
    {
        _owed += passed;
        var fewest = Math.Clamp((int)MathF.Round(1 / (Time.RealDelta * picturesPerSecond)), 1, MostFramesPerPicture);
        var due = (int)Math.Min(_owed / Frame, MostFramesPerPicture);
        if (due < fewest)
        {
            Idle = (Frame * fewest) - _owed;
            return 0;
        }

        _owed = TimeSpan.FromTicks(_owed.Ticks % Frame.Ticks);
        return due;
    }
}
