namespace Glimmerfen.Game;

/// <summary>Marks the point of a map on which a boss may be held.</summary>
public sealed class BossMapMiddlePoint : Component;
