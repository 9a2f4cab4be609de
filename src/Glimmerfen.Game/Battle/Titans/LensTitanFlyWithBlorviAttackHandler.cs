/*
 * Watches for a grab during a duel, then kills the chosen enemy and moves its body to the grab
 * point. OnFrame picks the enemy, stores it in _savedEnemy and raises the animator's bool;
 * InitiateGrab later carries off whatever is stored there. SetAttacking and DisableAttacking
 * bracket the grab through _grabing, which blocks new choices, holds the heading and keeps the
 * body following the grab point.
 */
namespace Glimmerfen.Game;

/// <summary>The lens titan's grab: it seizes a lone, light enemy, which kills it, and carries it along.</summary>
public sealed class LensTitanFlyWithBlorviAttackHandler : Component
{
    public const string GrabBool = "FlyWithBlorvi";

    private readonly EnemySearch _search = new();
    private readonly Countdown _castTimer = new();
    private PlayerCombatHandler? _combatHandler;
    private RouteMovementHandler? _movementHandler;
    private EnemyCombatHandler? _savedEnemy;
    private Sequence? _carry;
    private Quaternion _heading;
    private bool _grabing;

    public required Animator Animator { get; init; }

    public required float CastRange { get; init; }

    public required Layer CastLayer { get; init; }

    public required Transform GrabPoint { get; init; }

    /// <summary>Units per second.</summary>
    public required float BlorviMoveToGrabPointSpeed { get; init; }

    /// <summary>The seconds between searches.</summary>
    public required float CastFrequency { get; init; }

    public void SetAttacking() => SetGrabbing(true);

    public void DisableAttacking() => SetGrabbing(false);

    public void InitiateGrab() => _carry = StartSequence(Grab());

    /// <summary>
    /// Ends only the carrying. The held heading and the attacking state last until
    /// DisableAttacking.
    /// </summary>
    public void CancelGrab() => _carry?.Stop();

    /// <summary>Marks the moment at which the enemy is crushed. Its own death removes it, so nothing is left to do.</summary>
    public void DestroyBlorvi()
    {
    }

    protected override void OnFirstFrame()
    {
        _combatHandler = Entity.FindAbove<PlayerCombatHandler>();
        _movementHandler = Entity.FindAbove<RouteMovementHandler>();
    }

    protected override void OnFrame()
    {
        if (_movementHandler is null)
        {
            return;
        }

        var isDue = _castTimer.Tick(CastFrequency);
        var standsInDuel = _combatHandler?.InCombatState() is true && !_movementHandler.IsMoving();
        // The search comes last because it can overwrite _savedEnemy, which must not change during
        // a grab. With a positive CastFrequency the bool is true for one frame at a time, since
        // the next Tick is not due.
        Animator.SetBool(GrabBool, isDue && !_grabing && standsInDuel && ChooseLoneEnemy());
    }

    protected override void OnLateFrame()
    {
        // A duel turns the creature toward its enemy, which would have it chase the one in its own talons.
        if (_grabing)
        {
            Transform.Rotation = _heading;
        }
    }

    protected override void OnDisabled() => CancelGrab();

    private bool ChooseLoneEnemy()
    {
        var enemies = _search.Around(Transform.Position, CastRange, CastLayer);
        // Enemies that cannot be flown with drop out before the count: one flyable enemy among
        // three others is still alone, while two flyable ones prevent the grab. This edits the
        // search's own list, which the next search clears anyway.
        enemies.RemoveAll(static enemy => enemy.Entity.Find<LensTitanFlyable>() is null);
        if (enemies is not [var lone])
        {
            return false;
        }

        _savedEnemy = lone;
        return true;
    }

    /// <summary>
    /// The heading is taken at the moment of the call, so the titan keeps the direction it had when
    /// the grab began.
    /// </summary>
    private void SetGrabbing(bool grabbing)
    {
        (_grabing, _heading) = (grabbing, Transform.Rotation);
        _combatHandler?.SetAttacking(grabbing);
        _movementHandler?.FreezeRotation(grabbing);
    }

    private IEnumerable<Wait> Grab()
    {
        // The enemy may have died between the choice and the grab, so it is checked again.
        if (_savedEnemy is not { IsAlive: true, Entity: var enemy })
        {
            yield break;
        }

        // Kill raises OnDeath but not OnDamage, so listeners hear of a death without a hit.
        enemy.Get<HealthHandler>().Kill();
        enemy.Find<WalkingAgent>()?.Enabled = false;
        // The pull goes on until the body arrives, even if the grab has ended by then. After
        // arriving, the body follows the grab point for as long as _grabing holds.
        for (var arrived = false; enemy.Exists() && (_grabing || !arrived);)
        {
            yield return Wait.Frame;
            var next = enemy.Transform.Position.MovedTowards(GrabPoint.Position, BlorviMoveToGrabPointSpeed * Time.Delta);
            enemy.Transform.Position = next;
            arrived = next == GrabPoint.Position;
        }
    }
}
