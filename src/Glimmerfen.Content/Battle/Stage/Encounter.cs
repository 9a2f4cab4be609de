namespace Glimmerfen.Content;

/// <summary>One spawn point of a level: who comes, how many, and how far along the lane.</summary>
public sealed record Encounter
{
    /// <summary>Enemies come to meet the player, so this leaves about four seconds of walking between duels.</summary>
    private const float UsualGap = 22;

    public required IReadOnlyList<Template<EnemyMovementHandler>> Pool { get; init; }

    /// <summary>Whether the enemies are drawn from the pool by chance. A boss level's last two encounters must be.</summary>
    public bool IsDrawn { get; init; }

    public int Amount { get; init; } = 1;

    /// <summary>How many more than <see cref="Amount"/> a drawn encounter may bring.</summary>
    public int Extra { get; init; }

    /// <summary>The distance from the spawn point before it.</summary>
    public float Gap { get; init; } = UsualGap;

    public static Encounter With(Template<EnemyMovementHandler> enemy, int amount = 1) => new() { Pool = [enemy], Amount = amount };

    public static Encounter OneOf(params Template<EnemyMovementHandler>[] pool) => new() { Pool = pool, IsDrawn = true };
}
