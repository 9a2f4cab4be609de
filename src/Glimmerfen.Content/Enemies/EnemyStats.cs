namespace Glimmerfen.Content;

/// <summary>How hard a kind of enemy is to fight.</summary>
/// <param name="Pause">
/// The seconds that it adds to the usual rest between two strikes. Below about 1, the player's stamina has no time
/// to refill, which only an enemy that dies quickly may ask.
/// </param>
/// <param name="Speed">Units per second on its way to the player.</param>
/// <param name="AbilityPause">The seconds from its first strike to its ability; each later one takes three more.</param>
internal readonly record struct EnemyStats(int Health, int Damage, float Pause, float Speed, float AbilityPause = 0);
