namespace Glimmerfen.Game;

/// <summary>Scales a boss to the level, tutorial or not.</summary>
public sealed class BossStatsHandler : OpponentStats;
