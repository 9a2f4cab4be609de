/*
 * Runs the player's attacks off one timer. Attack and AttackFirstSpell start it, OnFrame advances
 * it, and its value decides both when the next attack may begin and when Defend works again.
 * Damage arrives separately: the animator's hit frame or a weapon's AttackFinished reaches
 * ApplyDamageWithDelay, which strikes whatever _currentEnemy is at that moment. So SetCurrentEnemy
 * must name an enemy before an attack can start, and OnLevelStart must run before the weapons'
 * hits count here.
 */
namespace Glimmerfen.Game;

/// <summary>The player's side of a duel: the melee attack, the weapons' spells, and the block and dodge flags.</summary>
public sealed class PlayerCombatHandler : Component
{
    /// <summary>How long after beginning an attack the player cannot defend.</summary>
    public const float ExposedSeconds = 1.05f;

    private const float AttackDelay = 1.15f;
    private const float AttackViewSeconds = 1.05f;
    private const float RecoverySeconds = 0.25f;
    /// <summary>
    /// The timer's value before any attack. It has to exceed ExposedSeconds, or Defend would refuse
    /// until the first attack had been made.
    /// </summary>
    private const float LongSinceAnAttack = 2.5f;

    private readonly HashSet<WeaponObject> _weaponsOnCooldown = [];
    /// <summary>
    /// Gates new attacks and takes the damage, while _enemy only records whom the last attack was
    /// aimed at.
    /// </summary>
    private EnemyCombatHandler? _currentEnemy;
    private EnemyCombatHandler? _enemy;
    private float _attackDelayTarget;
    private float _attackDelayTime = LongSinceAnAttack;
    private bool _attackDelayTimerActive;
    private bool _attacking;
    /// <summary>
    /// Defend sets these three together, and at most one of them is true.
    /// </summary>
    private bool _defending;
    private bool _rightDodge;
    private bool _leftDodge;
    private bool _canDefend = true;
    private bool _inCombatState;
    private int _damage;

    /// <summary>A melee attack begins.</summary>
    public event Action? OnAttack;

    /// <summary>True as a melee attack begins; false in each frame of any attack's recovery.</summary>
    public event Action<bool>? OnDefaultAttackingChange;

    public required float RotationToEnemySpeed { private get; init; }

    public required AttackAnimatorHandler AttackAnimatorHandler { get; init; }

    /// <summary>The seconds taken off every weapon's cooldown.</summary>
    public float CooldownReduction { get; private set; }

    /// <summary>The fitted weapons' mean cooldown, as last calculated.</summary>
    public float CooldownTime { get; private set; }

    private PlayerBehaviour Player => field ??= Entity.Get<PlayerBehaviour>();

    private BlorviBuild Build => field ??= Entity.Get<BlorviBuild>();

    private bool CanAttack => !Player.IsAbilityActive && !_attacking && _currentEnemy.Exists();

    public bool IsAttacking() => _attacking;

    public bool IsDefending() => _defending;

    public bool IsRightDodge() => _rightDodge;

    public bool IsLeftDodge() => _leftDodge;

    public bool InCombatState() => _inCombatState;

    public bool CanCastSpell(WeaponObject weaponObject) => !_weaponsOnCooldown.Contains(weaponObject);

    public float GetAttackDelay() => AttackDelay;

    public float GetRotationToEnemySpeed() => RotationToEnemySpeed;

    public EnemyCombatHandler? GetCurrentEnemy() => _currentEnemy.OrNull();

    /// <summary>The enemy that was last attacked.</summary>
    public EnemyCombatHandler? GetEnemy() => _enemy.OrNull();

    public void SetAttacking(bool attacking) => _attacking = attacking;

    public void SetCanDefend(bool canDefend) => _canDefend = canDefend;

    public void SetInCombatState(bool inCombatState) => _inCombatState = inCombatState;

    public void SetDamage(int damage) => _damage = damage;

    public void ReloadCapsule(float time) => CooldownReduction = time;

    public void SetCurrentEnemy(EnemyCombatHandler? enemy)
    {
        CameraController.Instance?.StartBattleEnemy();
        _currentEnemy = enemy;
        enemy?.AlertAttack += OnAlertAttack;
    }

    /// <summary>
    /// Reaches the weapons in the list at this moment. OnLevelFinished must find the same ones
    /// there, or a weapon taken out in between keeps its handler.
    /// </summary>
    public void OnLevelStart() => Player.WeaponObject.ForEach(weapon => weapon.AttackFinished += ApplyDamageWithDelay);

    public void OnLevelFinished() => Player.WeaponObject.ForEach(weapon => weapon.AttackFinished -= ApplyDamageWithDelay);

