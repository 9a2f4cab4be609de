namespace Glimmerfen.Engine;

/// <summary>A world's way to the audio output. A new loop replaces those that began in earlier frames.</summary>
public sealed class Speakers(IAudioOutput? output)
{
    private int _loopFrame = -1;

    /// <summary>Raised for every request, with or without an output.</summary>
    public event Action<SoundRequest>? Requested;

    internal MixerGroup Effects { get; } = new(SoundGroup.Effects, output);

    internal MixerGroup Music { get; } = new(SoundGroup.Music, output);

    internal void Play(SoundRequest request)
    {
        if (request.Loop && _loopFrame != Time.Frame)
        {
            _loopFrame = Time.Frame;
            StopLoops();
        }

        output?.Play(request);
        Requested?.Invoke(request);
    }

    internal void StopLoops() => output?.StopLoops();

    internal void SetHeld(bool held) => output?.SetHeld(held);
}
