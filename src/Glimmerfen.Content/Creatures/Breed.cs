namespace Glimmerfen.Content;

/// <summary>A creature as the shop offers it.</summary>
/// <param name="Damage">What its blow deals in a boss fight, with nothing fitted.</param>
public sealed record Breed(Phrase Name, CreatureDesign Design, int Price, RarityItem Rarity, int MaxWeapons, int Damage)
{
    /// <summary>Whether it is fitted out in the big laboratory.</summary>
    public bool IsBig { get; init; }
}
