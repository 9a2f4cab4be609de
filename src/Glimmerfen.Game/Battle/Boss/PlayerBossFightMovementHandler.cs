namespace Glimmerfen.Game;

/// <summary>Moves the creature by the joystick in a boss fight. Up is the way that it faces, which is toward the boss.</summary>
public sealed class PlayerBossFightMovementHandler : Component
{
    private Vector3 _currentVelocity;
    private bool _isMoving;
    private bool _moving;

    /// <summary>The creature moves at this times the length of a physics step, in units per second.</summary>
    public required float MovingSpeed { get; init; }

    public required Body Rigidbody { get; init; }

    private InputHandler InputHandler => field ??= Entity.Get<InputHandler>();

    /// <summary>Whether the joystick is deflected.</summary>
    public bool IsMoving() => _isMoving;

    /// <summary>The direction of the movement, or zero.</summary>
    public Vector3 GetCurrentVelocity() => _currentVelocity.Normalized();

    /// <summary>Hands the creature to the joystick, or takes it away and stops it.</summary>
    public void SetMoving(bool moving)
    {
        _moving = moving;
        if (!moving)
        {
            MoveByDirection(Vector3.Zero);
        }
    }

    public void MoveByDirection(Vector3 direction)
    {
        var stick = direction.Normalized();
        _isMoving = stick != Vector3.Zero;
        _currentVelocity = new Vector3(stick.X, 0, stick.Y).Rotated(Transform.Rotation) * MovingSpeed * Time.PhysicsStep;
        Rigidbody.Velocity = _currentVelocity;
    }

    protected override void OnPhysicsStep()
    {
        if (_moving)
        {
            MoveByDirection(InputHandler.GetJoystickDirection());
        }
    }
}
