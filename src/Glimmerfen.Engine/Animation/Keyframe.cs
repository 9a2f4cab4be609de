namespace Glimmerfen.Engine;

/// <summary>A value at a time, and the ease that leads to it: <c>(time, x, y, z)</c> or <c>(time, all)</c>.</summary>
public readonly record struct Keyframe(float Time, Vector3 Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new(key.X, key.Y, key.Z), key.Ease);

    public static implicit operator Keyframe((float Time, float All) key) => new(key.Time, new(key.All));

    public static implicit operator Keyframe((float Time, float All, Ease Ease) key) => new(key.Time, new(key.All), key.Ease);

    public static implicit operator Keyframe((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, Vector3 Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    /// <summary>
    /// The value at any time between keyframes that are in order; it holds before the first and after the last.
    /// </summary>
    public static Vector3 Sample(ReadOnlySpan<Keyframe> keys, float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                return Vector3.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}
