/*
 * Every CastFrequency seconds, OnFrame decides whether the animator should treat enemies as near,
 * and writes the answer to EnemyInRangeBool. EnemyInRange reads the list kept by the same search,
 * so it answers from the last search and runs none of its own.
 */
namespace Glimmerfen.Game;

/// <summary>Tells the lens titan's animator whether enemies are near, and gives its flight a voice.</summary>
public sealed class LensTitanAnimatorHandler : Component
{
    public const string EnemyInRangeBool = "EnemyInRange";

    private const float FlightVolume = 3;

    private readonly EnemySearch _search = new();
    private readonly Countdown _castTimer = new();
    private RouteMovementHandler? _movementHandler;

    public required Animator Animator { get; init; }

    public required float CastRange { get; init; }

    public required Layer TargetLayerMask { get; init; }

    /// <summary>The seconds between searches.</summary>
    public required float CastFrequency { get; init; }

    /// <summary>Whether the last search found anyone.</summary>
    public bool EnemyInRange() => _search.Found.Count > 0;

    public void PlayFlySound() => Sound.PlayAt("fly_start", Transform, FlightVolume);

    public void PlayFlyEndSound() => Sound.PlayAt("fly_end", Transform, FlightVolume);

    protected override void OnFirstFrame() => _movementHandler = Entity.FindAbove<RouteMovementHandler>();

    protected override void OnFrame()
    {
        // Without a route handler the timer stands still and the animator's bool is left as it is.
        if (_movementHandler is null || !_castTimer.Tick(CastFrequency))
        {
            return;
        }

        // Away from the main point the answer is true without a search, so EnemyInRange keeps its
        // older result and can differ from the animator's bool.
        var near =
            !_movementHandler.GoingToMainPoint() || _search.Around(Transform.Position, CastRange, TargetLayerMask).Count > 0;
        Animator.SetBool(EnemyInRangeBool, near);
    }
}
