namespace Glimmerfen.Game;

/// <summary>The pools from which an equipped enemy is fitted out.</summary>
public sealed class EquipmentEnemy : Component
{
    public required List<WeaponObject> Weapons { get => [.. field]; init; }

    public required List<ArmorObject> Armors { get => [.. field]; init; }

    public required List<Capsule> Capsules { get => [.. field]; init; }
}
