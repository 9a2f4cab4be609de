/*
 * Gathers the scene objects that ShelfBuilder works with. The parents are derived, not stored:
 * each is its carousel's content panel, so a spawned button lands in the row that the carousel
 * slides and reorders. Armour is split over three shelves by slot.
 */
namespace Glimmerfen.Game;

/// <summary>The five shelves of a laboratory, the two tables that carry them, and what is put on them.</summary>
public sealed record Shelves
{
    public required TableAnim CapsuleTableAnim { get; init; }
    /// <summary>
    /// Carries the armour shelves as well as the weapons, so its events concern both.
    /// </summary>
    public required TableAnim WeaponTableAnim { get; init; }
    public required CapsuleScrollController CapsuleScrollController { get; init; }
    public required WeaponScrollController WeaponScrollController { get; init; }
    public required ArmorScrollController ArmorScrollControllerHelmets { get; init; }
    public required ArmorScrollController ArmorScrollControllerBody { get; init; }
    public required ArmorScrollController ArmorScrollControllerOther { get; init; }
    public required EquipmentUI EquipmentUI { get; init; }

    /// <summary>The parent of the dialogs.</summary>
    public required Transform Canvas { get; init; }

    public required Template<CapsuleButton> CapsuleButtonPrefab { get; init; }
    public required Template<WeaponButton> WeaponButtonPrefab { get; init; }
    public required Template<ArmorButton> ArmorButtonPrefab { get; init; }
    public required Template EmptyTextPrefab { get; init; }

    public Transform ParentCapsules => CapsuleScrollController.ContentPanelTransform;
    public Transform ParentWeapons => WeaponScrollController.ContentPanelTransform;
    public Transform ParentArmorHelmets => ArmorScrollControllerHelmets.ContentPanelTransform;
    public Transform ParentArmorBody => ArmorScrollControllerBody.ContentPanelTransform;
    public Transform ParentArmorOther => ArmorScrollControllerOther.ContentPanelTransform;

    /// <summary>In the order of the armour steps.</summary>
    public IReadOnlyList<ArmorScrollController> ArmorScrollControllers =>
        [ArmorScrollControllerHelmets, ArmorScrollControllerBody, ArmorScrollControllerOther];

    /// <summary>
    /// Any slot but Head and Body goes to the third shelf. This must agree with
    /// ArmorScrollControllers, which ShelfBuilder indexes by the slot's number, so a new slot or a
    /// new order means changing both.
    /// </summary>
    public Transform ParentOf(TypeArmor slot) => slot switch
    {
        TypeArmor.Head => ParentArmorHelmets,
        TypeArmor.Body => ParentArmorBody,
        _ => ParentArmorOther,
    };
}
