namespace Glimmerfen.Game;

/// <summary>A gun that sends a string of bolts flying to the enemy.</summary>
public abstract class BoltGunAnimation : AimedGunAnimation
{
    /// <summary>A bolt's yaw when it leaves a muzzle that points along +z.</summary>
    public const float BoltYaw = -90;

    /// <summary>The seconds that a bolt flies, and that pass between two ticks.</summary>
    public float TimeForReachEnemy { get; init; } = 1;

    /// <summary>Where bolts land, from the enemy's feet.</summary>
    public Vector3 OffsetHit { get; set; } = Vector3.UnitY;

    public override Vector3 AimAngles(Vector3 look) => new(90, look.Y - 90, 0);

    /// <summary>Stops short once the enemy is dead, and turns back as after a whole burst.</summary>
    protected IEnumerable<Wait> ShootLaser(EnemyCombatHandler enemy, Template bolt, Transform origin, float count)
    {
        for (var i = 0; i < count && enemy.IsAlive; i++)
        {
            CalculateLaser(enemy);
            var copy = bolt.Spawn(origin.Position, Rotations.Yaw(origin.EulerAngles.Y + BoltYaw));
            copy.Transform.TweenPosition(enemy.Transform.Position + OffsetHit, TimeForReachEnemy);
            EndFlight(copy, enemy.Transform);
            yield return Wait.Seconds(TimeForReachEnemy / 2);
        }

        StandDown();
    }

    /// <summary>Arranges what becomes of a bolt that has just been fired.</summary>
    protected abstract void EndFlight(Entity bolt, Transform enemy);
}
