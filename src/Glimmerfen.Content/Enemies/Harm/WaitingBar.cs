namespace Glimmerfen.Content;

/// <summary>
/// The floating bar of an enemy that waits its turn behind another, as a second crab of a pair does: it keeps out of sight
/// while it would lie on the bar of an enemy nearer the camera that is still in the fight or leaving it, and shows once
/// that bar has gone.
/// </summary>
/// <param name="nearby">Fades the whole bar in as the camera comes near.</param>
/// <param name="plate">Holds the plate, and hides it while it waits.</param>
internal sealed class WaitingBar(UiGroup nearby, UiGroup plate, HealthHandler health, float leaveSeconds) : Listed<WaitingBar>
{
    private float _diedAt;

    private Box Plate { get; } = plate.Entity.Get<Box>();

    /// <summary>Whether the bar can be seen: faded in, and not yet gone with its enemy.</summary>
    private bool IsUp => nearby.Opacity > 0 && !(health.IsDead() && Time.Now - _diedAt >= leaveSeconds);

    protected override void OnFirstFrame() => health.OnDeath += () => _diedAt = Time.Now;

    protected override void OnCameraPlaced()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var (distance, seen) = (Transform.DistanceTo(camera.Transform), camera.Box(Plate));
        var bars = Running<WaitingBar>.All;
        var isBehind = false;
        for (var i = 0; i < bars.Count && !isBehind; i++)
        {
            isBehind = bars[i] != this && bars[i].IsUp && bars[i].Transform.DistanceTo(camera.Transform) < distance
                && camera.Box(bars[i].Plate).Overlaps(seen);
        }

        plate.Opacity = isBehind ? 0 : 1;
    }
}
