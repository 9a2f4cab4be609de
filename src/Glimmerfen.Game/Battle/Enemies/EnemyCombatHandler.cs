namespace Glimmerfen.Game;

/// <summary>An enemy's side of a duel: it announces a strike, starts it, and resolves it at the clip's hit frame.</summary>
public class EnemyCombatHandler : Opponent
{
    private const float OpeningAlertSeconds = 2.4f;
    private const float OpeningStrikeSeconds = 3;
    private const float ExtraCooldownSeconds = 2;
    private const float ExtraAbilityCooldownSeconds = 3;
    private const float AlertSeconds = 0.8f;
    private const float RecoverySeconds = 1.2f;
    private const float FollowThroughSeconds = 0.25f;

    private static readonly string[] BlorviKickSounds = ["blorvi_kick", "blorvi_kick2"];

    /// <summary>The side of the plain strike that is on its way.</summary>
    private KickSide _isRightSideKick;

    private bool _isAttacking;
    private bool _isAlerted;
    private bool _firstAttack;
    private bool _dead;
    private bool _punchThrowback;
    private float _attackCooldownAbilityTime;
    private float _lastAttackTime;
    private float _lastAlertTime;

    /// <summary>A strike is announced, with the player's side on which it will come.</summary>
    public event Action<KickSide>? AlertAttack;

    /// <summary>A plain strike starts. True for the enemy's own right side, which is the player's left.</summary>
    public event Action<bool>? OnAttack;

    /// <summary>The enemy took a hit and lives.</summary>
    public event Action? OnGetDamage;

    public event Action? OnAbilityReady;

    public bool HasAbility { get; init; }

    public float AttackAbilityDelay { get; init; }

    /// <summary>A boss's blows shake the screen harder.</summary>
    public bool IsBoss { get; init; }

    /// <summary>The seconds that each of the two knock-back moves takes.</summary>
    public float ThrowbackAnimationSpeed { get; init; } = 0.06f;

    /// <summary>How far a hit knocks the enemy, along its own axes.</summary>
    public required Vector3 ThrowbackOffset { get; init; }

    public float StunDelay { get; init; } = 0.2f;

    /// <summary>Degrees per second.</summary>
    public float RotationToPlayerSpeed { get; init; } = 180;

    public bool IsAlertedAbility { get; set; }

    /// <summary>In the tutorial the lesson opens the duel, and the ability is announced but held back.</summary>
    public bool IsTutorial { get; set; }

    /// <summary>A fallen player is left alone, or alerts and blows would go on under the death screen.</summary>
    private bool BothLive => !HealthHandler.IsDead() && !Player.GetHealthHandler().IsDead();

    /// <summary>Opens the duel: the first alert, the first strike, and the cycle from then on.</summary>
    public void StartAttack()
    {
        WhileAliveAfter(OpeningAlertSeconds, () => AlertAttack?.Invoke(_isRightSideKick));
        WhileAliveAfter(OpeningStrikeSeconds, () =>
        {
            Attack(AttackToken);
            IsFighting = true;
        });
    }

    /// <summary>Resolves a strike whose clip has reached its hit frame.</summary>
    public void HandleDamage(bool isAbility, float damageScale)
    {
        Sound.Play(Chance.Rules.Pick(BlorviKickSounds));
        if (!HealthHandler.IsDead())
        {
            var (damage, side) = isAbility ? ((int)(Damage * damageScale), KickSide.Both) : (Damage, _isRightSideKick);
            Player.HandleDamage(damage, side);
            ShakeCamera();
        }

        if (!_firstAttack)
        {
            _firstAttack = IsFighting = true;
        }

        _lastAttackTime = 0;
        this.RunWithDelay(() => _isAlerted = IsAlertedAbility = _isAttacking = false, FollowThroughSeconds);
    }

