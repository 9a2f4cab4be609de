namespace Glimmerfen.Game;

/// <summary>A creature's ultimate: a burst of damage ticks on the current enemy, followed by a cooldown.</summary>
public abstract class BlorviAbility : Component
{
    /// <summary>The ability has begun.</summary>
    public event Action? Activated;

    /// <summary>A damage tick has reached this enemy.</summary>
    public event Action<EnemyCombatHandler>? Struck;

    /// <summary>The seconds over which the ticks are spread.</summary>
    public float AttackTime { get; init; } = 2;

    public int DamageTimes { get; init; } = 10;

    /// <summary>What the whole burst is worth, in multiples of the player's leveled damage.</summary>
    public int DamageScale { get; init; } = 5;

    public required float TimeCooldown { get; init; }

    public EnemyCombatHandler? Enemy { get => field.OrNull(); protected set; }

    /// <summary>From the enemy's feet to the point that is aimed at.</summary>
    public Vector3 Offset { get; init; } = Vector3.UnitY;

    public float CurrentTimeCooldown { get; set; }

    public bool CanUse { get; set; } = true;

    /// <summary>While set, the ability holds the player, who can neither attack nor defend.</summary>
    public bool IsActive { get; set; }

    /// <summary>Whether the battle camera's ability view shows it.</summary>
    public virtual bool UsesDefaultCamera => true;

    protected static PlayerBehaviour Player => BlorviBuild.Instance.PlayerBehaviour;

    protected int BurstDamage => DamageScale * PlayerStatsHandler.Instance.GetLeveledDamage();

    protected Wait TickInterval => Wait.Seconds(AttackTime / DamageTimes);

    public virtual bool CanActivate() => CanUse && !IsActive;

    public void Activate()
    {
        if (!CanActivate())
        {
            return;
        }

        Enemy = Player.GetCombatHandler().GetCurrentEnemy();
        Ability();
        StartSequence(StartCooldown());
        Activated?.Invoke();
    }

    protected abstract void Ability();

    protected bool TargetAlive() => Enemy.IsAlive;

    /// <summary>Deals one even share of the burst; without an enemy, nothing.</summary>
    protected void DealTick() => Deal(BurstDamage / DamageTimes);

    protected void DealTickWithShake()
    {
        DealTick();
        CameraController.Instance?.SmallShakeScreen();
    }

    protected void Deal(int damage)
    {
        if (Enemy is { } enemy)
        {
            enemy.ReceiveDamage(damage);
            Struck?.Invoke(enemy);
        }
    }

    private IEnumerable<Wait> StartCooldown()
    {
        CanUse = false;
        CurrentTimeCooldown = TimeCooldown;
        while (CurrentTimeCooldown > 0)
        {
            CurrentTimeCooldown -= Time.Delta;
            yield return Wait.Seconds(Time.Delta);
        }

        CurrentTimeCooldown = 0;
        CanUse = true;
    }
}
