namespace Glimmerfen.Game;

/// <summary>Keeps a camera that glides out of the creature's eye, or back into it, from passing through the creature.</summary>
public static class Headroom
{
    /// <summary>Up to this far from the eye, the arms still reach in from the picture's edge as they do at rest.</summary>
    private const float FirstPersonDepth = 0.9f;

    public static bool IsOutside(Vector3 fromEye) => fromEye.Length() > FirstPersonDepth;

    /// <summary>
    /// Where to stand for an offset from the eye. The glide skips to the near end of <paramref name="clear"/>,
    /// and has fallen back in step with the offset by its far end.
    /// </summary>
    public static Vector3 Cleared(Vector3 fromEye, Interval clear)
    {
        var distance = fromEye.Length();
        if (!IsOutside(fromEye) || distance >= clear.Max)
        {
            return fromEye;
        }

        var progress = (distance - FirstPersonDepth) / (clear.Max - FirstPersonDepth);
        return fromEye.Normalized() * float.Lerp(clear.Min, clear.Max, progress);
    }
}