    /// <summary>Begins a melee attack, which lands at its clip's hit frame. A press during another attack is dropped.</summary>
    public void Attack(EnemyCombatHandler enemy)
    {
        if (!CanAttack)
        {
            return;
        }

        StartAttackDelay(AttackDelay);
        CameraController.Instance?.OnAttackPlayer(Build.HeadTarget, AttackViewSeconds);
        OnAttack?.Invoke();
        OnDefaultAttackingChange?.Invoke(true);
        // Set after the events, so a listener that calls GetEnemy during OnAttack still gets the
        // previous target.
        _enemy = enemy;
    }

    /// <summary>
    /// Spells share the melee attack's timer, so neither can begin during the other. CanAttack does
    /// not look at the weapon's cooldown, for which CanCastSpell is the test.
    /// </summary>
    public void AttackFirstSpell(EnemyCombatHandler enemy, WeaponObject weaponObject)
    {
        if (!CanAttack)
        {
            return;
        }

        weaponObject.AttackAnimate();
        StartAttackDelay(AttackDelay);
        StartSequence(SpellCooldown(weaponObject));
        _enemy = enemy;
    }

    /// <summary>
    /// The timer stops once it reaches attackDelay, so a value of ExposedSeconds or less could
    /// leave Defend refusing until a later, longer attack.
    /// </summary>
    public void StartAttackDelay(float attackDelay)
    {
        (_attackDelayTarget, _attackDelayTime) = (attackDelay, 0);
        _attackDelayTimerActive = _attacking = true;
    }

    /// <summary>Turns the two hold buttons into a block or a dodge. Even a block needs only the stamina for a dodge.</summary>
    public void Defend(bool isRightDefend, bool isLeftDefend)
    {
        // With the usual delay of 1.15 seconds, defence opens just after 1.05, about 0.1 seconds
        // before the next attack is allowed.
        var isExposed = _attackDelayTime <= ExposedSeconds;
        var able = _canDefend && !isExposed && !Player.IsAbilityActive && Player.GetStaminaHandler().CanDodge();
        _defending = able && isRightDefend && isLeftDefend;
        _rightDodge = able && isRightDefend && !isLeftDefend;
        _leftDodge = able && isLeftDefend && !isRightDefend;
    }

    public void CalculateTimeCooldown()
    {
        // DefaultIfEmpty supplies a single 0, without which Average would throw when no weapon is
        // fitted. Cooldowns of 4 and 6 with a reduction of 1 give 4.
        var mean = Player.WeaponObject.Select(weapon => (float)weapon.Equipment.GetCooldownTime()).DefaultIfEmpty().Average();
        CooldownTime = mean - CooldownReduction;
    }

    protected override void OnFirstFrame() => AttackAnimatorHandler.OnAttackAnimation += ApplyDamageWithDelay;

    protected override void OnFrame() => HandleAttackTimer();

    private void HandleAttackTimer()
    {
        if (!_attackDelayTimerActive)
        {
            return;
        }

        _attackDelayTime += Time.Delta;
        // For a delay of 1.15 the recovery starts at 0.9 seconds.
        if (_attackDelayTime >= _attackDelayTarget - RecoverySeconds)
        {
            OnDefaultAttackingChange?.Invoke(false);
        }

        // Both flags fall in the frame that reaches the target. The time itself stays where it
        // stopped, which is what keeps Defend open between attacks.
        _attackDelayTimerActive = _attacking = _attackDelayTime < _attackDelayTarget;
    }

    private void OnAlertAttack(KickSide side) => Player.GetInputHandler().CreateAlert(side);

    /// <summary>The melee attack's hit frame.</summary>
    private void ApplyDamageWithDelay()
    {
        if (_currentEnemy.Exists())
        {
            CameraController.Instance?.ShakeScreen();
            _damage = PlayerStatsHandler.Instance.GetLeveledDamage();
            ApplyDamageWithDelay(_damage);
        }
    }

    /// <summary>A blow or a weapon's tick lands; after the enemy's death it is lost.</summary>
    private void ApplyDamageWithDelay(int damage)
    {
        if (_currentEnemy.Exists())
        {
            _currentEnemy.ReceiveDamage(damage);
            KickSound.Play();
        }
    }

    private IEnumerable<Wait> SpellCooldown(WeaponObject weaponObject)
    {
        _weaponsOnCooldown.Add(weaponObject);
        // A cooldown of 5 seconds with a reduction of 1 waits 4. A reduction as great as the
        // cooldown skips the loop, and the weapon is free again at once.
        weaponObject.CurrentTimeCooldown = weaponObject.Equipment.GetCooldownTime() - CooldownReduction;
        while (weaponObject.CurrentTimeCooldown > 0)
        {
            weaponObject.CurrentTimeCooldown -= Time.Delta;
            yield return Wait.Frame;
        }

        // The last step can overshoot to below zero.
        weaponObject.CurrentTimeCooldown = 0;
        _weaponsOnCooldown.Remove(weaponObject);
    }
}
