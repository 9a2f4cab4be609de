namespace Glimmerfen.Game;

/// <summary>How a weapon shows itself off and attacks. It times an attack's ticks, but deals no damage itself.</summary>
public abstract class EquipmentAnimation : Component
{
    /// <summary>The number of ticks of every saw, rapid gun and beam.</summary>
    public const int BurstTicks = 10;

    public const string ShowState = "Show";
    public const string IdleState = "Idle";
    public const string AttackState = "Attack";

    public Animator? Animator { get; init; }

    public static EnemyCombatHandler? CurrentEnemy =>
        BlorviBuild.Instance.PlayerBehaviour.GetCombatHandler().GetCurrentEnemy();

    /// <summary>Set when the weapon object is created, which is before anything is animated.</summary>
    protected WeaponObject WeaponObject { get; private set; } = null!;

    protected Transform Model => WeaponObject.Object.Transform;

    public static Vector3 AnchorOf(EnemyCombatHandler enemy) => enemy.Entity.Get<HitParticle>().Parent.Position;

    public void Initialize(WeaponObject weaponObject) => WeaponObject = weaponObject;

    public virtual void ShowAnimate() => Animator?.SetTrigger(ShowState);

    public virtual void IdleAnimate(bool animate) => Animator?.SetBool(IdleState, animate);

    public virtual void AttackAnimate() => Animator?.SetTrigger(AttackState);

    /// <summary>One tick of damage.</summary>
    public void OnAttackFinishedAnimation() => WeaponObject.OnAttackFinished();

    /// <summary>Repeats an action at even intervals, whatever becomes of the enemy meanwhile.</summary>
    protected void Schedule(Action action, float times, float interval, float firstDelay = 0)
    {
        for (var i = 0; i < times; i++)
        {
            this.RunWithDelay(action, firstDelay + (interval * i));
        }
    }

    /// <summary>Kicks a part along its parent's z and brings it back.</summary>
    protected void Recoil(Transform part, float restZ, float offset, float seconds)
    {
        part.TweenLocalZ(restZ + offset, seconds / 2);
        this.RunWithDelay(() => part.TweenLocalZ(restZ, seconds / 2), seconds / 2);
    }

    /// <summary>Swings the whole model round to the enemy. The offset makes up for the way that its barrel lies.</summary>
    protected void YawTowards(Transform enemy, float offset) =>
        Model.EulerAngles = Model.EulerAngles with { Y = Rotations.YawOf(enemy.Position - Model.Position) + offset };

    protected static void SwitchOn(ParticleEmitter particles)
    {
        particles.Entity.SetActive(true);
        particles.Play();
    }
}
