/*
 * Fills the shared item dialog with a capsule's colour and mask; a yes raises Use through Close,
 * which then shrinks and removes the dialog.
 */
namespace Glimmerfen.Game;

/// <summary>Asks whether to use a capsule.</summary>
public sealed class CapsuleBox : ItemDialog
{
    public event Action? Use;

    public required Image CapsuleColor { get; init; }

    public void Init(IEquipment equipment)
    {
        Open(equipment);
        var capsule = (Capsule)equipment;
        CapsuleColor.Color = capsule.ParticlesColor;
        CapsuleColor.Mask = capsule.CapsuleTexture;
    }

    public void OnUse() => Close(Use);
}
