namespace Glimmerfen.Game;

/// <summary>Fills the regular laboratory's shelves as soon as its creature is reported.</summary>
public sealed class EquipmentPlacer : ShelfBuilder
{
    protected override void OnEnabled() => SetBlorvi.Instance.BlorviCreated += PlaceEquipment;

    protected override void OnDisabled() => SetBlorvi.Instance.BlorviCreated -= PlaceEquipment;
}
