namespace Glimmerfen.Game;

/// <summary>A weapon with a gun part that turns to the enemy's hit anchor before and while it fires.</summary>
public abstract class AimedGunAnimation : EquipmentAnimation
{
    protected const float QuickAimSeconds = 0.4f;
    protected const float SlowAimSeconds = 0.8f;

    private const float TurnSeconds = 0.4f;

    private Vector3 _startRotation;
    private float _startPosZ;

    /// <summary>Its aim is reckoned in the world but applied locally, so its parent must stand square with the world.</summary>
    public required Transform Gun { get; init; }

    /// <summary>The length of the recoil in seconds.</summary>
    public float EffectTime { get; init; } = 0.2f;

    public float Offset { get; init; } = 0.03f;

    protected virtual float AimSeconds => QuickAimSeconds;

    /// <summary>The gun part's Euler angles that bring its barrel in line with the angles of a look.</summary>
    public abstract Vector3 AimAngles(Vector3 look);

    protected override void OnCreated() => (_startRotation, _startPosZ) = (Gun.EulerAngles, Gun.LocalPosition.Z);

    /// <summary>
    /// Keeps the gun on the enemy during the wind-up, but not on a fallen one, so that a gun that stands down stays down.
    /// </summary>
    protected IEnumerable<Wait> CalculateLaserCoroutine()
    {
        var enemy = CurrentEnemy;
        for (var elapsed = 0f; elapsed < AimSeconds && enemy.IsAlive; elapsed += Time.Delta)
        {
            CalculateLaser(enemy);
            yield return Wait.Frame;
        }
    }

    /// <summary>One step of aiming.</summary>
    protected void CalculateLaser(EnemyCombatHandler? enemyCombat)
    {
        if (enemyCombat.Exists())
        {
            AimAt(AnchorOf(enemyCombat));
        }
    }

    protected virtual void AimAt(Vector3 anchor) =>
        Gun.TweenLocalRotation(AimAngles(Rotations.Look(anchor - Gun.Position).ToEuler()), TurnSeconds);

    /// <summary>The shot. The enemy can have fallen during the wind-up, and then there is none.</summary>
    protected void DelayShoot()
    {
        if (CurrentEnemy is { } enemy)
        {
            Fire(enemy);
        }
        else
        {
            StandDown();
        }
    }

    protected abstract void Fire(EnemyCombatHandler enemy);

    protected void AnimGun() => Recoil(Gun, _startPosZ, Offset, EffectTime);

    protected virtual void StandDown() => Gun.TweenLocalRotation(_startRotation, TurnSeconds);
}
