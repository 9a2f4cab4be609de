using NWaves.Filters.BiQuad;

namespace Glimmerfen.Content;

/// <summary>The samples of a clip in the making. Layers are added right onto them, so nothing is left to throw away.</summary>
internal sealed class Tape(double seconds, int channels)
{
    /// <summary>Room for eight full-strength layers at their peaks together.</summary>
    private const float StepsPerUnit = short.MaxValue / 8f;

    private const double HighestPeak = 0.85;
    private const int LoudnessWindow = SoundClip.SampleRate / 10;
    private const double LowestWellHeard = 120;

    private readonly short[] _samples = new short[SoundClip.FramesIn(seconds) * channels];

    public int Channels => channels;

    public int Frames { get; } = SoundClip.FramesIn(seconds);

    public float Read(int frame, int channel) => _samples[frame * channels + channel] / StepsPerUnit;

    /// <summary>What runs past the end comes in again at the start, which is what makes a loop seamless.</summary>
    public void Add(int frame, int channel, float value)
    {
        ref var sample = ref _samples[(frame < Frames ? frame : frame - Frames) * channels + channel];
        sample = checked((short)(sample + (int)MathF.Round(value * StepsPerUnit)));
    }

    /// <summary>The clip, levelled so that at the given volume its loudest moment has the given decibels.</summary>
    public SoundClip Finish(double decibels, double volume)
    {
        var peak = 0;
        foreach (var sample in _samples)
        {
            peak = Math.Max(peak, Math.Abs((int)sample));
        }

        var gain = Math.Min(Math.Pow(10, decibels / 20) / LoudestMoment(), HighestPeak / peak);
        return new SoundClip(_samples, channels, (float)(gain / volume));
    }

    private double LoudestMoment()
    {
        // The ear makes little of deep bass, and small speakers even less.
        var ear = new HighPassFilter(LowestWellHeard / SoundClip.SampleRate, 0.6);
        var power = 0.0;
        var loudest = 0.0;
        for (var frame = 0; frame < Frames; frame++)
        {
            var heard = ear.Process(_samples[frame * channels]);
            power += (heard * heard - power) / LoudnessWindow;
            loudest = Math.Max(loudest, power);
        }

        return Math.Sqrt(loudest);
    }
}
