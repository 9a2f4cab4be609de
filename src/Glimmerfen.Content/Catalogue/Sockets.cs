namespace Glimmerfen.Content;

/// <summary>Where equipment goes on one kind of creature.</summary>
internal sealed record Sockets
{
    /// <summary>Moves with the body and faces +z; the weapons hang below it.</summary>
    public required Entity Holder { get; init; }

    /// <summary>The colour of the tentacles that hold the weapons.</summary>
    public required Color Skin { get; init; }

    /// <summary>The six weapon places, in the holder's space.</summary>
    public required IReadOnlyList<Mount> Mounts { get; init; }

    /// <summary>The two places, right and left, in which one or two weapons are held through the eyes.</summary>
    public required IReadOnlyList<Mount> LowMounts { get; init; }

    /// <summary>The middle of the skull, and its radius.</summary>
    public required Fitting Head { get; init; }

    /// <summary>The middle of the vat, with its radius and height.</summary>
    public required Fitting Body { get; init; }

    /// <summary>A point on the back, level with the vat's rim, and about the vat's radius.</summary>
    public required Fitting Other { get; init; }

    /// <summary>
    /// Where a weapon at this place is held through the eyes, with so many weapons fitted, the first of them at that place.
    /// One or two are held low: the first on its place's side, even places being on the right, and a second on the other.
    /// </summary>
    public Mount HeldAt(int place, int fitted, int first)
    {
        if (fitted > Mount.MostHeldLow)
        {
            return Mounts[place];
        }

        var side = first % LowMounts.Count;
        return LowMounts[place == first ? side : 1 - side];
    }

    public Fitting For(TypeArmor slot) => slot switch
    {
        TypeArmor.Head => Head,
        TypeArmor.Body => Body,
        _ => Other,
    };
}
