namespace Glimmerfen.Engine;

/// <summary>A group of sounds whose volume is one named parameter, in decibels.</summary>
public sealed class MixerGroup(SoundGroup group, IAudioOutput? output)
{
    /// <summary>At this volume or below, the group is not heard at all.</summary>
    public const float SilentDecibels = -80;

    /// <summary>The name under which the volume can be set.</summary>
    public string? VolumeParameter { get; set; }

    public float Decibels { get; private set; }

    public void SetParameter(string name, float decibels)
    {
        if (name != VolumeParameter)
        {
            throw new ArgumentException($"The {group} group has no parameter \"{name}\".", nameof(name));
        }

        Decibels = decibels;
        output?.SetGain(group, decibels <= SilentDecibels ? 0 : MathF.Pow(10, decibels / 20));
    }
}
