namespace Glimmerfen.Game;

/// <summary>The big laboratory's pour, from a filling tube that comes down through the upper gate.</summary>
public sealed class BigLabBlorviAnimationCapsule : PouringAnimation
{
    private const float GateSeconds = 0.9f;
    private const float LowerSeconds = 1;
    private const float SteadySeconds = 0.2f;
    private const float PourSeconds = 1.2f;
    private const float RaiseSeconds = 1.2f;
    private const float ClearOfGateSeconds = 1;

    private float _startTubeY;

    public required BigLabOpenGate UpperOpenGate { get; init; }
    public required Transform Tube { get; init; }

    /// <summary>The lowered tube's height in the world.</summary>
    public required float TubeY { get; init; }

    protected override void OnFirstFrame() => _startTubeY = Tube.Position.Y;

    protected override IEnumerable<Wait> ChangeVat(Color color)
    {
        UpperOpenGate.SetOpenGate(true);
        yield return Wait.Seconds(GateSeconds);

        Tube.TweenY(TubeY, LowerSeconds);
        yield return Wait.Seconds(LowerSeconds + SteadySeconds);
        yield return Wait.For(Pour(color, PourSeconds));

        Tube.TweenY(_startTubeY, RaiseSeconds);
        yield return Wait.Seconds(ClearOfGateSeconds);

        // A quick player is on the way out through the same gate by now.
        if (BigLaboratoryMenuController.Instance.Mode != MenuMode.StartGame)
        {
            UpperOpenGate.SetOpenGate(false);
        }
    }
}
