namespace Glimmerfen.Game;

/// <summary>Creates enemies with random equipment that are a little weaker than the player's build.</summary>
public sealed class EnemyCreator : Component
{
    private const int MostArmorPieces = 2;
    private const int MostCapsules = 1;

    private static readonly Interval ShareOfPlayer = (0.85f, 0.99f);

    private Enemy? _enemy;

    public required IReadOnlyList<Template<Enemy>> PrefabEnemy { get; init; }

    public Enemy CreateEnemy()
    {
        _enemy = Chance.Rules.Pick(PrefabEnemy).Spawn();
        CreateEnemyEquipment();
        return _enemy;
    }

    /// <summary>Fits and tunes the enemy that was created last.</summary>
    public void CreateEnemyEquipment()
    {
        if (_enemy is null)
        {
            return;
        }

        var (pools, build) = (_enemy.Equipment, BlorviBuild.Instance);
        _enemy.SetWeapon(Chance.Rules.Pick(pools.Weapons));
        _enemy.SetArmor(PickSome(pools.Armors, MostArmorPieces));
        _enemy.SetCapsules(PickSome(pools.Capsules, MostCapsules));
        _enemy.SetHealth((int)(Chance.Rules.Float(ShareOfPlayer) * build.Health));
        _enemy.SetDamage((int)(Chance.Rules.Float(ShareOfPlayer) * build.Damage));
        _enemy.SetAttackSpeed(build.AttackSpeed * Chance.Rules.Float(ShareOfPlayer));
    }

    private static List<T> PickSome<T>(IReadOnlyList<T> pool, int most)
    {
        // The limit is drawn anew for every attempt, which favours light loads.
        List<T> picked = [];
        for (var attempts = 0; attempts < Chance.Rules.Int(0, most + 1); attempts++)
        {
            picked.Add(Chance.Rules.Pick(pool));
        }

        return [.. picked.Distinct()];
    }
}
