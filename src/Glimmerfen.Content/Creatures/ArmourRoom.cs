namespace Glimmerfen.Content;

/// <summary>Tucks a part of the creature away while armour is worn in its place.</summary>
internal sealed class ArmourRoom(Entity part, Equipment equipment, TypeArmor slot) : Component
{
    // The first armour object stands for wearing nothing.
    private readonly List<ArmorObject> _pieces = [.. equipment.ArmorObjects.Skip(1).Where(piece => piece.TypeArmor == slot)];

    protected override void OnLateFrame() => part.SetActive(!_pieces.Exists(static piece => piece.Object[0].IsSwitchedOn));
}
