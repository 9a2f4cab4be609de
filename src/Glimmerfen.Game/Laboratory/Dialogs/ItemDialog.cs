namespace Glimmerfen.Game;

/// <summary>A laboratory's dialog about one item, under its name and with its picture.</summary>
public abstract class ItemDialog() : PopUpDialog(closeSeconds: 0.3f)
{
    public required Label TextNameEquipment { get; init; }
    public required Image ImageEquipment { get; init; }

    protected void Open(IEquipment equipment)
    {
        TextNameEquipment.Text = new Phrase(equipment.Name, equipment.RussianName).Text;
        ImageEquipment.Picture = equipment.Sprite;
        Grow();
    }
}
