/*
 * Aims and glows through the wind-up, after which DelayShoot either fires or stands the gun down.
 * Fire starts the string of projectiles, and each of them books its own explosion in EndFlight.
 * Damage and camera shake come from a separate schedule, not from the explosions.
 */
namespace Glimmerfen.Game;

/// <summary>A bolt gun that charges slowly, and whose projectiles explode.</summary>
public sealed class QuantumNukeAnimation : BoltGunAnimation
{
    private const float FirstTickDelay = 0.8f;

    public QuantumNukeAnimation() => EffectTime = 0.5f;

    public required Transform Origin { get; init; }

    public required Template Prefab { get; init; }

    public required Template PrefabExplosion { get; init; }

    public required ParticleEmitter ParticleGlow { get; init; }

    public float CountOfProjectiles { get; init; } = 1;

    protected override float AimSeconds => SlowAimSeconds;

    public override void AttackAnimate()
    {
        StartSequence(CalculateLaserCoroutine());
        ParticleGlow.Play();
        this.RunWithDelay(DelayShoot, AimSeconds);
    }

    protected override void Fire(EnemyCombatHandler enemy)
    {
        AnimGun();
        StartSequence(ShootLaser(enemy, Prefab, Origin, CountOfProjectiles));
        // With two projectiles and a flight of 1 s, counted from the shot, explosions come at 1
        // and 1.5 s but ticks at 0.8 and 1.8 s.
        Schedule(Tick, CountOfProjectiles, TimeForReachEnemy, FirstTickDelay);
    }

    protected override void EndFlight(Entity bolt, Transform enemy)
    {
        // The enemy's position is read on landing, so the explosion appears where it stands then,
        // not where the projectile was sent.
        this.RunWithDelay(() => CreateExplosion(enemy), TimeForReachEnemy);
        bolt.DestroyAfter(TimeForReachEnemy);
    }

    private void Tick()
    {
        OnAttackFinishedAnimation();
        CameraController.Instance?.ShootShakeScreen();
    }

    private void CreateExplosion(Transform enemy) => PrefabExplosion.Spawn(enemy.Position + OffsetHit);
}
