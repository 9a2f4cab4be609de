namespace Glimmerfen.Game;

/// <summary>Walks the creature to the nearest enemy in range or else to the level's end, and reports its arrival.</summary>
public sealed class RouteMovementHandler : Component
{
    private const float LevelSpeedFactor = 2;

    private readonly List<Collider> _inRange = [];
    private Transform? _endPoint;
    private Transform? _currentTarget;
    private WalkingAgent? _currentTargetAgent;
    private bool _isEnemyInTarget;
    private bool _isMoving;
    private bool _goingToMainPoint;
    private bool _isGameStarted;

    /// <summary>Raised by every arrival test made at the end point, so a listener removes itself.</summary>
    public event Action? OnPointReached;

    public event Action<Transform>? OnEnemyReached;

    public required WalkingAgent Agent { get; init; }

    /// <summary>The gap to leave between the creature's radius and its target's.</summary>
    public required float StopDistance { get; init; }

    /// <summary>How far away it notices an enemy.</summary>
    public required float CastRaidus { get; init; }

    public required Layer LayerCast { get; init; }

    /// <summary>The rotation that was noted by <see cref="FreezeRotation"/>, until that is undone.</summary>
    public Quaternion? FreezedRotation { get; private set; }

    public bool IsMoving() => _isMoving;

    /// <summary>Whether the last enemy that it made for is gone from the scene.</summary>
    public bool GoingToMainPoint() => _goingToMainPoint;

    public void SetGameStarted(bool started) => _isGameStarted = started;

    public void SetEndPoint(Transform endPoint) => _endPoint = endPoint;

    public void SetTarget(Transform target) => _currentTarget = target;

    public void MoveToTarget()
    {
        if (!_isGameStarted)
        {
            return;
        }

        var enemy = FindNearestEnemy();
        _isEnemyInTarget = enemy is not null;
        _currentTarget = enemy ?? _endPoint;
        UnStopAgent();
        Agent.Destination = _currentTarget?.Position;
    }

    public bool IsTargetReached()
    {
        if (!_currentTarget.Exists())
        {
            return false;
        }

        _goingToMainPoint = !_currentTargetAgent.Exists();
        var reach = StopDistance + Agent.Radius + (_currentTargetAgent.OrNull()?.Radius ?? 0);
        if (Transform.DistanceTo(_currentTarget) > reach)
        {
            return false;
        }

        if (_isEnemyInTarget)
        {
            Log.Info("Enemy reached");
            OnEnemyReached?.Invoke(_currentTarget);
        }
        else
        {
            OnPointReached?.Invoke();
        }

        return true;
    }

    public void StopAgent()
    {
        _isMoving = false;
        if (Agent.IsOnGround)
        {
            Agent.IsStopped = true;
        }
    }

    public void UnStopAgent()
    {
        _isMoving = true;
        Agent.IsStopped = false;
    }

    public void FreezeRotation(bool freeze) => FreezedRotation = freeze ? Transform.Rotation : null;

    public void StopRigidbody() => Entity.Get<Body>().IsRotationFrozen = true;

    protected override void OnFirstFrame()
    {
        OnPointReached += OnPointReachedHandler;
        Agent.Speed *= LevelSpeedFactor;
    }

    protected override void OnDisabled() => OnPointReached -= OnPointReachedHandler;

    private void OnPointReachedHandler()
    {
        Log.Info("point reached");
        OnPointReached -= OnPointReachedHandler;
        StopAgent();
    }

    private Transform? FindNearestEnemy()
    {
        Transform? nearest = null;
        foreach (var collider in Physics.Overlap(Transform.Position, CastRaidus, LayerCast, _inRange))
        {
            if (nearest is null || Transform.DistanceTo(collider.Transform) < Transform.DistanceTo(nearest))
            {
                nearest = collider.Transform;
            }
        }

        _currentTargetAgent = nearest?.Entity.Find<WalkingAgent>() ?? _currentTargetAgent;
        return nearest;
    }
}
