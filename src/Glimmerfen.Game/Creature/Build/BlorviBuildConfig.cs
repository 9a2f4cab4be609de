namespace Glimmerfen.Game;

/// <summary>Carries what was fitted in the laboratory into every level of the session.</summary>
public sealed class BlorviBuildConfig : PersistentService<BlorviBuildConfig>
{
    public List<Capsule> Capsules { get; private set; } = [];

    public List<Weapon> Weapon { get; private set; } = [];

    public List<Armor> Armors { get; private set; } = [];

    /// <summary>The place of each weapon, in the same order.</summary>
    public List<int> PlaceNumbers { get; private set; } = [];

    public void SetConfig(List<Capsule> capsules, List<Weapon> weapon, List<Armor> armors, List<int> placeNumbers) =>
        (Capsules, Weapon, Armors, PlaceNumbers) = (capsules, weapon, armors, placeNumbers);
}
