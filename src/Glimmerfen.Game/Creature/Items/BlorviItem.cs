namespace Glimmerfen.Game;

/// <summary>A whole creature on offer in the shop.</summary>
public sealed class BlorviItem : Item
{
    /// <summary>The preview that the creature's card shows.</summary>
    public required Template BlorviImage { get; init; }

    public required Template<BlorviBuild> Blorvi { get; init; }
}
