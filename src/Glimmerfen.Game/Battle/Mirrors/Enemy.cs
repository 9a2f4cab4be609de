/*
 * Keeps the outfit and combat values that EnemyCreator draws for an enemy, mostly as shares of the
 * player's own. Health is passed on to the HealthHandler, while the other values stay here to be
 * read.
 */
namespace Glimmerfen.Game;

/// <summary>An enemy that wears equipment as the player's creature does.</summary>
public sealed class Enemy : Component
{
    public required HealthHandler HealthHandler { get; init; }

    /// <summary>The pools from which it is fitted.</summary>
    public required EquipmentEnemy Equipment { get; set; }

    public int Damage { get; set; }
    public float AttackSpeed { get; set; }
    public WeaponObject? Weapon { get; set; }
    public IReadOnlyList<ArmorObject> Armor { get; set; } = [];
    public IReadOnlyList<Capsule> Capsules { get; set; } = [];

    public void SetWeapon(WeaponObject weapon)
    {
        Weapon = weapon;
        weapon.Object.SetActive(true);
    }

    /// <summary>
    /// An empty list is a normal outfit, since the creator may draw no armor at all.
    /// </summary>
    public void SetArmor(IReadOnlyList<ArmorObject> armor)
    {
        Armor = armor;
        foreach (var piece in armor)
        {
            piece.SetActive(true);
        }
    }

    /// <summary>
    /// Capsules are only recorded; unlike weapon and armor, nothing is switched on for them.
    /// </summary>
    public void SetCapsules(IReadOnlyList<Capsule> capsule) => Capsules = capsule;

    public void SetHealth(int health) => HealthHandler.SetHealth(health);

    public void SetDamage(int damage) => Damage = damage;

    public void SetAttackSpeed(float attackSpeed) => AttackSpeed = attackSpeed;
}
