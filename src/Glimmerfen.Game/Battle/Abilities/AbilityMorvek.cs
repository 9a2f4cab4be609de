/*
 * Runs the burst as a sequence that redraws both beams, waits one interval and deals a tick, until
 * the ticks run out or the enemy's state changes.
 */
namespace Glimmerfen.Game;

/// <summary>Two beams from the creature's eyes, which burn until the burst is spent or the enemy is dead.</summary>
public sealed class AbilityMorvek : BlorviAbility
{
    private const float ReachWithoutEnemy = 10;

    public required Transform Eye1 { get; init; }

    public required Transform Eye2 { get; init; }

    public required LineRenderer Laser1LineRenderer { get; init; }

    public required LineRenderer Laser2LineRenderer { get; init; }

    public required MorvekLaserVisualsHandler LaserVisualHandler { get; init; }

    /// <summary>
    /// Worked out anew at each tick, so the beams follow a moving enemy; with none, they meet 10
    /// units ahead.
    /// </summary>
    private Vector3 Target => Enemy?.Transform.Position ?? Transform.Position + (Transform.Forward * ReachWithoutEnemy);

    public void SendLaser(Vector3 position)
    {
        LaserVisualHandler.SetLaserActive(true);
        (Laser1LineRenderer.Start, Laser1LineRenderer.End) = (Eye1.Position, position);
        (Laser2LineRenderer.Start, Laser2LineRenderer.End) = (Eye2.Position, position);
    }

    public void DisableLaser() => LaserVisualHandler.SetLaserActive(false);

    protected override void Ability() => StartSequence(Damage());

    private IEnumerable<Wait> Damage()
    {
        // Comparing with the state at the start lets a burst begun without a living enemy run its
        // full length, while one begun on a living enemy stops at its death.
        var hadTarget = TargetAlive();
        for (var tick = 0; tick < DamageTimes && TargetAlive() == hadTarget; tick++)
        {
            SendLaser(Target + Offset);
            yield return TickInterval;
            DealTickWithShake();
        }

        DisableLaser();
    }
}
