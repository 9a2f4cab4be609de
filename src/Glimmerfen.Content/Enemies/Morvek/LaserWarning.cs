/*
 * Turns the state of the combat handler into warnings, frame by frame. OnCreated makes the
 * emitters once, and OnFrame then sets the animator's two flags, shows or hides the warnings and
 * moves the floor effects. The handler owns the timing, and nothing here writes back to it.
 */
namespace Glimmerfen.Content;

/// <summary>
/// Shows each sweep coming: Morvek swells, his eyes gather light and a target closes on the floor. Then it leaves a scorch.
/// </summary>
internal sealed class LaserWarning(MorvekCombatHandler boss, Animator animator) : Component
{
    private static readonly Vector3 AboveFloor = new(0, 0.09f, 0);

    private Entity[] _warnings = [];
    private Entity _target = null!;
    private ParticleEmitter _scorch = null!;

    protected override void OnCreated()
    {
        _target = Entity.Child("Target").Emit(LaserEffects.Target);
        _warnings = [_target, Gathering(boss.Eye1), Gathering(boss.Eye2)];
        _scorch = Entity.Child("Scorch").Emitter(LaserEffects.Scorch);
        // Hides the warnings at once, so that none of them shows before the first frame has read
        // the countdown.
        Warn(false);
    }

    protected override void OnFrame()
    {
        var isCharging = boss.SecondsToLaser <= MorvekMoves.ChargeSeconds;
        var isFiring = boss.LaserVisualHandler.LaserEnabled;
        animator.SetBool(MorvekMoves.ChargingBool, isCharging);
        animator.SetBool(MorvekMoves.FiringBool, isFiring);
        Warn(isCharging);
        // The target hangs under the boss but is placed in world space, so it follows the player.
        // With an offset of 4.8 in x, a player at x 2 sees it at x 6.8.
        _target.Transform.Position = BlorviBuild.Instance.Transform.Position + boss.StartAttackOffset + AboveFloor;
        // Moved even while stopped, so that the first mark of a sweep falls at the beam's end and
        // not where the last sweep finished.
        _scorch.Transform.Position = boss.LaserVisualHandler.Laser1.End + AboveFloor;
        if (!isFiring)
        {
            _scorch.Stop();
        }
        else if (!_scorch.IsPlaying)
        {
            _scorch.Play();
        }
    }

    private static Entity Gathering(Transform eye) => eye.Entity.Child("Gathering").Emit(LaserEffects.Gathering);

    private void Warn(bool shown)
    {
        foreach (var warning in _warnings)
        {
            warning.SetActive(shown);
        }
    }
}
