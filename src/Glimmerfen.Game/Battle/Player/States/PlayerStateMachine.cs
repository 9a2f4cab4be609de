/*
 * Passes each frame to the current state and swaps states on request. Initialize supplies the
 * first state, and until there is one Update does nothing.
 */
namespace Glimmerfen.Game;

/// <summary>Keeps the player in one state at a time.</summary>
public sealed class PlayerStateMachine(PlayerBehaviour player)
{
    private PlayerBehaviour _player = player;
    private StateMachineState? _currentMachineState;

    public PlayerBehaviour GetPlayer() => _player;

    public StateMachineState? GetCurrentState() => _currentMachineState;

    public void Initialize(PlayerBehaviour player, StateMachineState state)
    {
        (_player, _currentMachineState) = (player, state);
        state.Enter();
    }

    public void ChangeState(StateMachineState state)
    {
        // The old state cleans up before the new one sets up, so anything that both touch ends as
        // Enter leaves it.
        _currentMachineState?.Exit();
        _currentMachineState = state;
        state.Enter();
    }

    public void Update() => _currentMachineState?.Update();
}
