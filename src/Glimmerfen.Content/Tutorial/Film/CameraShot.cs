namespace Glimmerfen.Content;

/// <summary>Clips for a camera at the origin, from the path of its eye and the path of the point that it looks at.</summary>
internal static class CameraShot
{
    public const string Part = "Camera";

    /// <summary>Holds still for <paramref name="delay"/>, then glides along both paths.</summary>
    public static Clip Glide(Curve eye, Curve subject, float seconds, float delay = 0)
    {
        return new Clip(delay + seconds)
            .Drive(Part, Channel.Move, time => eye.At(Share(time)))
            .Drive(Part, Channel.Turn, time => Rotations.Look(subject.At(Share(time)) - eye.At(Share(time))).ToEuler());

        float Share(float time) => Ease.InOutSine.Apply(Scalar.Clamp01((time - delay) / seconds));
    }
}
