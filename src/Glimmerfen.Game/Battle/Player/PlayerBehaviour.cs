namespace Glimmerfen.Game;

/// <summary>The hub of the player's creature: it runs the state machine, judges enemy strikes and settles a won level.</summary>
public sealed class PlayerBehaviour : Component
{
    private bool _clawed;

    public event Action? OnBossFightStarted;

    public event Action? OnBossFightEnded;

    /// <summary>A strike was blocked or dodged.</summary>
    public event Action? OnBlock;

    /// <summary>The route's end was reached.</summary>
    public event Action? OnWin;

    public event Action? OnBossWin;

    public required RouteMovementHandler MovementHandler { private get; init; }

    public required PlayerCombatHandler CombatHandler { private get; init; }

    public required InputHandler InputHandler { private get; init; }

    public required HealthHandler HealthHandler { private get; init; }

    public required StaminaHandler StaminaHandler { private get; init; }

    public required PlayerAnimationHandler AnimatorHandler { private get; init; }

    public required PlayerBossCombatHandler BossCombatHandler { private get; init; }

    public required PlayerBossFightMovementHandler FightMovementHandler { private get; init; }

    /// <summary>The creature's ultimate, if it has one.</summary>
    public BlorviAbility? BlorviAbility { get; init; }

    public bool Clawable { private get; init; }

    public List<WeaponObject> WeaponObject { get; set; } = [];

    public List<ArmorObject> ArmorObjects { get; set; } = [];

    public List<Capsule> Capsules { get; set; } = [];

    public PlayerStateMachine StateMachine => field ??= new(this);

    /// <summary>Whether the ultimate holds the player, who can then neither move, attack nor defend.</summary>
    public bool IsAbilityActive => BlorviAbility is { IsActive: true };

    public RouteMovementHandler GetMovementHandler() => MovementHandler;

    public PlayerCombatHandler GetCombatHandler() => CombatHandler;

    public InputHandler GetInputHandler() => InputHandler;

    public HealthHandler GetHealthHandler() => HealthHandler;

    public StaminaHandler GetStaminaHandler() => StaminaHandler;

    public PlayerAnimationHandler GetAnimatorHandler() => AnimatorHandler;

    public PlayerBossCombatHandler GetBossCombatHandler() => BossCombatHandler;

    public PlayerBossFightMovementHandler GetBossFightMovementHandler() => FightMovementHandler;

    public void ActivateAbility() => BlorviAbility?.Activate();

    /// <summary>An enemy's strike. A block stops any; a dodge stops one from the side that it goes to.</summary>
    public void HandleDamage(int damage, KickSide kickSide)
    {
        var dodged = kickSide switch
        {
            KickSide.Left => CombatHandler.IsLeftDodge(),
            KickSide.Right => CombatHandler.IsRightDodge(),
            _ => false,
        };
        if (dodged || CombatHandler.IsDefending())
        {
            OnBlock?.Invoke();
            return;
        }

        InputHandler.CreateScreenCrack();
        HealthHandler.ApplyDamage(damage);
    }

    public void InvokeWin() => OnWin?.Invoke();

    public void InvokeBossWin() => OnBossWin?.Invoke();

    public void InvokeBossFightStarted() => OnBossFightStarted?.Invoke();

    public void InvokeBossFightEnded() => OnBossFightEnded?.Invoke();

    public void SetClawed(bool clawed) => _clawed = clawed;

    public bool GetClawed() => _clawed;

    public bool CanBeClawed() => Clawable;

    protected override void OnFirstFrame()
    {
        StateMachine.Initialize(this, new PlayerMovementState(StateMachine));
        MovementHandler.OnPointReached += OnPointReached;
    }

    protected override void OnFrame()
    {
        if (!IsAbilityActive)
        {
            StateMachine.Update();
        }
    }

    private static void FinishBossListLevel()
    {
        MoneyController.Instance.AddMoney(Rewards.Boss);
        if (Preferences.GetInt(ProgressKeys.IsLastLevel) == 1)
        {
            LevelController.Instance.OnSessionWin();
        }

        Preferences.Set(ProgressKeys.IsBossLevel, 0);
    }

    private void OnPointReached()
    {
        // The route reports its end in every frame from now on, and the level pays only once.
        MovementHandler.OnPointReached -= OnPointReached;

        // The win screen chooses its buttons by the keys as they are before the level is counted.
        InvokeWin();
        LevelLoader.Instance.IncreasePassedLevelCount();
        if (Preferences.GetInt(ProgressKeys.IsBossLevel) != 0)
        {
            FinishBossListLevel();
        }
        else
        {
            MoneyController.Instance.AddMoney(Rewards.Level);
        }

        PlayerStatsHandler.Instance.SaveHealth();
        AdsHandler.Instance.TryToShowInterstitialAD();
    }
}
