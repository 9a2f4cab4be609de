namespace Glimmerfen.Game;

/// <summary>Runs a level's fixed spawn points.</summary>
public sealed class EnemySpawner : Spawner<EnemySpawnPoint>;
