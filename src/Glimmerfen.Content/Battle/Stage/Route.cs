namespace Glimmerfen.Content;

/// <summary>A level's straight lane, which runs from the origin toward -z, and what is met on it.</summary>
public sealed record Route(params Encounter[] Encounters)
{
    /// <summary>Added to the first encounter's gap, so that the banner has gone before the first duel.</summary>
    public float RunUp { get; init; } = 12;

    /// <summary>From the last spawn point to the end point.</summary>
    public float RunOut { get; init; } = 2;

    /// <summary>Of the ground that fighters may stand on.</summary>
    public float Width { get; init; } = 6;

    public float Length => -SpawnPoint(Encounters.Length - 1).Z + RunOut;

    public Vector3 End => new(0, 0, -Length);

    public Vector3 SpawnPoint(int encounter) => new(0, 0, -RunUp - Encounters.Take(encounter + 1).Sum(met => met.Gap));
}
