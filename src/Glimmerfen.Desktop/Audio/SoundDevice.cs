using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Glimmerfen.Desktop;

/// <summary>Plays the sound bank's clips on the default sound device.</summary>
public sealed unsafe class SoundDevice : IAudioOutput, IDisposable
{
    private readonly ClipLibrary _clips = new(SoundBank.Names, SoundBank.Make);
    private readonly Mixer _mixer = new();
    private GCHandle<Mixer> _mixerHandle;
    private SDL_AudioStream* _stream;

    private SoundDevice(SDL_AudioStream* stream)
    {
        _stream = stream;
        _mixerHandle = new GCHandle<Mixer>(_mixer);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<Mixer>.ToIntPtr(_mixerHandle));
        SetPaused(false);
    }

    /// <summary>Raised with the name of a requested clip that the sound bank does not hold.</summary>
    public event Action<string>? UnknownClipRequested;

    /// <summary>Opens the device and starts to make the clips. Returns null where there is no device.</summary>
    public static SoundDevice? Open()
    {
        HushAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundClip.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        return new SoundDevice(stream);
    }

    public void Play(SoundRequest request)
    {
        if (_clips.Request(request.Clip) is { } slot)
        {
            _mixer.Play(slot, request);
        }
        else
        {
            UnknownClipRequested?.Invoke(request.Clip);
        }
    }

    public void StopLoops() => _mixer.StopLoops();

    public void SetGain(SoundGroup group, float gain) => _mixer.SetGain(group, gain);

    public void SetHeld(bool held) => _mixer.SetHeld(held);

    /// <summary>Stops or resumes everything where it stands, as while the window is minimised.</summary>
    public void SetPaused(bool paused) =>
        _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        if (_stream is null)
        {
            return;
        }

        // Destroying the stream waits for a running callback, so the mixer's handle must outlive it.
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        _mixerHandle.Dispose();
        _clips.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>Left alone, ALSA prints a screenful on a machine without a sound card.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    /// <summary>Called on the device's thread whenever it needs more to play.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc Vector2[Mixer.BlockFrames];
        var blockBytes = Mixer.BlockFrames * sizeof(Vector2);
        for (var fed = 0; fed < neededBytes; fed += blockBytes)
        {
            mixer.Mix(new Span<Vector2>(block, Mixer.BlockFrames));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
