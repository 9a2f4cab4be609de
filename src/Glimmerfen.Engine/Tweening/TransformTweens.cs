/*
 * Builds tweens by giving Tween.Value a getter, a setter, a target and a blend, with the
 * transform's entity as owner, so that they end once it is destroyed. The getter runs in the first
 * update rather than at the call, and later updates blend from that start. The last update writes
 * the target itself.
 */
namespace Glimmerfen.Engine;

/// <summary>Tweens of a transform. Rotations take the shortest way.</summary>
public static class TransformTweens
{
    extension(Transform t)
    {
        public Tween TweenPosition(Vector3 target, float seconds) =>
            Tween.Value(t.Entity, () => t.Position, value => t.Position = value, target, seconds, Vector3.Lerp);

        public Tween TweenX(float target, float seconds) => WorldAxis(t, 0, target, seconds);

        public Tween TweenY(float target, float seconds) => WorldAxis(t, 1, target, seconds);

        public Tween TweenZ(float target, float seconds) => WorldAxis(t, 2, target, seconds);

        public Tween TweenLocalPosition(Vector3 target, float seconds) =>
            Tween.Value(t.Entity, () => t.LocalPosition, value => t.LocalPosition = value, target, seconds, Vector3.Lerp);

        public Tween TweenLocalX(float target, float seconds) => LocalAxis(t, 0, target, seconds);

        public Tween TweenLocalY(float target, float seconds) => LocalAxis(t, 1, target, seconds);

        public Tween TweenLocalZ(float target, float seconds) => LocalAxis(t, 2, target, seconds);

        public Tween TweenRotation(Vector3 degrees, float seconds) =>
            Turn(t, () => t.Rotation, value => t.Rotation = value, degrees, seconds);

        public Tween TweenLocalRotation(Vector3 degrees, float seconds) =>
            Turn(t, () => t.LocalRotation, value => t.LocalRotation = value, degrees, seconds);

        public Tween TweenScale(Vector3 target, float seconds) =>
            Tween.Value(t.Entity, () => t.LocalScale, value => t.LocalScale = value, target, seconds, Vector3.Lerp);

        // Gives all three axes the same target, though each starts from its own present scale.
        public Tween TweenScale(float target, float seconds) => t.TweenScale(new Vector3(target), seconds);
    }

    /// <summary>
    /// The angles become one quaternion before the blend, so going from 0 to 350 degrees about one
    /// axis turns 10 degrees back, and going to 360 does not turn at all.
    /// </summary>
    private static Tween Turn(Transform t, Func<Quaternion> read, Action<Quaternion> write, Vector3 degrees, float seconds) =>
        Tween.Value(t.Entity, read, write, Rotations.Euler(degrees), seconds, Quaternion.Slerp);

    /// <summary>
    /// Each update reads the position anew and replaces one element, so tweens of X and Y can run
    /// side by side.
    /// </summary>
    private static Tween WorldAxis(Transform t, int axis, float target, float seconds) => Tween.Value(
        t.Entity,
        () => t.Position[axis],
        value => t.Position = t.Position.WithElement(axis, value),
        target,
        seconds,
        float.Lerp);

    /// <summary>
    /// A tween of the whole LocalPosition writes this axis too; of the two, the one created later
    /// runs last in each frame and so wins.
    /// </summary>
    private static Tween LocalAxis(Transform t, int axis, float target, float seconds) => Tween.Value(
        t.Entity,
        () => t.LocalPosition[axis],
        value => t.LocalPosition = t.LocalPosition.WithElement(axis, value),
        target,
        seconds,
        float.Lerp);
}
