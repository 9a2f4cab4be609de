/*
 * Sits between the combat handler and the animator, and carries signals both ways. Combat, damage
 * and death events come in through subscriptions made on the first frame and go out as triggers,
 * bools and indices. The clips' hit frames call back into HandleDamage or HandleDamageAbility, so
 * a blow lands when its clip says so, not when the strike starts. Abilities skip the attack event
 * and enter through SetAbility.
 */
namespace Glimmerfen.Game;

/// <summary>Turns a duel's events into animator parameters, and the clips' hit frames back into strikes.</summary>
public sealed class EnemyAnimatorHandler : Component
{
    public const string DeathTrigger = "Death";
    public const string AttackTrigger = "Attack";
    public const string WalkBool = "IsMoving";
    public const string KickIndex = "KickIndex";
    public const string GetDamageTrigger = "GetDamage";
    public const string GetDamageIndex = "GetDamageIndex";
    public const string DeathBool = "DeathBool";
    public const string IsRightSideKick = "IsRightSideKick";

    /// <summary>
    /// Set once at death and never cleared; it keeps later hits from starting a hurt reaction over
    /// the death clip.
    /// </summary>
    private bool _isDead;

    public required Animator Animator { get; init; }

    public required EnemyCombatHandler CombatHandler { get; init; }

    public required HealthHandler HealthHandler { get; init; }

    public required WalkingAgent Agent { get; init; }

    public required bool HasWalkAnimation { get; init; }

    /// <summary>How many variants of a strike there are.</summary>
    public required int CountKicks { get; init; }

    /// <summary>How many variants of a hit reaction there are.</summary>
    public int CountGetDamages { get; init; } = 3;

    /// <summary>The hit frame of a plain strike.</summary>
    public void HandleDamage() => CombatHandler.HandleDamage(isAbility: false, damageScale: 1);

    /// <summary>The hit frame of an ability.</summary>
    public void HandleDamageAbility(float damageScale) => CombatHandler.HandleDamage(isAbility: true, damageScale);

    public void SetAbility(int index) => Strike(index);

    protected override void OnFirstFrame()
    {
        HealthHandler.OnDeath += OnDeathHandler;
        CombatHandler.OnAttack += AttackHandler;
        CombatHandler.OnGetDamage += GetDamageHandler;
    }

    protected override void OnFrame()
    {
        if (HasWalkAnimation)
        {
            // Read from the agent each frame, so the walk follows every stop and start without an
            // event.
            Animator.SetBool(WalkBool, !Agent.IsStopped);
        }
    }

    private void AttackHandler(bool isRightSideKick)
    {
        Animator.SetBool(IsRightSideKick, isRightSideKick);
        // The upper bound is exclusive: a count of 3 draws 0, 1 or 2, which leaves index 3 to the
        // ability clip.
        Strike(Chance.Rules.Int(0, CountKicks));
    }

    private void Strike(int index)
    {
        // The index goes in before the trigger, so that the transition already sees the variant it
        // must play.
        Animator.SetInt(KickIndex, index);
        Animator.SetTrigger(AttackTrigger);
    }

    private void GetDamageHandler()
    {
        if (!_isDead)
        {
            Animator.SetInt(GetDamageIndex, Chance.Rules.Int(0, CountGetDamages));
            Animator.SetTrigger(GetDamageTrigger);
        }
    }

    private void OnDeathHandler()
    {
        _isDead = true;
        Animator.SetTrigger(DeathTrigger);
        Animator.SetBool(DeathBool, true);
    }
}
