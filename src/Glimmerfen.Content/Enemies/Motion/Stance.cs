using System.Text.RegularExpressions;

namespace Glimmerfen.Content;

/// <summary>
/// One pose of a whole body, relative to its rest. Poses are described for the right side and mirrored for the left.
/// </summary>
internal sealed partial class Stance
{
    public static readonly Stance Rest = new([]);

    private readonly Dictionary<(string Part, Channel Channel), Vector3> _values;

    private Stance(Dictionary<(string, Channel), Vector3> values) => _values = values;

    /// <summary>The same pose, taken further or less far.</summary>
    public static Stance operator *(Stance stance, float share) => new(stance._values.ToDictionary(
        entry => entry.Key,
        entry => Vector3.Lerp(RestValue(entry.Key.Channel), entry.Value, share)));

    /// <summary>A clip that passes through poses, each reached at its time by its ease.</summary>
    public static Clip Through(float length, params (float Time, Stance Stance, Ease Ease)[] keys)
    {
        var clip = new Clip(length);
        foreach (var track in keys.SelectMany(key => key.Stance._values.Keys).Distinct())
        {
            var rest = RestValue(track.Channel);
            Keyframe[] frames = [
                .. keys.Select(key => new Keyframe(key.Time, key.Stance._values.GetValueOrDefault(track, rest), key.Ease))];
            clip.Drive(track.Part, track.Channel, time => Keyframe.Sample(frames, time));
        }

        return clip;
    }

    public Stance Move(string part, float x, float y, float z) => With(part, Channel.Move, new(x, y, z));

    /// <summary>
    /// For a hanging right arm, a positive roll lifts it outward and a negative yaw then swings it to the front.
    /// </summary>
    public Stance Turn(string part, float pitch, float yaw, float roll) => With(part, Channel.Turn, new(pitch, yaw, roll));

    public Stance Scale(string part, float x, float y, float z) => With(part, Channel.Scale, new(x, y, z));

    public Stance Scale(string part, float factor) => Scale(part, factor, factor, factor);

    public Stance Mirrored() => new(_values.ToDictionary(
        entry => (SideLetter().Replace(entry.Key.Part, side => side.Value == "R" ? "L" : "R"), entry.Key.Channel),
        entry => entry.Value * entry.Key.Channel switch
        {
            Channel.Move => new Vector3(-1, 1, 1),
            Channel.Turn => new Vector3(1, -1, -1),
            _ => Vector3.One,
        }));

    /// <summary>The pose with the left side doing whatever the right side does.</summary>
    public Stance OnBothSides() => new(_values.UnionBy(Mirrored()._values, entry => entry.Key).ToDictionary());

    private static Vector3 RestValue(Channel channel) => channel == Channel.Scale ? Vector3.One : Vector3.Zero;

    [GeneratedRegex("[RL]$")]
    private static partial Regex SideLetter();

    private Stance With(string part, Channel channel, Vector3 value) => new(new(_values) { [(part, channel)] = value });
}
