/*
 * Runs the ability as one timed sequence that moves only the model. Ability saves the model's
 * rotation and starts Anim, which plays Pass at full and at halved times, then dashes back to the
 * local origin and restores the rotation. Each dash starts a tween and raises Dashed, and the
 * sequence itself waits out the tween's time.
 */
namespace Glimmerfen.Game;

/// <summary>Two dashes through four points, the second twice as fast; every other step cuts through the enemy.</summary>
public sealed class AbilityGlitch : BlorviAbility
{
    private const int StepsPerPass = 4;
    private const float Hurried = 0.5f;
    private const float GlanceSeconds = 0.01f;

    private Vector3 _startRotation;

    /// <summary>The creature is setting off on a step.</summary>
    public event Action? Dashed;

    /// <summary>The model, which dashes while the creature itself stays in its place.</summary>
    public required Transform Blorvi { get; init; }

    /// <summary>
    /// Needs at least four entries, since each pass indexes 0 to 3.
    /// </summary>
    public required IReadOnlyList<Vector3> StepOffset { get; init; }

    public required float TimeForStep { get; init; }

    public required float DelayForStep { get; init; }

    protected override void Ability()
    {
        _startRotation = Blorvi.LocalEulerAngles;
        StartSequence(Anim());
    }

    private IEnumerable<Wait> Anim()
    {
        yield return Wait.For(Pass(1));
        yield return Wait.For(Pass(Hurried));
        yield return Wait.For(TurnAwayFrom(BlorviBuild.Instance.Transform.Position));
        DashTo(Vector3.Zero, TimeForStep * Hurried);
        yield return Wait.Seconds(TimeForStep * Hurried);
        Blorvi.LocalEulerAngles = _startRotation;
    }

    private IEnumerable<Wait> Pass(float pace)
    {
        var halfStep = Wait.Seconds(TimeForStep * pace / 2);
        for (var step = 0; step < StepsPerPass; step++)
        {
            yield return Wait.For(TurnAwayFrom(StepOffset[step]));
            yield return Wait.Seconds(DelayForStep * pace);
            DashTo(StepOffset[step], TimeForStep * pace);
            yield return halfStep;
            // Steps 1 and 3 deal a tick halfway through their dash, so two passes give four ticks.
            if (int.IsOddInteger(step))
            {
                DealTickWithShake();
            }

            yield return halfStep;
        }
    }

    private IEnumerable<Wait> TurnAwayFrom(Vector3 worldPoint)
    {
        Blorvi.LookAt(worldPoint);
        yield return Wait.Seconds(GlanceSeconds);
        // Keeps only the yaw, turned by half a circle, so the model faces away without tilting.
        Blorvi.LocalEulerAngles = new(0, Blorvi.LocalEulerAngles.Y + 180, 0);
    }

    private void DashTo(Vector3 place, float seconds)
    {
        Blorvi.TweenLocalPosition(place, seconds);
        Dashed?.Invoke();
    }
}
