namespace Glimmerfen.Game;

/// <summary>How the orbit-and-cut is filmed.</summary>
public sealed record OrbitView
{
    /// <summary>Where the camera stands, seen from the place that the creature leaves.</summary>
    public Vector3 CameraOffset { get; set; } = new(0, 5, -6);

    public float CameraBlendTime { get; init; } = 0.35f;

    public float AbilityFieldOfView { get; set; } = 70;

    /// <summary>The shake's reach in units.</summary>
    public float ShakePosition { get; init; } = 0.045f;

    /// <summary>The shake's reach in degrees.</summary>
    public float ShakeRotation { get; init; } = 0.35f;

    public float ShakeFrequency { get; init; } = 24;
}
