namespace Glimmerfen.Game;

/// <summary>An item that adds to the creature's health. Its <see cref="ArmorObject"/> says where it is worn.</summary>
public sealed class Armor : Item;
