namespace Glimmerfen.Game;

/// <summary>A saw that is thrust at the enemy and grinds for the rest of its attack clip.</summary>
public sealed class SawHandAnimation : SawAnimation
{
    private const float ReachSeconds = 0.35f;

    public required Clip AttackClip { get; init; }

    public required Transform SawBladeTransform { get; init; }

    public override void IdleAnimate()
    {
        var pitch = SawBladeTransform.LocalEulerAngles.X;
        SawBladeTransform.LocalEulerAngles = new(pitch, 0, 0);
        SawBladeTransform.TweenLocalRotation(new(pitch + Offset, 0, 0), RotateSpeed).Eased(Ease.Linear);
    }

    public override void AttackAnimate()
    {
        base.AttackAnimate();
        Schedule(Grind, BurstTicks, (AttackClip.Length - ReachSeconds) / BurstTicks, ReachSeconds);
    }

    private void Grind()
    {
        ParticleSystem.Spawn(SawBladeTransform.Position);
        OnAttackFinishedAnimation();
    }
}
