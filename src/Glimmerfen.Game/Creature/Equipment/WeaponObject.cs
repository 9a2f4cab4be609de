namespace Glimmerfen.Game;

/// <summary>A weapon on a creature: where it is held, its level's aura, its cooldown and the damage of its ticks.</summary>
public sealed class WeaponObject : Component
{
    private Entity? _currentEffect;

    /// <summary>Raised as an attack begins, for the sounds and flourishes that go with it.</summary>
    public event Action? AttackStarted;

    /// <summary>Raised with the damage of each tick of an attack.</summary>
    public event Action<int>? AttackFinished;

    /// <summary>The weapon's model.</summary>
    public required Entity Object { get; init; }

    public required Weapon Equipment { get; init; }

    public required EquipmentAnimation? EquipmentAnimation { get; init; }

    public required IReadOnlyList<Vector3> WeaponPositionByNumber { get; init; }

    public required IReadOnlyList<Vector3> WeaponRotationByNumber { get; init; }

    public required IReadOnlyList<Vector3> WeaponScaleByNumber { get; init; }

    /// <summary>Where the level's aura goes; without it there is none.</summary>
    public Transform? EffectPlace { get; init; }

    public float CurrentTimeCooldown { get; set; }

    /// <summary>The place that the laboratory has given the weapon.</summary>
    public int CurrentPlace { get; set; }

    /// <summary>The place at which the model was last put, in a laboratory or a level.</summary>
    public int PlacedAt { get; private set; }

    public void PlaceWeapon(int number)
    {
        PlacedAt = number;
        Object.Transform.LocalPosition = WeaponPositionByNumber[number];
        Object.Transform.LocalEulerAngles = WeaponRotationByNumber[number];
        Object.Transform.LocalScale = WeaponScaleByNumber[number];
    }

    /// <summary>Eases the model back to its place from wherever an attack has left it.</summary>
    public void ReturnToPlace(float seconds)
    {
        Object.Transform.TweenLocalPosition(WeaponPositionByNumber[PlacedAt], seconds);
        Object.Transform.TweenLocalRotation(WeaponRotationByNumber[PlacedAt], seconds);
    }

    public void PlaceEffect()
    {
        _currentEffect?.Destroy();
        if (EffectPlace is not null)
        {
            var aura = WeaponEffects.Instance.Effects[Equipment.Level - Item.FirstLevel];
            _currentEffect = aura.Spawn(EffectPlace).SetActive(true);
        }
    }

    public void ShowAnimate() => EquipmentAnimation?.ShowAnimate();

    public void IdleAnimate(bool animate) => EquipmentAnimation?.IdleAnimate(animate);

    public void AttackAnimate()
    {
        AttackStarted?.Invoke();
        EquipmentAnimation?.AttackAnimate();
    }

    /// <summary>One tick of an attack.</summary>
    public void OnAttackFinished()
    {
        CameraController.Instance?.ShootShakeScreen();
        AttackFinished?.Invoke(TickDamage());
    }

    protected override void OnCreated()
    {
        if (EquipmentAnimation is null)
        {
            Log.Info("EquipmentAnimation = null: " + Entity.Name);
            return;
        }

        EquipmentAnimation.Initialize(this);
    }

    protected override void OnFirstFrame() => PlaceEffect();

    private int TickDamage() =>
        (int)(Equipment.DamageFor(PlayerStatsHandler.Instance.GetLeveledDamage()) / Equipment.DamageTimes);
}
