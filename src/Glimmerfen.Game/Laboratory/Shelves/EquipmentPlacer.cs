namespace Glimmerfen.Game;

/// <summary>Fills the regular laboratory's shelves as soon as its creature is reported.</summary>
public sealed class EquipmentPlacer : ShelfBuilder
{
    protected override void OnEnabled() => SetBlorvi.Instance.BlorviCreated += BlorviSetted;

    protected override void OnDisabled() => SetBlorvi.Instance.BlorviCreated -= BlorviSetted;

    private void BlorviSetted(BlorviBuild blorviBuild) => PlaceEquipment(blorviBuild);
}
