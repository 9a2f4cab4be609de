namespace Glimmerfen.Game;

/// <summary>An item that gives the creature a spell of its own in a duel.</summary>
public sealed class Weapon : Item
{
    /// <summary>The number of ticks among which one attack's damage is shared.</summary>
    public float DamageTimes { get; init; } = 1;
}
