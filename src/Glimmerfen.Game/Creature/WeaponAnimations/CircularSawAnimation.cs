/*
 * Tweens the model to the enemy and later back to the creature, while scheduled cuts deal the
 * ticks and the base class keeps repeating the blade's turn.
 */
namespace Glimmerfen.Game;

/// <summary>A spinning disc that flies to the enemy, cuts, and flies back to the creature.</summary>
public sealed class CircularSawAnimation : SawAnimation
{
    private const float FlightSeconds = 0.3f;
    private const float ReturnDelay = 1;
    private const float TickInterval = 0.1f;

    public override void IdleAnimate()
    {
        var angles = Model.LocalEulerAngles;
        Model.TweenRotation(new(angles.X, 0, angles.Z + Offset), RotateSpeed).Eased(Ease.Linear);
    }

    public override void ShowAnimate() => IdleAnimate();

    public override void AttackAnimate()
    {
        if (CurrentEnemy is not { } enemy)
        {
            return;
        }

        IdleAnimate();
        FlyTo(enemy.Transform);
        this.RunWithDelay(() => FlyTo(BlorviBuild.Instance.Transform), ReturnDelay);
        // The cuts start as the disc arrives, at 0.3 s, and end at 0.3 + 9 × 0.1 = 1.2 s, so the
        // last ones fall on the way back.
        Schedule(Cut, BurstTicks, TickInterval, FlightSeconds);
    }

    /// <summary>
    /// Heads for where the target stands at the call and does not follow it.
    /// </summary>
    private void FlyTo(Transform target) => Model.TweenPosition(target.Position with { Y = Model.Position.Y }, FlightSeconds);

    private void Cut()
    {
        OnAttackFinishedAnimation();
        ParticleSystem.Spawn(Model.Position, Model.Rotation);
    }
}
