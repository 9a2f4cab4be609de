namespace Glimmerfen.Game;

/// <summary>A two-winged gate that slides open or shut.</summary>
public sealed class BigLabOpenGate : Component
{
    private const float SlideSeconds = 1;

    /// <summary>Raised as the wings begin to slide, for the gate's sound.</summary>
    public event Action? Moved;

    public required Transform LeftGate { get; init; }
    public required Transform RightGate { get; init; }
    public required float LeftOpenedGateX { get; init; }
    public required float RightOpenedGateX { get; init; }
    public float LeftClosedGateX { get; init; }
    public float RightClosedGateX { get; init; }

    public void SetOpenGate(bool active)
    {
        LeftGate.TweenLocalX(active ? LeftOpenedGateX : LeftClosedGateX, SlideSeconds);
        RightGate.TweenLocalX(active ? RightOpenedGateX : RightClosedGateX, SlideSeconds);
        Moved?.Invoke();
    }
}
