namespace Glimmerfen.Game;

/// <summary>A gun that swings round to the enemy and fires a rapid burst.</summary>
public sealed class GunAnimation : EquipmentAnimation
{
    /// <summary>The model's yaw when its barrel points along +z.</summary>
    public const float AimYaw = -190;

    private float _startPosZ;

    /// <summary>The muzzle's fire.</summary>
    public required Entity ParticleSystem { get; init; }

    /// <summary>The seconds between two shots.</summary>
    public required float AttackSpeed { get; init; }

    public float Offset { get; init; } = 0.03f;

    public override void ShowAnimate()
    {
        _startPosZ = Model.LocalPosition.Z;
        AnimGun();
        this.RunWithDelay(CeaseFire, AttackSpeed);
    }

    public override void AttackAnimate()
    {
        if (CurrentEnemy is not { } enemy)
        {
            return;
        }

        _startPosZ = Model.LocalPosition.Z;
        YawTowards(enemy.Transform, AimYaw);
        Schedule(AnimGun, BurstTicks, AttackSpeed);
        Schedule(OnAttackFinishedAnimation, BurstTicks, AttackSpeed);
        this.RunWithDelay(CeaseFire, BurstTicks * AttackSpeed);
    }

    private void AnimGun()
    {
        Recoil(Model, _startPosZ, Offset, AttackSpeed);
        ParticleSystem.SetActive(true);
    }

    private void CeaseFire() => ParticleSystem.SetActive(false);
}
