using System.Diagnostics;

namespace Glimmerfen.Playtest;

/// <summary>Times a scripted first session without a window, scene loads and the player's own thinking included.</summary>
internal static class HeadlessBench
{
    /// <summary>The speed as a multiple of real time.</summary>
    public static double Measure()
    {
        var clock = Stopwatch.StartNew();
        using var play = new Playthrough();
        new Campaign(play, Temperament.Attentive).Play(sessions: 1);
        return Time.RealNow / clock.Elapsed.TotalSeconds;
    }
}
