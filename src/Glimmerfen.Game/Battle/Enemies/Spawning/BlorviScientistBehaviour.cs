namespace Glimmerfen.Game;

/// <summary>
/// The summoner: he waits at his post, calls up enemies while the player is near, then runs away and vanishes.
/// </summary>
public sealed class BlorviScientistBehaviour : Component
{
    private const string SummonSound = "scientest call";

    private bool _startPointAcquired;
    private bool _escape;
    private float _spawnTimerTime;
    private int _spawnedAmount;

    public event Action? OnSpawn;

    public required Transform StartPoint { get; init; }

    public required Transform EscapePoint { get; init; }

    public required Transform SpawnPoint { get; init; }

    public required Template<EnemyMovementHandler> PrefabSummon { get; init; }

    public required WalkingAgent Agent { get; init; }

    public required float DistanceToStop { get; init; }

    /// <summary>Degrees per second.</summary>
    public required float RotationToPlayerSpeed { get; init; }

    public required float TimeBetweenSpawn { get; init; }

    /// <summary>How many times he summons before he flees.</summary>
    public required int SpawnAmount { get; init; }

    public required int SummonPerSpawn { get; init; }

    /// <summary>The player must come this close before the first summons.</summary>
    public required float AttackDistance { get; init; }

    /// <summary>A player this close makes him flee.</summary>
    public required float EscapeDistance { get; init; }

    private static PlayerBehaviour Player => BlorviBuild.Instance.PlayerBehaviour;

    protected override void OnPhysicsStep()
    {
        if (_startPointAcquired)
        {
            HandleSpawn();
            return;
        }

        var isAtPost = IsTargetReached(StartPoint);
        if (isAtPost)
        {
            RotateToPlayer();
        }

        if (isAtPost && PlayerInAttackDistance())
        {
            _startPointAcquired = true;
            Spawn();
        }
        else
        {
            MoveToTarget(StartPoint);
        }
    }

    private void HandleSpawn()
    {
        // Once he runs he keeps running, however far behind he leaves the player.
        if (_escape || _spawnedAmount >= SpawnAmount || PlayerInEscapeDistance())
        {
            Escape();
            return;
        }

        RotateToPlayer();
        if (_spawnTimerTime < TimeBetweenSpawn)
        {
            _spawnTimerTime += Time.Delta;
        }
        else
        {
            _spawnTimerTime = 0;
            Spawn();
        }
    }

    private void Spawn()
    {
        OnSpawn?.Invoke();
        Sound.Play(SummonSound);
        _spawnedAmount++;
        for (var i = 0; i < SummonPerSpawn; i++)
        {
            PrefabSummon.Spawn(SpawnPoint.Position).Initialize(Player);
        }
    }

    private void Escape()
    {
        _escape = true;
        MoveToTarget(EscapePoint);
        if (IsTargetReached(EscapePoint))
        {
            Entity.Destroy();
        }
    }

    private void MoveToTarget(Transform target)
    {
        Agent.IsStopped = false;
        Agent.Destination = target.Position;
    }

    private void RotateToPlayer() => Transform.TurnTowards(Player.Transform, RotationToPlayerSpeed);

    private bool IsTargetReached(Transform target) => Transform.DistanceTo(target) <= DistanceToStop;

    private bool PlayerInAttackDistance() => Transform.DistanceTo(Player.Transform) <= AttackDistance;

    private bool PlayerInEscapeDistance() => Transform.DistanceTo(Player.Transform) <= EscapeDistance;
}
