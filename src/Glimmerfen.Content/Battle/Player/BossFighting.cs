namespace Glimmerfen.Content;

/// <summary>
/// What a creature needs for a boss fight: a body for the joystick to move, and attacks that start by themselves.
/// </summary>
internal static class BossFighting
{
    /// <summary>The ring on the floor round the boss, from which he can be hit.</summary>
    public const float RingRadius = 6.6f;

    /// <summary>From the boss's middle to the creature's. One foot on the ring is enough.</summary>
    private const float Reach = RingRadius + 0.9f;

    private const float UnitsPerSecond = 6;
    private const float SecondsPerAttack = 1.15f;
    private const float BeamTargetRadius = 0.85f;

    public static void AddTo(Entity root, AttackAnimatorHandler hitFrames)
    {
        root.Add(new PlayerBossCombatHandler
        {
            AttackDelay = SecondsPerAttack,
            RotationToEnemySpeed = 12,
            DistanceToAttack = Reach,
            Collider = root.Add(new CapsuleCollider { Radius = BeamTargetRadius, Height = 2.6f, Centre = new(0, 0.5f, 0) }),
            AttackAnimatorHandler = hitFrames,
        });
        root.Add(new PlayerBossFightMovementHandler
        {
            MovingSpeed = UnitsPerSecond / Time.PhysicsStep,
            Rigidbody = root.Add(new Body { Radius = 1, StoppedBy = Layer.Arena | Layer.Boss }),
        });
    }
}
