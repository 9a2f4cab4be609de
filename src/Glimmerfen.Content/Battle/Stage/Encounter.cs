namespace Glimmerfen.Content;

/// <summary>One spawn point of a level: who comes, how many, and how far along the lane.</summary>
public sealed record Encounter
{
    /// <summary>Enemies come to meet the player, so this leaves about four seconds of walking between duels.</summary>
    private const float UsualGap = 22;

    /// <summary>The camera presents an enemy through a long lens, which holds the whole of a titan only from afar.</summary>
    private const float PresentationGap = 40;

    public required IReadOnlyList<Template<EnemyMovementHandler>> Pool { get; init; }

    /// <summary>Whether the enemies are drawn from the pool by chance. A boss level's last two encounters must be.</summary>
    public bool IsDrawn { get; init; }

    public int Amount { get; init; } = 1;

    /// <summary>How many more than <see cref="Amount"/> a drawn encounter may bring.</summary>
    public int Extra { get; init; }

    /// <summary>The distance from the spawn point before it.</summary>
    public float Gap { get; init; } = UsualGap;

    public static Encounter With(Template<EnemyMovementHandler> enemy, int amount = 1) =>
        new() { Pool = [enemy], Amount = amount };

    public static Encounter OneOf(params Template<EnemyMovementHandler>[] pool) => new() { Pool = pool, IsDrawn = true };

    /// <summary>The last encounter of a boss level.</summary>
    public static Encounter Presenting(params Template<EnemyMovementHandler>[] pool) =>
        OneOf(pool) with { Gap = PresentationGap };
}
