/*
 * Turns the player towards the boss in each frame, moving or not, and asks for an attack in each
 * frame without movement. Enter brings up the fight's controls, collider and movement, and Exit
 * takes them down. The fight ends through a death event, whose handler picks the next state.
 */
namespace Glimmerfen.Game;

/// <summary>A boss fight: the joystick moves the creature, which attacks by itself whenever it stands still.</summary>
public sealed class PlayerBossCombatState(PlayerStateMachine stateMachine, BossCombatHandler boss)
    : StateMachineState(stateMachine)
{
    private PlayerBossCombatHandler Combat => Player.GetBossCombatHandler();

    private PlayerBossFightMovementHandler Movement => Player.GetBossFightMovementHandler();

    public override void Enter()
    {
        Combat.Defend(false);
        Player.GetInputHandler().SpawnBossFightUI();
        Movement.SetMoving(true);
        Combat.SetColider(true);
        boss.OnDeath += OnBossDeathHandler;
        Player.GetHealthHandler().OnDeath += OnDeathHandler;
    }

    public override void Update()
    {
        TurnTowards(boss.Transform, Combat.GetRotationToEnemySpeed());
        if (!Movement.IsMoving())
        {
            // No timer is kept here, so the spacing of the blows is left to Attack.
            Combat.Attack(boss);
        }
    }

    public override void Exit()
    {
        Player.GetInputHandler().UnspawnBosFightUI();
        Combat.SetColider(false);
        Movement.SetMoving(false);
    }

    private void OnDeathHandler()
    {
        StateMachine.ChangeState(new PlayerDeathState(StateMachine));
        Player.GetHealthHandler().OnDeath -= OnDeathHandler;
        boss.OnDeath -= OnBossDeathHandler;
    }

    private void OnBossDeathHandler()
    {
        // Exit runs inside this call, so the fight's controls are taken down before the reward is
        // paid and the level progress changes.
        StateMachine.ChangeState(new PlayerWinState(StateMachine));
        MoneyController.Instance.AddMoney(Rewards.Boss);
        Player.InvokeBossWin();
        PlayerStatsHandler.Instance.UpgradeLevel();
        LevelLoader.Instance.ResetPassedLevelCount();
        boss.OnDeath -= OnBossDeathHandler;
    }
}
