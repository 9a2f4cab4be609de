namespace Glimmerfen.Game;

/// <summary>Fills the big laboratory's shelves. It answers the signal after the controller has spawned the creature.</summary>
public sealed class BigLabEquipmentPlacer : ShelfBuilder
{
    protected override void OnEnabled() => SetBlorvi.Instance.BlorviSetted += BlorviSetted;

    protected override void OnDisabled() => SetBlorvi.Instance.BlorviSetted -= BlorviSetted;

    private void BlorviSetted(Template<BlorviBuild> template) => PlaceEquipment(MenuController.BlorviBuild);
}
