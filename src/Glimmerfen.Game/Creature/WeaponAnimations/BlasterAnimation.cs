/*
 * Aims and shoots in the same frame, then runs two clocks side by side: one launches the bolts,
 * the other deals the damage ticks.
 */
namespace Glimmerfen.Game;

/// <summary>A bolt gun that fires at once.</summary>
public sealed class BlasterAnimation : BoltGunAnimation
{
    private const float LingerSeconds = 0.05f;

    public required Transform LaserOrigin { get; init; }

    public required Template LaserPrefab { get; init; }

    public required float CountOfLasers { get; init; }

    public override void AttackAnimate()
    {
        StartSequence(CalculateLaserCoroutine());
        DelayShoot();
    }

    protected override void Fire(EnemyCombatHandler enemy)
    {
        AnimGun();
        StartSequence(ShootLaser(enemy, LaserPrefab, LaserOrigin, CountOfLasers));
        // Bolts leave half a flight apart but ticks fall a whole one apart: two bolts of 1 s leave
        // at 0 and 0.5 s, and tick at 0 and 1 s.
        Schedule(OnAttackFinishedAnimation, CountOfLasers, TimeForReachEnemy);
    }

    protected override void EndFlight(Entity bolt, Transform enemy) => bolt.DestroyAfter(TimeForReachEnemy + LingerSeconds);
}
