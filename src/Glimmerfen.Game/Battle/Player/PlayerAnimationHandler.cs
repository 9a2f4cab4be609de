/*
 * Each frame asks the combat handler which defence is wanted, charges stamina for it, and shows on
 * the animator only what was paid for. Changes of defence are announced through DodgeIndexChanged,
 * while the attack flag and the death trigger arrive as events from the combat and health
 * handlers. The animator is looked up late, by GameStarted or by the loader's announcement, and
 * must be known before the first frame update or attack event.
 */
namespace Glimmerfen.Game;

/// <summary>Drives the animator on the creature's root, and pays the stamina for each frame of a block or a dodge.</summary>
public sealed class PlayerAnimationHandler : Component
{
    public const string AttackBool = "Attack";
    public const string BlockBool = "Block";
    public const string DeathTrigger = "Death";
    public const string DodgeIndexInt = "DodgeIndex";
    public const string IsGameStarted = "IsGameStarted";

    private Defence _currentDodgeIndex;

    public event Action<Defence>? DodgeIndexChanged;

    public required PlayerCombatHandler CombatHandler { get; init; }

    public required PlayerBossCombatHandler BossCombatHandler { get; init; }

    public required HealthHandler HealthHandler { get; init; }

    public required StaminaHandler StaminaHandler { get; init; }

    public required PlayerVisualsLoader VisualsLoader { get; init; }

    /// <summary>Known once the level has started or the model has been announced, whichever comes first.</summary>
    public Animator Animator { get; private set; } = null!;

    public bool IsDefending { get; private set; }

    /// <summary>The creature takes up a defence as much faster as its speed scale is below 1.</summary>
    private static float DefenceSpeed => 2 - BlorviBuild.Instance.SpeedScale;

    public void GameStarted()
    {
        // Called directly because the level may start before the loader's announcement; it also
        // cancels that subscription.
        OnVisualsSpawned();
        Animator.SetBool(IsGameStarted, true);
    }

    public void SetAttackBool(bool attacking) => Animator.SetBool(AttackBool, attacking);

    /// <summary>
    /// UpdateAnimatorValues overwrites this every frame, so a value set from elsewhere lasts only
    /// until then.
    /// </summary>
    public void SetDefending(bool defending) => IsDefending = defending;

    public void OnDodgeIndexChanged(Defence dodgeIndex)
    {
        // Called every frame, but listeners hear only of a change.
        if (dodgeIndex != _currentDodgeIndex)
        {
            _currentDodgeIndex = dodgeIndex;
            DodgeIndexChanged?.Invoke(dodgeIndex);
        }
    }

    protected override void OnCreated() => VisualsLoader.OnVisualsSpawned += OnVisualsSpawned;

    protected override void OnEnabled()
    {
        CombatHandler.OnDefaultAttackingChange += SetAttackBool;
        BossCombatHandler.OnDefaultAttackingChange += SetAttackBool;
    }

    protected override void OnFirstFrame() => HealthHandler.OnDeath += OnDeathHandler;

    protected override void OnFrame() => UpdateAnimatorValues();

    protected override void OnDisabled()
    {
        HealthHandler.OnDeath -= OnDeathHandler;
        CombatHandler.OnDefaultAttackingChange -= SetAttackBool;
        BossCombatHandler.OnDefaultAttackingChange -= SetAttackBool;
    }

    private void OnVisualsSpawned()
    {
        Animator = Entity.Get<Animator>();
        VisualsLoader.OnVisualsSpawned -= OnVisualsSpawned;
    }

    private void UpdateAnimatorValues()
    {
        var defence = PayForDefence();
        var defends = defence != Defence.None;
        if (defends)
        {
            // The index outlasts the defence, which is how the camera knows what it is returning from.
            Animator.SetInt(DodgeIndexInt, (int)defence);
        }

        Animator.SetBool(BlockBool, defends);
        // A speed scale of 0.8 plays the defence at 2 - 0.8 = 1.2. The speed returns to 1 as soon
        // as no defence is paid for.
        Animator.Speed = defends ? DefenceSpeed : 1;
        OnDodgeIndexChanged(defence);
        SetDefending(CombatHandler.IsDefending());
    }

    /// <summary>
    /// Has a cost as well as a result, so it may run only once a frame; a second call would charge
    /// twice.
    /// </summary>
    private Defence PayForDefence()
    {
        // Stamina is asked for only when a block is wanted. If the payment is refused, the dodges
        // below still get their chance.
        if (CombatHandler.IsDefending() && StaminaHandler.SpendStamina(StaminaHandler.BlockCostPerFrame))
        {
            return Defence.Block;
        }

        var dodges = CombatHandler.IsRightDodge() || CombatHandler.IsLeftDodge();
        if (dodges && StaminaHandler.SpendStamina(StaminaHandler.DodgeCostPerFrame))
        {
            // The right side wins if both dodges are reported.
            return CombatHandler.IsRightDodge() ? Defence.RightDodge : Defence.LeftDodge;
        }

        return Defence.None;
    }

    private void OnDeathHandler()
    {
        Animator.SetTrigger(DeathTrigger);
        // Dropped after the first death, so the trigger is not set again.
        HealthHandler.OnDeath -= OnDeathHandler;
    }
}
