namespace Glimmerfen.Game;

/// <summary>The kind of item that the equip dialog handles.</summary>
public enum EquipmentEnum
{
    Capsule,
    Weapon,
    Armor,
}
