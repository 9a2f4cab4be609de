namespace Glimmerfen.Content;

/// <summary>Keeps the creature and the effects of its own attack out of the long lens with which an enemy is presented.</summary>
internal sealed class ClearForeground(Camera camera) : Component
{
    private const float Depth = 9.5f;

    private readonly Interval _usualRange = camera.Range;

    protected override void OnLateFrame() =>
        camera.Range = CameraController.Instance is { IsShowEnemy: true } ? (Depth, _usualRange.Max) : _usualRange;
}
