namespace Glimmerfen.Content;

/// <summary>
/// What a kind of enemy looks like and how it moves. Its model has the parts of <see cref="Gaits"/>, and two "Hand" marks.
/// </summary>
internal sealed class EnemyDesign
{
    public required Model Model { get; init; }

    /// <summary>To the top of the model.</summary>
    public required float Height { get; init; }

    /// <summary>The part that holds its eyes or face, which a view over the creature's shoulder keeps in sight.</summary>
    public required string Face { get; init; }

    /// <summary>The colour of the scraps that fly when it is hit.</summary>
    public required Color Scrap { get; init; }

    public required Clip Idle { get; init; }

    public required Clip Walk { get; init; }

    /// <summary>What goes on whatever else it does. No other clip may drive the same channels of the same parts.</summary>
    public required Clip Ticking { get; init; }

    public required Strike Strike { get; init; }

    public AbilityDesign? Ability { get; init; }

    /// <summary>The places that smoke.</summary>
    public IReadOnlyList<Vector3> Chimneys { get; init; } = [];

    /// <summary>Whether its walk is heard as steps.</summary>
    public bool Treads { get; init; } = true;
}
