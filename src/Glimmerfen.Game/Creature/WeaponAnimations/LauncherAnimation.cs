namespace Glimmerfen.Game;

/// <summary>A launcher that swings round to the enemy and fires one missile, level, for one heavy tick.</summary>
public abstract class LauncherAnimation(float aimYaw) : EquipmentAnimation
{
    public required Template Missile { get; init; }

    public required Template ParticleExplosion { get; init; }

    public required Transform RocketOrigin { get; init; }

    public float Offset { get; init; } = 0.03f;

    /// <summary>The length of the recoil. The missile bursts halfway through it.</summary>
    public float TimeToExplosion { get; init; } = 0.4f;

    public override void AttackAnimate()
    {
        if (CurrentEnemy is { } enemy)
        {
            YawTowards(enemy.Transform, aimYaw);
            Shoot(enemy.Transform);
        }
    }

    protected abstract Entity CreateMissile();

    private void Shoot(Transform enemy)
    {
        var flightSeconds = TimeToExplosion / 2;
        Recoil(Model, Model.LocalPosition.Z, Offset, TimeToExplosion);
        var missile = CreateMissile();
        missile.Transform.TweenX(enemy.Position.X, flightSeconds);
        missile.Transform.TweenZ(enemy.Position.Z, flightSeconds);
        missile.DestroyAfter(flightSeconds);
        this.RunWithDelay(() => Explode(enemy), flightSeconds);
    }

    private void Explode(Transform enemy)
    {
        ParticleExplosion.Spawn(enemy.Position with { Y = RocketOrigin.Position.Y });
        OnAttackFinishedAnimation();
    }
}
