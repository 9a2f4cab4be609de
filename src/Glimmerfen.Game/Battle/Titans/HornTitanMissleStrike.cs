namespace Glimmerfen.Game;

/// <summary>Launches the horn titan's missiles, sharing them out among the enemies around it.</summary>
public sealed class HornTitanMissleStrike : Component
{
    private readonly EnemySearch _enemies = new();
    private int _damage;
    private int _shootedTimes;

    public required Template<HornTitanMissle> MisslePrefab { get; init; }

    /// <summary>The centre of the search, seen from the titan.</summary>
    public required Vector3 CastOffset { get; init; }

    public required float RadiusCast { get; init; }

    public required Layer CastLayerMask { get; init; }

    /// <summary>One missile's damage before upgrades.</summary>
    public required int Damage { get; init; }

    public required float DamagePercentScale { get; init; }

    public required Transform SpawnPosition { get; init; }

    /// <summary>The targets are searched afresh after one missile more than this.</summary>
    public required int ShootCount { get; init; }

    public void Shoot()
    {
        var target = TakeTarget();
        if (_shootedTimes++ >= ShootCount)
        {
            _shootedTimes = 0;
            UpdateTargets();
        }

        MisslePrefab.Spawn(SpawnPosition.Position).Initialize(target, _damage);
    }

    public void UpdateTargets() =>
        _enemies.Around(Transform.Position + CastOffset.Rotated(Transform.Rotation), RadiusCast, CastLayerMask);

    protected override void OnFirstFrame() => _damage = TitanDamage.Upgraded(Damage, DamagePercentScale);

    private EnemyCombatHandler? TakeTarget()
    {
        if (_enemies.Found.Count == 0)
        {
            UpdateTargets();
        }

        if (_enemies.Found is not [var target, ..])
        {
            return null;
        }

        _enemies.Found.RemoveAt(0);
        return target;
    }
}
