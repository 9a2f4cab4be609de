namespace Glimmerfen.Game;

/// <summary>A gun that charges, then holds a beam on the enemy for a burst of ticks.</summary>
public abstract class BeamGunAnimation : AimedGunAnimation
{
    private Entity? _hitParticles;

    public required Transform LaserOrigin { get; init; }

    /// <summary>The muzzle's fire.</summary>
    public required ParticleEmitter ParticleSystem { get; init; }

    /// <summary>The glow of the charge.</summary>
    public required ParticleEmitter ParticleGlow { get; init; }

    /// <summary>What burns on the enemy while the beam is at full strength.</summary>
    public required Template ParticleHit { get; init; }

    /// <summary>The seconds at full strength, over which the ticks are spread. The beam then fades for as long again.</summary>
    public float LaserDuration { get; init; } = 0.05f;

    public float FadeDuration { get; init; } = 0.2f;

    private LineRenderer LaserLine => field ??= Entity.Get<LineRenderer>();

    public override void AttackAnimate()
    {
        LaserLine.Enabled = true;
        StartSequence(CalculateLaserCoroutine());
        PlayGlow();
        this.RunWithDelay(DelayShoot, AimSeconds);
    }

    protected virtual void PlayGlow() => ParticleGlow.Play();

    protected override void AimAt(Vector3 anchor)
    {
        base.AimAt(anchor);
        (LaserLine.Start, LaserLine.End) = (LaserOrigin.Position, anchor);
        _hitParticles.OrNull()?.Transform.Position = anchor;
    }

    protected override void Fire(EnemyCombatHandler enemy)
    {
        AnimGun();
        SwitchOn(ParticleSystem);
        this.RunWithDelay(() => ParticleSystem.Entity.SetActive(false), EffectTime);
        _hitParticles = ParticleHit.Spawn(AnchorOf(enemy));
        _hitParticles.DestroyAfter(LaserDuration);
        StartSequence(ShootLaser(enemy));
        Schedule(OnAttackFinishedAnimation, BurstTicks, LaserDuration / BurstTicks);
    }

    protected override void StandDown()
    {
        base.StandDown();
        LaserLine.Enabled = false;
        LaserLine.Color = LaserLine.Color.WithAlpha(1);
    }

    private IEnumerable<Wait> ShootLaser(EnemyCombatHandler enemy)
    {
        LaserLine.Enabled = true;
        for (var elapsed = 0f; elapsed < 2 * LaserDuration; elapsed += Time.Delta)
        {
            CalculateLaser(enemy);
            if (elapsed >= LaserDuration || !enemy.Exists())
            {
                LaserLine.Color = LaserLine.Color.WithAlpha(1 - Scalar.Clamp01(elapsed / 2 / FadeDuration));
            }

            yield return Wait.Frame;
        }

        StandDown();
    }
}
