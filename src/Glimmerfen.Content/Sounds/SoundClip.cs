namespace Glimmerfen.Content;

/// <summary>A finished sound: interleaved 16-bit samples, and the gain that turns them into levels at volume 1.</summary>
public sealed class SoundClip(short[] samples, int channels, float gain)
{
    public const int SampleRate = 32000;

    public int Frames { get; } = samples.Length / channels;

    public int Bytes => samples.Length * sizeof(short);

    /// <summary>The left and right levels of a frame.</summary>
    public Vector2 this[int frame] => new Vector2(samples[frame * channels], samples[(frame + 1) * channels - 1]) * gain;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);
}
