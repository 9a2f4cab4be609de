namespace Glimmerfen.Game;

/// <summary>Marks an enemy that is light enough for the player's lens titan to grab.</summary>
public sealed class LensTitanFlyable : Component;
