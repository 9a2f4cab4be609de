namespace Glimmerfen.Engine;

/// <summary>Plays named clips in the running world.</summary>
public static class Sound
{
    private const float WidestPan = 0.6f;

    public static MixerGroup Effects => World.Current.Speakers.Effects;

    public static MixerGroup Music => World.Current.Speakers.Music;

    public static void Play(
        string clip, SoundGroup group = SoundGroup.Effects, float volume = 1, float pitch = 1, bool loop = false) =>
        World.Current.Speakers.Play(new(clip, group, volume, pitch, loop));

    /// <summary>Plays an effect from the side of the picture that <paramref name="source"/> is on.</summary>
    public static void PlayAt(string clip, Transform source, float volume = 1, float pitch = 1)
    {
        var side = Camera.Main?.Transform.ToLocal(source.Position).Normalized().X ?? 0;
        World.Current.Speakers.Play(new(clip, SoundGroup.Effects, volume, pitch, Loop: false, side * WidestPan));
    }
}
