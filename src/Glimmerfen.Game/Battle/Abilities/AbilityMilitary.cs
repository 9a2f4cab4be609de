/*
 * Spreads the burst over DamageTimes ticks: each lights both flashes, waits TickInterval, deals
 * its share if the enemy still lives, and shakes the camera.
 */
namespace Glimmerfen.Game;

/// <summary>A volley from two guns, which fire to the end whatever becomes of the enemy.</summary>
public sealed class AbilityMilitary : BlorviAbility
{
    public required Entity LeftMuzzleFlash { get; init; }

    public required Entity RightMuzzleFlash { get; init; }

    public void EnableEffect() => SetFiring(true);

    public void DisableEffect() => SetFiring(false);

    protected override void Ability() => StartSequence(Damage());

    private IEnumerable<Wait> Damage()
    {
        for (var tick = 0; tick < DamageTimes; tick++)
        {
            EnableEffect();
            yield return TickInterval;
            if (TargetAlive())
            {
                // With the defaults, ten ticks come 0.2 seconds apart and each is worth a tenth of
                // BurstDamage.
                DealTick();
            }

            CameraController.Instance?.ShootShakeScreen();
        }

        DisableEffect();
    }

    private void SetFiring(bool firing)
    {
        LeftMuzzleFlash.SetActive(firing);
        RightMuzzleFlash.SetActive(firing);
    }
}
