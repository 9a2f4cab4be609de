namespace Glimmerfen.Game;

/// <summary>The kind of item that a shop card shows. Capsules are potions.</summary>
public enum TypeItem
{
    Potion,
    Weapon,
    Armor,
    Other,
}
