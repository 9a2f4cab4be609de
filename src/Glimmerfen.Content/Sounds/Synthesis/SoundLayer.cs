namespace Glimmerfen.Content;

/// <summary>One strand of a sound: a wave, its pitch, its colour and its envelope. Times are seconds, pitches hertz.</summary>
internal sealed record SoundLayer(Waveform Wave, Glide Pitch)
{
    public Envelope Envelope { get; init; }

    /// <summary>How tightly noise gathers around its pitch: 1 hisses, 10 whistles.</summary>
    public double Focus { get; init; }

    public Modulation Vibrato { get; init; }
    public Modulation Tremolo { get; init; }
    public Overtones Overtones { get; init; }
    public ToneFilter? Filter { get; init; }
    public double Drive { get; init; }

    /// <summary>Each value is held for this many samples, for a broken, digital grain.</summary>
    public int Grain { get; init; } = 1;
}

internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>A layer's place in a sound.</summary>
internal readonly record struct Cue(SoundLayer Layer, double Start = 0, double Gain = 1, double Pan = 0);

/// <summary>A frequency that slides evenly in pitch, over its own time or else over the whole layer.</summary>
internal readonly record struct Glide(double From, double To, double? Seconds = null)
{
    public double At(double time, double layerSeconds) =>
        From == To ? From : From * Math.Pow(To / From, Math.Min(1, time / (Seconds ?? layerSeconds)));
}

/// <summary>A regular swing, so many times a second.</summary>
internal readonly record struct Modulation(double Rate, double Depth)
{
    public double At(double time) => Depth == 0 ? 0 : Depth * Math.Sin(Math.Tau * Rate * time);
}

/// <summary>Frequency modulation that dies away with the envelope. Whole ratios sound like reeds, others like metal.</summary>
internal readonly record struct Overtones(double Ratio, double Strength);

/// <summary>Lets through what lies below the cutoff or, as a band, only what lies around it.</summary>
internal readonly record struct ToneFilter(Glide Cutoff, double Resonance, bool IsBand);

/// <summary>Rises from silence, holds, and dies away to silence, so that no layer can click.</summary>
internal readonly record struct Envelope(double Rise, double Hold, double Fall)
{
    public double Seconds => Rise + Hold + Fall;

    public double At(double time)
    {
        var level = time < Rise ? time / Rise : Math.Clamp((Seconds - time) / Fall, 0, 1);
        return time < Rise ? level * level : level * level * level;
    }
}
