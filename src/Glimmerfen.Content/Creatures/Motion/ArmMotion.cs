/*
 * Converts a few keyed arm poses into per-joint move and turn tracks on a clip. Arms, RightArm and
 * LeftArm all end in Swing, which samples the poses about 40 times a second, shapes each sample
 * into a curve with CurveAt and has Solve fit the joint chain to it. Playback then blends between
 * those samples whenever the clip asks for a joint. Poses are always given for the right side, and
 * mirroring happens only at the end of Solve, so everything before it works in right-arm space.
 */
namespace Glimmerfen.Content;

/// <summary>Turns arm poses into the tracks of an arm's joints, with the lag and ripple of something boneless.</summary>
internal static class ArmMotion
{
    private const float SamplesPerSecond = 40;
    private const float WhipLagSeconds = 0.04f;
    private const float RippleSeconds = 1.6f;
    private const float RippleReach = 0.07f;

    extension(Clip clip)
    {
        public Clip Arms(params (float Time, ArmPose Pose)[] keys) => clip.RightArm(keys).LeftArm(keys);

        public Clip RightArm(params (float Time, ArmPose Pose)[] keys) => Swing(clip, Parts.Arm + "R", 1, keys);

        public Clip LeftArm(params (float Time, ArmPose Pose)[] keys) => Swing(clip, Parts.Arm + "L", -1, keys);
    }

    /// <summary>Moves any limb that is modelled along <see cref="Tentacle.Rest"/>; a side of -1 is the left.</summary>
    public static Clip Swing(Clip clip, string limb, float side, (float Time, ArmPose Pose)[] keys)
    {
        // The three parts of a pose become separate tracks so that CurveAt can read each at its
        // own time.
        var elbows = Array.ConvertAll(keys, key => new Keyframe(key.Time, key.Pose.Elbow));
        var tips = Array.ConvertAll(keys, key => new Keyframe(key.Time, key.Pose.Tip));
        var sags = Array.ConvertAll(keys, key => new Keyframe(key.Time, Vector3.UnitY * key.Pose.Sag));
        // Rounding up keeps at least one step for any clip longer than zero, and so the two
        // samples that Playback needs. A 1 s clip has 40 steps and 41 samples, both ends included.
        var steps = (int)MathF.Ceiling(clip.Length * SamplesPerSecond);
        var samples = Enumerable.Range(0, steps + 1).Select(step => Solve(CurveAt(clip.Length * step / steps), side)).ToArray();
        foreach (var joint in Enumerable.Range(0, Tentacle.Joints))
        {
            // These names must match the model's joints: "HighWhipR" for the first, then
            // "HighWhipR1" and so on, and "HighWhipRTip" for the last.
            var name = limb + (joint == 0 ? "" : joint == Tentacle.Joints - 1 ? "Tip" : $"{joint}");
            clip.Drive(name, Channel.Move, Playback(Array.ConvertAll(samples, sample => sample[joint].Move), clip.Length));
            clip.Drive(name, Channel.Turn, Playback(Array.ConvertAll(samples, sample => sample[joint].Turn), clip.Length));
        }

        return clip;

        Curve CurveAt(float time)
        {
            // Whole cycles bring the ripple back to its starting phase at the end of a loop.
            // Adding the side sets the two arms 2 radians apart, so they do not ripple in unison.
            var phase = (time / clip.Length * clip.Cycles(RippleSeconds) * MathF.Tau) + side;
            // Elbow and wrist read their keys 0.04 s ahead of the tip, so the tip trails like a
            // whip. The falling phases below likewise send the ripple outward from elbow to tip,
            // while the shoulder stays fixed.
            var elbow = Keyframe.Sample(elbows, time + WhipLagSeconds);
            var wrist = Vector3.Lerp(elbow, Keyframe.Sample(tips, time + WhipLagSeconds), 0.58f) - Keyframe.Sample(sags, time);
            return new(
                Tentacle.Shoulder,
                elbow + Ripple(phase),
                wrist + Ripple(phase - 1.5f),
                Keyframe.Sample(tips, time) + Ripple(phase - 3));
        }
    }

    private static Vector3 Ripple(float phase) => new Vector3(MathF.Cos(phase) * 0.6f, MathF.Sin(phase), 0) * RippleReach;

    private static Func<float, Vector3> Playback(Vector3[] samples, float length) => time =>
    {
        // At the very end of a 41-sample clip, place is 40 but index is held at 39, so the blend
        // reaches the last sample without reading past the array.
        var place = time / length * (samples.Length - 1);
        var index = Math.Min((int)place, samples.Length - 2);
        return Vector3.Lerp(samples[index], samples[index + 1], place - index);
    };

    /// <summary>Lays the joints along a curve. Each turns the shortest way from its parent, so the arm never twists.</summary>
    private static (Vector3 Move, Vector3 Turn)[] Solve(Curve curve, float side)
    {
        var joints = new (Vector3 Move, Vector3 Turn)[Tentacle.Joints];
        var parent = Quaternion.Identity;
        for (var i = 0; i < joints.Length; i++)
        {
            var (share, before) = (i / (joints.Length - 1f), (i - 1) / (joints.Length - 1f));
            var intoParent = Quaternion.Conjugate(parent);
            var (from, to) = (Tentacle.Rest.DirectionAt(share), curve.DirectionAt(share).Rotated(intoParent));
            // Cross product and 1 + dot, once normalised, give the shortest rotation between two
            // unit directions. At 90 degrees both parts have length 1, which normalises to a half
            // angle of 45. Exactly opposite directions have no such answer, as all four components
            // are zero.
            var turn = Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to)));
            var move =
                (curve.At(share) - curve.At(before)).Rotated(intoParent) - (Tentacle.Rest.At(share) - Tentacle.Rest.At(before));
            var degrees = turn.ToEuler();
            // Mirroring across the plane X = 0 flips the sideways move and the turns about Y and
            // Z, but not the turn about X.
            joints[i] =
                (move with { X = move.X * side }, new(Signed(degrees.X), Signed(degrees.Y) * side, Signed(degrees.Z) * side));
            parent *= turn;
        }

        return joints;
    }

    private static float Signed(float degrees) => Scalar.AngleBetween(0, degrees);
}
