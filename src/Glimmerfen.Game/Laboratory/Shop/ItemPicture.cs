namespace Glimmerfen.Game;

/// <summary>The images by which the shop shows an item: its icon, or a capsule with the liquid in its colour.</summary>
public sealed record ItemPicture(Image IconImage, Image CapsuleImage, Image CapsuleColor)
{
    public void Show(IEquipment equipment)
    {
        if (equipment is not Capsule { TypeItem: TypeItem.Potion } capsule)
        {
            IconImage.Picture = equipment.Sprite;
            return;
        }

        IconImage.Entity.SetActive(false);
        CapsuleImage.Entity.SetActive(true);
        CapsuleColor.Entity.SetActive(true);
        CapsuleImage.Picture = capsule.Sprite;
        CapsuleColor.Color = capsule.ParticlesColor;
        CapsuleColor.Mask = capsule.CapsuleTexture;
    }
}
