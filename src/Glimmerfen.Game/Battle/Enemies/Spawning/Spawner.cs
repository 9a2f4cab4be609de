namespace Glimmerfen.Game;

/// <summary>Activates a level's spawn points one after another, each when the one before it is cleared.</summary>
public abstract class Spawner<TPoint> : Component
    where TPoint : SpawnPoint
{
    private int _currentIndex;

    public required IReadOnlyList<TPoint> SpawnPoints { get; init; }

    private TPoint? CurrentPoint => _currentIndex < SpawnPoints.Count ? SpawnPoints[_currentIndex] : null;

    private bool IsAtLastPoint => _currentIndex == SpawnPoints.Count - 1;

    protected override void OnFirstFrame() => SpawnNext();

    protected override void OnDisabled() => CurrentPoint?.OnPointCleared -= OnPointClearedHandler;

    /// <summary>Clearing the last point but one has just brought the last one's enemies on.</summary>
    protected virtual void OnLastPointSpawned(TPoint point)
    {
    }

    private void SpawnNext()
    {
        CurrentPoint?.SpawnEnemies();
        CurrentPoint?.OnPointCleared += OnPointClearedHandler;
    }

    private void OnPointClearedHandler()
    {
        CurrentPoint?.OnPointCleared -= OnPointClearedHandler;
        if (IsAtLastPoint)
        {
            return;
        }

        _currentIndex++;
        SpawnNext();
        if (IsAtLastPoint)
        {
            OnLastPointSpawned(SpawnPoints[_currentIndex]);
        }
    }
}
