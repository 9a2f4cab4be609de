namespace Glimmerfen.Game;

/// <summary>The player's side of a boss fight: the creature attacks by itself while it stands within reach.</summary>
public sealed class PlayerBossCombatHandler : Component
{
    private BossCombatHandler? _boss;
    private float _attackDelayTime;
    private bool _attacking;
    private bool _defending;
    private int _damage;

    public event Action? OnAttack;

    public event Action? OnBossFightStarted;

    /// <summary>True when an attack starts, false when its time is up.</summary>
    public event Action<bool>? OnDefaultAttackingChange;

    /// <summary>Seconds from one attack to the next.</summary>
    public required float AttackDelay { private get; init; }

    public required float RotationToEnemySpeed { private get; init; }

    /// <summary>The greatest distance from the boss's middle at which an attack starts.</summary>
    public required float DistanceToAttack { get; init; }

    /// <summary>What the boss's beam hits. It is off outside the fight.</summary>
    public required Collider Collider { get; init; }

    public required AttackAnimatorHandler AttackAnimatorHandler { get; init; }

    public bool IsInReach => _boss.Exists() && Transform.DistanceTo(_boss.Transform) <= DistanceToAttack;

    private BlorviBuild BlorviBuild => field ??= Entity.Get<BlorviBuild>();

    private PlayerVisualsLoader VisualsLoader => field ??= Entity.Get<PlayerVisualsLoader>();

    public void StartBossFight(BossCombatHandler boss)
    {
        BlorviBuild.Blorvist.SetHeadMeshActive(true);
        _boss = boss;
        OnBossFightStarted?.Invoke();
        CameraController.Instance?.StartBossBattle();
    }

    public void Attack(BossCombatHandler boss)
    {
        BlorviBuild.Blorvist.SetHeadMeshActive(true);
        if (_attacking || _boss is not { Damageable: true } || !IsInReach)
        {
            return;
        }

        Log.Info("BossAttack");
        StartAttackDelay();
        _damage = BlorviBuild.Damage;
        OnAttack?.Invoke();
        OnDefaultAttackingChange?.Invoke(true);
        _boss = boss;
        AttackAnimatorHandler.OnAttackAnimation += ApplyDamageWithDelay;
    }

    public void StartAttackDelay()
    {
        _attackDelayTime = 0;
        _attacking = true;
    }

    public void Defend(bool defending) => _defending = defending;

    public bool IsDefending() => _defending;

    public bool IsAttacking() => _attacking;

    public float GetAttackDelay() => AttackDelay;

    public float GetRotationToEnemySpeed() => RotationToEnemySpeed;

    public BossCombatHandler? GetBoss() => _boss;

    public void SetCurrentBoss(BossCombatHandler? boss) => _boss = boss;

    public void SetDamage(int damage) => _damage = damage;

    public void SetColider(bool active) => Collider.Enabled = active;

    protected override void OnCreated() => SetColider(false);

    protected override void OnFirstFrame() => VisualsLoader.OnVisualsSpawned += OnVisualsSpawned;

    protected override void OnFrame()
    {
        if (!_attacking)
        {
            return;
        }

        _attackDelayTime += Time.Delta;
        if (_attackDelayTime >= AttackDelay)
        {
            OnDefaultAttackingChange?.Invoke(false);
            _attacking = false;
        }
    }

    /// <summary>The hit frames are wired with the creature, so there is nothing left to take from its model.</summary>
    private void OnVisualsSpawned() => VisualsLoader.OnVisualsSpawned -= OnVisualsSpawned;

    private void ApplyDamageWithDelay()
    {
        _boss?.GetHealthHandler().ApplyDamage(_damage);
        KickSound.Play();
        AttackAnimatorHandler.OnAttackAnimation -= ApplyDamageWithDelay;
    }
}
