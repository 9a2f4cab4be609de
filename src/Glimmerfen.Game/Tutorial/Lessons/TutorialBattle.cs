namespace Glimmerfen.Game;

/// <summary>Scripts the first duel: it freezes the enemy at two alerts to teach dodging, then blocking and attacking.</summary>
public sealed class TutorialBattle : Component
{
    private const float MusicDelay = 0.01f;
    private const float EnemyPollSeconds = 0.01f;
    private const float OpeningHintDelay = 2.55f;
    private const float ResumeDelay = 1;

    private EnemyCombatHandler _enemy = null!;
    private Animator _enemyAnimator = null!;
    private bool _isAlerted;
    private bool _isActiveStep;

    /// <summary>The enemy has been frozen at an alert for that side.</summary>
    public event Action<KickSide>? EnemyFrozen;

    public event Action? EnemyResumed;

    public required Template<TutorialStep> OpeningStep { get; init; }
    public required Template<TutorialStep> DodgeStep { get; init; }
    public required Template<TutorialStep> BlockStep { get; init; }
    public required Template<TutorialStep> FinishStep { get; init; }

    private static PlayerBehaviour Player => BlorviBuild.Instance.PlayerBehaviour;

    public void PlayMusic() => AudioController.Instance.PlayBattleRelax();

    /// <summary>Keeps the enemy from opening the duel by itself, as soon as the player has one.</summary>
    public void StopEnemy()
    {
        if (Player.GetCombatHandler().GetCurrentEnemy() is not { } enemy)
        {
            StartSequence(WaitForEnemy());
            return;
        }

        _enemy = enemy;
        _enemyAnimator = enemy.Entity.FindBelow<Animator>()!;
        _enemy.IsTutorial = true;
        _enemy.CancelAttack();
    }

    public void StartStep() => ShowStep(OpeningStep, () =>
    {
        _enemy.AlertAttack += OnAlertAttack;
        _enemy.StartAttack();
    });

    public void OnAlertAttack(KickSide side)
    {
        // The enemy fights on over a fallen player, whose death screen must stay uncovered.
        if (_isActiveStep || Player.GetHealthHandler().IsDead())
        {
            return;
        }

        if (!_isAlerted)
        {
            _isAlerted = true;
            FreezeFor(DodgeStep, side, Resume);
        }
        else if (side == KickSide.Both)
        {
            _enemy.AlertAttack -= OnAlertAttack;
            FreezeFor(BlockStep, side, LetEnemyLoose);
            SetWeaponsActive(true);
            Preferences.Set(TutorialProgress.WinRestartCanvasKey, 1);
        }
    }

    public void OnFinish()
    {
        TutorialProgress.Finish();
        Player.GetMovementHandler().OnPointReached -= OnFinish;
        TutorialStep.Show(FinishStep);
        AdsHandler.Instance.ShowInterstitial();
        MoneyController.Instance.AddMoney(Rewards.Tutorial);
    }

    protected override void OnFirstFrame()
    {
        Invoke(PlayMusic, MusicDelay);
        Player.GetMovementHandler().OnPointReached += OnFinish;
        SetWeaponsActive(false);
        StopEnemy();
        this.RunWithDelay(StartStep, OpeningHintDelay);
    }

    private static void SetWeaponsActive(bool active)
    {
        Player.GetInputHandler().SpellButtonActive(active);
        Player.GetInputHandler().AttackButtonActive(active);
    }

    private IEnumerable<Wait> WaitForEnemy()
    {
        while (Player.GetCombatHandler().GetCurrentEnemy() is null)
        {
            yield return Wait.Seconds(EnemyPollSeconds);
        }

        StopEnemy();
    }

    private void ShowStep(Template<TutorialStep> hint, Action reaction)
    {
        _isActiveStep = true;
        TutorialStep.Show(hint, reaction + (() => _isActiveStep = false));
    }

    private void FreezeFor(Template<TutorialStep> hint, KickSide side, Action resume)
    {
        ShowStep(hint, () => _enemy.RunWithDelay(resume, ResumeDelay));
        _enemyAnimator.Enabled = _enemy.Enabled = false;
        EnemyFrozen?.Invoke(side);
    }

    private void Resume()
    {
        _enemyAnimator.Enabled = _enemy.Enabled = true;
        EnemyResumed?.Invoke();
    }

    /// <summary>From here on it fights like any other, and begins by announcing its ability afresh.</summary>
    private void LetEnemyLoose()
    {
        _enemy.IsTutorial = false;
        _enemy.IsAlertedAbility = false;
        Resume();
    }
}
