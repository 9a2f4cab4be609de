/*
 * Pairs each row of the weapon, armour and capsule tables with the catalogue item at the same
 * position, so both sides must keep one order; Zip silently drops whatever the longer side has
 * left over.
 */
namespace Glimmerfen.Content;

/// <summary>Hangs the whole catalogue on a creature, hidden.</summary>
internal static class Wardrobe
{
    public static Equipment Dress(Entity creature, Catalogue catalogue, Sockets sockets) => creature.Add(new Equipment
    {
        Capsules = [.. catalogue.Capsules],
        WeaponObjects = [.. WeaponTable.Rows.Zip(catalogue.Weapons, (row, weapon) => row.Design.Build(weapon, sockets))],
        ArmorObjects = [.. ArmourTable.Rows.Zip(catalogue.Armours, (row, armour) => row.Design.Build(armour, sockets))],
        CapsuleObjects = [.. CapsuleTable.Rows.Zip(catalogue.Capsules, (row, capsule) => row.Build(capsule, creature))],
    });
}
