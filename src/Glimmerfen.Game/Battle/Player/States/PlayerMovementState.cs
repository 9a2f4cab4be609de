/*
 * Asks Route again in each frame: as long as IsTargetReached is false, MoveToTarget chooses the
 * target afresh. OnEnemyReached leads to a duel and OnBossFightStarted to the boss fight, and Exit
 * drops both handlers.
 */
namespace Glimmerfen.Game;

/// <summary>The player walks the route until an enemy is reached or a boss arrives.</summary>
public sealed class PlayerMovementState(PlayerStateMachine stateMachine) : StateMachineState(stateMachine)
{
    private RouteMovementHandler Route => Player.GetMovementHandler();

    public override void Enter()
    {
        Route.OnEnemyReached += SwitchToCombat;
        Player.GetBossCombatHandler().OnBossFightStarted += SwitchToBossFight;
        Route.MoveToTarget();
    }

    public override void Update()
    {
        // This call can itself change the state through OnEnemyReached. It then returns true,
        // which keeps MoveToTarget from restarting the agent that SwitchToCombat has just stopped.
        if (!Route.IsTargetReached())
        {
            Route.MoveToTarget();
        }
    }

    public override void Exit()
    {
        Route.OnEnemyReached -= SwitchToCombat;
        Player.GetBossCombatHandler().OnBossFightStarted -= SwitchToBossFight;
    }

    private void SwitchToCombat(Transform enemy)
    {
        Route.StopAgent();
        StateMachine.ChangeState(new PlayerCombatState(StateMachine, enemy.Entity.Get<EnemyCombatHandler>()));
    }

    private void SwitchToBossFight()
    {
        // The boss must be set before OnBossFightStarted is raised.
        var boss = Player.GetBossCombatHandler().GetBoss()!;
        Log.Info($"SwitchToBossFight {boss.Entity}");
        Route.StopAgent();
        StateMachine.ChangeState(new PlayerBossCombatState(StateMachine, boss));
    }
}
