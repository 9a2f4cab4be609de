namespace Glimmerfen.Game;

/// <summary>A code that the player can type once, and what it gives.</summary>
public readonly record struct Promocode(string Key, Phrase Description, bool GiveChips, int ChipsAmount);
