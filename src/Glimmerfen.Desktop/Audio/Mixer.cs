namespace Glimmerfen.Desktop;

/// <summary>Adds up the playing clips. The game gives orders on its thread while the device draws blocks on another.</summary>
public sealed class Mixer
{
    public const int BlockFrames = 128;

    private const int VoiceCount = 40;

    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly float[] _groupGains = [.. Enum.GetValues<SoundGroup>().Select(_ => 1f)];
    private readonly Limiter _limiter = new();
    private readonly Lock _lock = new();

    public void Play(ClipSlot slot, SoundRequest request)
    {
        lock (_lock)
        {
            SpareVoice()?.Start(slot, request);
        }
    }

    public void StopLoops()
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.IsLooping)
                {
                    voice.FadeOut();
                }
            }
        }
    }

    public void SetGain(SoundGroup group, float gain) => Volatile.Write(ref _groupGains[(int)group], gain);

    public void SetHeld(bool held)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                voice.IsHeld = held;
            }
        }
    }

    /// <summary>Fills a block of <see cref="BlockFrames"/> frames with what is to be heard next.</summary>
    public void Mix(Span<Vector2> block)
    {
        block.Clear();
        lock (_lock)
        {
            // All begin before any moves on, or a loop would join its leader a block ahead.
            var leader = Array.Find(_voices, voice => voice.KeepsTime);
            foreach (var voice in _voices)
            {
                voice.BeginIfReady(_groupGains[(int)voice.Group], leader);
            }

            foreach (var voice in _voices)
            {
                voice.AddTo(block, _groupGains[(int)voice.Group]);
            }
        }

        _limiter.Process(block);
    }

    /// <summary>A free voice, or else that of the oldest effect, which has mostly died away.</summary>
    private Voice? SpareVoice()
    {
        Voice? oldest = null;
        foreach (var voice in _voices)
        {
            if (voice.IsFree)
            {
                return voice;
            }

            if (!voice.IsLooping && (oldest is null || voice.Age > oldest.Age))
            {
                oldest = voice;
            }
        }

        return oldest;
    }
}
