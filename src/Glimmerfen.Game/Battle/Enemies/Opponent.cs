namespace Glimmerfen.Game;

/// <summary>What a duelling enemy and a boss have in common: each walks up to the player, then fights until it dies.</summary>
public abstract class Opponent : Component
{
    private CancellationTokenSource _attackCancellation = new();

    public required HealthHandler HealthHandler { get; init; }

    public required EnemyMeshProvider MeshProvider { private get; init; }

    public required EnemyMovementHandler MovementHandler { get; init; }

    /// <summary>What the player's searches find. It is switched off at death.</summary>
    public required Collider Collider { get; init; }

    /// <summary>Seconds of rest between two attacks.</summary>
    public required float AttackDelay { get; set; }

    public required int Damage { protected get; set; }

    protected PlayerBehaviour Player { get; private set; } = null!;

    /// <summary>Whether the cycle of attacks is running.</summary>
    protected bool IsFighting { get; set; }

    protected float AttackCooldownTime { get; set; }

    protected CancellationToken AttackToken => _attackCancellation.Token;

    public HealthHandler GetHealthHandler() => HealthHandler;

    public EnemyMeshProvider GetMeshProvider() => MeshProvider;

    public int GetDamage() => Damage;

    public void SetDamage(int damage) => Damage = damage;

    public virtual void ReceiveDamage(int damage) => HealthHandler.ApplyDamage(damage);

    public virtual void CancelAttack()
    {
        _attackCancellation.Cancel();
        _attackCancellation.Dispose();
        _attackCancellation = new();
        IsFighting = false;
    }

    protected override void OnCreated()
    {
        MovementHandler.OnInitialized += OnInitializedHandler;
        HealthHandler.OnDeath += DeathHandler;
    }

    protected override void OnDisabled()
    {
        MovementHandler.OnInitialized -= OnInitializedHandler;
        HealthHandler.OnDeath -= DeathHandler;
    }

    protected virtual void OnInitializedHandler()
    {
        Player = MovementHandler.GetPlayer();
        MovementHandler.OnTargetReached += OnTargetReachedHandler;
    }

    protected virtual void OnTargetReachedHandler()
    {
        Log.Info(nameof(OnTargetReachedHandler));
        StartFight();
        MovementHandler.OnTargetReached -= OnTargetReachedHandler;
    }

    protected virtual void DeathHandler()
    {
        Collider.Enabled = false;
        CancelAttack();
    }

    protected abstract void StartFight();

    /// <summary>One step of the cycle of attacks.</summary>
    protected abstract void HandleAttack();

    protected abstract void Attack(CancellationToken token);
}
