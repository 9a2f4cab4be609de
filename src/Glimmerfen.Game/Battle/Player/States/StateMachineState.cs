namespace Glimmerfen.Game;

/// <summary>One thing that the player can be doing. Each change of state makes a new one.</summary>
public abstract class StateMachineState(PlayerStateMachine stateMachine)
{
    protected PlayerStateMachine StateMachine => stateMachine;

    protected PlayerBehaviour Player => stateMachine.GetPlayer();

    public virtual void Enter()
    {
    }

    public virtual void Update()
    {
    }

    public virtual void Exit()
    {
    }

    /// <summary>One frame of turning the creature to face its opponent.</summary>
    protected void TurnTowards(Transform opponent, float speed)
    {
        var body = Player.Transform;
        var facing = Rotations.Yaw(Rotations.YawOf(opponent.Position - body.Position));
        body.Rotation = Quaternion.Lerp(body.Rotation, facing, Scalar.Clamp01(speed * Time.Delta));
    }
}
