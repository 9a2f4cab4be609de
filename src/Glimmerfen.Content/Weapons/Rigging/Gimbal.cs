namespace Glimmerfen.Content;

/// <summary>Holds its entity at a rotation in the world, however its ancestors sway. It starts square with the world.</summary>
internal sealed class Gimbal : Component
{
    public required Func<Quaternion> Pose { get; init; }

    public float DegreesPerSecond { get; init; } = float.MaxValue;

    protected override void OnCreated() => Transform.Rotation = Quaternion.Identity;

    protected override void OnFirstFrame() => Transform.Rotation = Pose();

    protected override void OnCameraPlaced() =>
        Transform.Rotation = Transform.Rotation.TurnedTowards(Pose(), DegreesPerSecond * Time.Delta);
}
