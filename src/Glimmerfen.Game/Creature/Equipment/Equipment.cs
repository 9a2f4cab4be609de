namespace Glimmerfen.Game;

/// <summary>Everything that a creature can ever be fitted with, built with it and hidden until it is needed.</summary>
public sealed class Equipment : Component
{
    private readonly List<ArmorButton> _armors = [];

    /// <summary>The laboratory's weapon buttons: the live list, to which the laboratory adds its empty button.</summary>
    public List<WeaponButton> Weapons { get; } = [];

    public List<ArmorButton> Armors => [.. _armors];

    public required List<Capsule> Capsules { get => [.. field]; init; }

    /// <summary>The first is the empty hand.</summary>
    public required List<WeaponObject> WeaponObjects { get => [.. field]; init; }

    /// <summary>The first stands for wearing nothing.</summary>
    public required List<ArmorObject> ArmorObjects { get => [.. field]; init; }

    public required List<CapsuleObject> CapsuleObjects { get => [.. field]; init; }

    public void AddWeapons(IEnumerable<WeaponButton> buttons) => Weapons.AddRange(buttons);

    public void AddArmors(IEnumerable<ArmorButton> buttons) => _armors.AddRange(buttons);
}
