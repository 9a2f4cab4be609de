namespace Glimmerfen.Engine;

/// <summary>A motion of named parts, relative to their rest poses, so it serves every model that has them.</summary>
public sealed class Clip(float length)
{
    /// <summary>The name by which a clip moves the animator's own entity.</summary>
    public const string Self = "";

    private readonly List<Track> _tracks = [];

    public float Length => length;

    public bool Loops { get; private init; }

    internal IReadOnlyList<Track> Tracks => _tracks;

    public static Clip Loop(float length) => new(length) { Loops = true };

    public Clip Move(string part, params Keyframe[] keys) => Keyed(part, Channel.Move, keys);

    public Clip Turn(string part, params Keyframe[] keys) => Keyed(part, Channel.Turn, keys);

    public Clip Scale(string part, params Keyframe[] keys) => Keyed(part, Channel.Scale, keys);

    public Clip Fade(string part, params Keyframe[] keys) => Keyed(part, Channel.Fade, keys);

    /// <summary>
    /// Swings a channel about its rest value, <paramref name="cycles"/> times per clip, lagging by a share of a cycle.
    /// </summary>
    public Clip Wave(string part, Channel channel, Vector3 amplitude, float cycles = 1, float lag = 0)
    {
        var rest = Track.RestValue(channel);
        return Drive(part, channel, time => rest + (amplitude * MathF.Sin(((time / length * cycles) - lag) * MathF.Tau)));
    }

    /// <summary>
    /// Changes a channel by any function of the clip's time. Tracks on one channel add up, or multiply if they scale.
    /// </summary>
    public Clip Drive(string part, Channel channel, Func<float, Vector3> value)
    {
        _tracks.Add(new(part, channel, value));
        return this;
    }

    private Clip Keyed(string part, Channel channel, Keyframe[] keys)
    {
        // Motion begins at rest unless a key says otherwise.
        Keyframe[] all = keys[0].Time > 0 ? [new(0, Track.RestValue(channel)), .. keys] : keys;
        return Drive(part, channel, time => Keyframe.Sample(all, time));
    }
}
