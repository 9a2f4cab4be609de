namespace Glimmerfen.Game;

/// <summary>Runs a level's random spawn points. On a boss level the camera presents the enemy of the last one.</summary>
public sealed class EnemyRandomSpawner : Spawner<EnemyRandomSpawnPoint>
{
    private bool _isBossLevel;

    protected override void OnFirstFrame()
    {
        _isBossLevel = Preferences.GetInt(ProgressKeys.IsBossLevel) == 1;
        base.OnFirstFrame();
    }

    protected override void OnLastPointSpawned(EnemyRandomSpawnPoint point)
    {
        if (_isBossLevel && point.Enemies is [var first, ..])
        {
            CameraController.Instance?.ShowEnemy(first.Transform);
        }
    }
}
