namespace Glimmerfen.Content;

/// <summary>Points a weapon ahead in a level. Elsewhere the creature is seen from the front, so it turns the weapon out to be admired.</summary>
internal sealed class Wrist : Component
{
    private static readonly Vector3 DisplayTurn = new(-12, 78, 0);

    public required Func<Mount> Mount { get; init; }

    public required float AimYaw { get; init; }

    protected override void OnEnabled()
    {
        var display = CameraController.Instance is null ? DisplayTurn with { Y = DisplayTurn.Y * Mount().Side } : default;
        Transform.LocalEulerAngles = display - new Vector3(0, AimYaw, 0);
    }
}