    public override void ReceiveDamage(int damage)
    {
        base.ReceiveDamage(damage);
        StartSequence(Throwback());
        if (!HealthHandler.IsDead())
        {
            OnGetDamage?.Invoke();
            _isAttacking = false;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (IsFighting && BothLive)
        {
            HandleAttack();
        }
    }

    protected override void OnDisabled()
    {
        // The tutorial disables the component to freeze the enemy, which must still be able to die afterwards.
        if (!IsTutorial)
        {
            base.OnDisabled();
        }
    }

    protected override void StartFight()
    {
        DrawSide();
        if (!IsTutorial)
        {
            StartAttack();
        }
    }

    protected override void DeathHandler()
    {
        Log.Info("Enemy death");
        base.DeathHandler();
        _dead = true;
    }

    protected override void HandleAttack()
    {
        RotateToPlayer();
        if (HasAbility && StepAbilityCycle())
        {
            return;
        }

        var isDue = AttackCooldownTime >= AttackDelay + ExtraCooldownSeconds;
        if (isDue && CanAlert())
        {
            DrawSide();
            AlertAttack?.Invoke(_isRightSideKick);
            _isAlerted = true;
            _lastAlertTime = Time.Now;
            return;
        }

        if (isDue && LastAlertTime() && CanStrike())
        {
            Attack(AttackToken);
            AttackCooldownTime = 0;
        }
        else
        {
            AttackCooldownTime += Time.Delta;
        }

        _lastAttackTime += Time.Delta;
    }

    protected override void Attack(CancellationToken token)
    {
        BeginStrike();
        OnAttack?.Invoke(_isRightSideKick == KickSide.Left);
    }

    protected virtual void AttackAbility()
    {
        BeginStrike();
        OnAbilityReady?.Invoke();
    }

    protected virtual IEnumerable<Wait> Throwback()
    {
        if (!IsFighting || _punchThrowback)
        {
            yield break;
        }

        _punchThrowback = true;
        var start = Transform.Position;
        Transform.TweenPosition(Transform.ToWorld(ThrowbackOffset), ThrowbackAnimationSpeed);
        yield return Wait.Seconds(StunDelay);
        Transform.TweenPosition(start, ThrowbackAnimationSpeed);
        _punchThrowback = _isAttacking = false;
    }

    protected virtual void RotateToPlayer() => Transform.TurnTowards(Player.Transform, RotationToPlayerSpeed);

    /// <summary>True when the ability was announced or started, which uses up the step.</summary>
    private bool StepAbilityCycle()
    {
        var isDue = _attackCooldownAbilityTime >= AttackAbilityDelay;
        if (isDue && CanAlert())
        {
            AlertAttack?.Invoke(KickSide.Both);
            IsAlertedAbility = true;
            if (!IsTutorial)
            {
                AttackCooldownTime = 0;
                _lastAlertTime = Time.Now;
            }

            return true;
        }

        if (isDue && LastAlertAbilityTime() && CanStrike())
        {
            AttackAbility();
            AttackCooldownTime = 0;
            _attackCooldownAbilityTime = -ExtraAbilityCooldownSeconds;
            return true;
        }

        _attackCooldownAbilityTime += Time.Delta;
        return false;
    }

    private bool CanAlert() => LastAttackTime() && !_isAlerted && !IsAlertedAbility && !_dead;

    private bool CanStrike() => LastAttackTime() && !_isAttacking;

    private bool LastAttackTime() => _lastAttackTime > RecoverySeconds;

    private bool LastAlertTime() => _isAlerted && Time.Now - _lastAlertTime > AlertSeconds;

    private bool LastAlertAbilityTime() => IsAlertedAbility && !IsTutorial && Time.Now - _lastAlertTime > AlertSeconds;

    private void DrawSide() => _isRightSideKick = Chance.Rules.OneIn(2) ? KickSide.Left : KickSide.Right;

    private void BeginStrike()
    {
        _lastAttackTime = 0;
        _isAttacking = true;
    }

    private void ShakeCamera()
    {
        if (IsBoss)
        {
            CameraController.Instance?.ShakeScreen();
        }
        else
        {
            CameraController.Instance?.SmallShakeScreen();
        }
    }

    private void WhileAliveAfter(float seconds, Action action) => this.RunWithDelay(
        () =>
        {
            if (BothLive)
            {
                action();
            }
        },
        seconds);
}
