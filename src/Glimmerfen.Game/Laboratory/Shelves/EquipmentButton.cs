namespace Glimmerfen.Game;

/// <summary>Marks a button as one of a shelf.</summary>
public sealed class EquipmentButton : Component;
