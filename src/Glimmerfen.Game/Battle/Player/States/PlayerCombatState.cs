/*
 * Connects the HUD's fight and spell buttons to PlayerCombatHandler for one enemy. Update passes
 * on the defence buttons, watches for the enemy's death and keeps the player turned towards it.
 * That death cuts the attack buttons off and starts a wait, during which the player can still
 * defend, and PlayerMovementState follows. The player's own death leads straight to
 * PlayerDeathState.
 */
namespace Glimmerfen.Game;

/// <summary>A duel with one enemy. It ends a moment after the enemy's death, or with the player's.</summary>
public sealed class PlayerCombatState(PlayerStateMachine stateMachine, EnemyCombatHandler enemy)
    : StateMachineState(stateMachine)
{
    private bool _enemyDead;
    private float _delayTime;

    private PlayerCombatHandler Combat => Player.GetCombatHandler();

    private InputHandler Hud => Player.GetInputHandler();

    public override void Enter()
    {
        Log.Info("PlayerCombatState");
        Combat.SetInCombatState(true);
        Combat.SetCurrentEnemy(enemy);
        enemy.GetHealthHandler().OnDeath += OnEnemyDead;
        Hud.OnFightButtonPressed += Fight;
        Hud.OnSpellButtonPressed += Cast;

        // This one outlasts a won duel, so that a straggler's blow on the way to the next can still end the level.
        Player.GetHealthHandler().OnDeath += OnDeathHandler;
    }

    public override void Update()
    {
        Combat.Defend(Hud.IsRightDodgeButtonDown(), Hud.IsLeftDodgeButtonDown());
        if (_enemyDead)
        {
            WaitToWalkOn();
        }
        else if (enemy.GetHealthHandler().IsDead())
        {
            // Catches an enemy whose OnDeath was raised before Enter subscribed. _enemyDead then
            // keeps this from running again.
            OnEnemyDead();
        }

        TurnTowards(enemy.Transform, Combat.GetRotationToEnemySpeed());
    }

    public override void Exit()
    {
        Combat.SetInCombatState(false);
        Combat.Defend(false, false);
    }

    private void Fight() => Combat.Attack(enemy);

    private void Cast(WeaponObject weapon) => Combat.AttackFirstSpell(enemy, weapon);

    private void WaitToWalkOn()
    {
        // The wait is 1.15 seconds of frame time: at 0.1 a frame, twelve frames fill it and the
        // thirteenth changes the state.
        if (_delayTime < Combat.GetAttackDelay())
        {
            _delayTime += Time.Delta;
        }
        else
        {
            StateMachine.ChangeState(new PlayerMovementState(StateMachine));
        }
    }

    private void OnEnemyDead()
    {
        // With no current enemy, further attacks are refused and late weapon hits are dropped.
        Combat.SetCurrentEnemy(null);
        LeaveDuel();
        _enemyDead = true;
    }

    private void OnDeathHandler()
    {
        // This can come after the duel is won, so the state that is exited here may be a later
        // one.
        StateMachine.ChangeState(new PlayerDeathState(StateMachine));
        Player.GetHealthHandler().OnDeath -= OnDeathHandler;
        LeaveDuel();
    }

    private void LeaveDuel()
    {
        enemy.GetHealthHandler().OnDeath -= OnEnemyDead;
        Hud.OnFightButtonPressed -= Fight;
        Hud.OnSpellButtonPressed -= Cast;
    }
}
