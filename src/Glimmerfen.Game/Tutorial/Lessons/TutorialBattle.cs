namespace Glimmerfen.Game;

/// <summary>Scripts the first duel: it freezes the enemy at two alerts to teach dodging, then blocking and attacking.</summary>
public sealed class TutorialBattle : Component
{
    private const float MusicDelay = 0.01f;
    private const float EnemyPollSeconds = 0.01f;
    private const float OpeningHintDelay = 2.55f;
    private const float ResumeDelay = 1;

    private const int OpeningStep = 0;
    private const int DodgeStep = 1;
    private const int BlockStep = 2;
    private const int FinishStep = 3;

    private EnemyCombatHandler _enemyCombatHandler = null!;
    private Animator _enemyAnimator = null!;
    private bool _isAlerted;
    private bool _isActiveStep;

    /// <summary>The enemy has been frozen at an alert for that side.</summary>
    public event Action<KickSide>? EnemyFrozen;

    public event Action? EnemyResumed;

    /// <summary>The hints for the opening, the dodge, the block and the finish.</summary>
    public required IReadOnlyList<Template<TutorialStep>> TutorialStep { get; init; }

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

        _enemyCombatHandler = enemy;
        _enemyAnimator = enemy.Entity.FindBelow<Animator>()!;
        _enemyCombatHandler.IsTutorial = true;
        _enemyCombatHandler.CancelAttack();
    }

    public void StartStep() => ShowStep(OpeningStep, () =>
    {
        _enemyCombatHandler.AlertAttack += OnAlertAttack;
        _enemyCombatHandler.StartAttack();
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
            _enemyCombatHandler.AlertAttack -= OnAlertAttack;
            FreezeFor(BlockStep, side, LetEnemyLoose);
            SetWeaponsActive(true);
            Preferences.Set(TutorialProgress.WinRestartCanvasKey, 1);
        }
    }

    public void OnFinish()
    {
        TutorialProgress.Finish();
        Player.GetMovementHandler().OnPointReached -= OnFinish;
        TutorialStep[FinishStep].Show();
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

    /// <summary>The HUD's own switch knows only a lone weapon's button, and several weapons have a group of their own.</summary>
    private static void SetWeaponsActive(bool active)
    {
        var hud = Player.GetInputHandler();
        if (Player.WeaponObject?.Count is > 1 and var count)
        {
            hud.SpellObjects[count - 1].SetActive(active);
        }
        else
        {
            hud.SpellButtonActive(active);
        }

        hud.AttackButtonActive(active);
    }

    private IEnumerable<Wait> WaitForEnemy()
    {
        while (Player.GetCombatHandler().GetCurrentEnemy() is null)
        {
            yield return Wait.Seconds(EnemyPollSeconds);
        }

        StopEnemy();
    }

    private void ShowStep(int hint, Action reaction)
    {
        _isActiveStep = true;
        TutorialStep[hint].Show(reaction + (() => _isActiveStep = false));
    }

    private void FreezeFor(int hint, KickSide side, Action resume)
    {
        ShowStep(hint, () => _enemyCombatHandler.RunWithDelay(resume, ResumeDelay));
        _enemyAnimator.Enabled = _enemyCombatHandler.Enabled = false;
        EnemyFrozen?.Invoke(side);
    }

    private void Resume()
    {
        _enemyAnimator.Enabled = _enemyCombatHandler.Enabled = true;
        EnemyResumed?.Invoke();
    }

    /// <summary>From here on it fights like any other, and begins by announcing its ability afresh.</summary>
    private void LetEnemyLoose()
    {
        _enemyCombatHandler.IsTutorial = false;
        _enemyCombatHandler.IsAlertedAbility = false;
        Resume();
    }
}
