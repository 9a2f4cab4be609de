/*
 * Initialize supplies the player and must run before anything moves, since OnFrame does nothing
 * until then. From there each frame picks one of three courses: stand still when dead or fighting,
 * announce arrival when close enough, or else walk to the target's current position. Arrival is
 * final, so an enemy does not take up the walk again if the player moves off.
 */
namespace Glimmerfen.Game;

/// <summary>Walks an enemy or a boss up to the player, once, and announces its arrival.</summary>
public sealed class EnemyMovementHandler : Component
{
    private HealthHandler? _healthHandler;
    private PlayerBehaviour _player = null!;
    private Transform _target = null!;
    private bool _combatMode;
    private bool _initialized;

    public event Action? OnInitialized;

    public event Action? OnTargetReached;

    public required WalkingAgent Agent { get; init; }

    /// <summary>The gap that it leaves between itself and the player; <see cref="Initialize"/> adds both their radii.</summary>
    public required float DistanceToStop { get; set; }

    public void Initialize(PlayerBehaviour player)
    {
        Log.Info(player.Entity.Name);
        // Widens the gap in place, so call this once per enemy: a gap of 1 with radii of 0.5 and
        // 0.4 becomes 1.9.
        DistanceToStop += Agent.Radius + player.Entity.Get<WalkingAgent>().Radius;
        _player = player;
        _target = player.Transform;
        // Raised only after the player is stored, because Opponent answers by calling GetPlayer.
        OnInitialized?.Invoke();
        _initialized = true;
        _healthHandler = Entity.Find<HealthHandler>();
    }

    public PlayerBehaviour GetPlayer() => _player;

    /// <summary>
    /// Call it after Initialize, which points the target back at the player.
    /// </summary>
    public void SetTarget(Transform target) => _target = target;

    public void Stop() => Agent.IsStopped = true;

    protected override void OnFrame()
    {
        if (!_initialized || !Agent.Enabled)
        {
            return;
        }

        if (_combatMode || CheckIsDead())
        {
            Stop();
        }
        else if (IsTargetReached())
        {
            OnTargetReachedHandler();
        }
        else
        {
            MoveToTarget();
        }
    }

    /// <summary>
    /// An entity on which no health was found counts as alive.
    /// </summary>
    private bool CheckIsDead() => _healthHandler?.IsDead() ?? false;

    private bool IsTargetReached() => Transform.DistanceTo(_target) <= DistanceToStop;

    private void MoveToTarget()
    {
        Agent.IsStopped = false;
        Agent.Destination = _target.Position;
    }

    private void OnTargetReachedHandler()
    {
        _combatMode = true;
        Stop();
        OnTargetReached?.Invoke();
    }
}
