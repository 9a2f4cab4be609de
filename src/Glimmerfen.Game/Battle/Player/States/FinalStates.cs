namespace Glimmerfen.Game;

/// <summary>The player has died. Nothing follows.</summary>
public sealed class PlayerDeathState(PlayerStateMachine stateMachine) : StateMachineState(stateMachine);

/// <summary>The player has beaten a boss. Nothing follows.</summary>
public sealed class PlayerWinState(PlayerStateMachine stateMachine) : StateMachineState(stateMachine);
