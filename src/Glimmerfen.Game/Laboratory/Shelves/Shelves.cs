namespace Glimmerfen.Game;

/// <summary>The five shelves of a laboratory, the two tables that carry them, and what is put on them.</summary>
public sealed record Shelves
{
    public required TableAnim CapsuleTableAnim { get; init; }
    public required TableAnim WeaponTableAnim { get; init; }
    public required CapsuleScrollController CapsuleScrollController { get; init; }
    public required WeaponScrollController WeaponScrollController { get; init; }

    /// <summary>One for each <see cref="TypeArmor"/>, in its order.</summary>
    public required IReadOnlyList<ArmorScrollController> ArmorScrollControllers { get; init; }

    public required EquipmentUI EquipmentUI { get; init; }

    /// <summary>The parent of the dialogs.</summary>
    public required Transform Canvas { get; init; }

    public required Template<CapsuleButton> CapsuleButtonPrefab { get; init; }
    public required Template<WeaponButton> WeaponButtonPrefab { get; init; }
    public required Template<ArmorButton> ArmorButtonPrefab { get; init; }
    public required Template EmptyTextPrefab { get; init; }
}
