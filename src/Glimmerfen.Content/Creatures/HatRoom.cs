namespace Glimmerfen.Content;

/// <summary>Tucks away what grows on the creature's head while it wears something there.</summary>
internal sealed class HatRoom(Entity crest, Equipment equipment) : Component
{
    private readonly List<ArmorObject> _hats = equipment.ArmorObjects.FindAll(piece => piece.TypeArmor == TypeArmor.Head);

    protected override void OnLateFrame() => crest.SetActive(!_hats.Exists(static hat => hat.Object[0].IsSwitchedOn));
}
