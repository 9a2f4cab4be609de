namespace Glimmerfen.Content;

/// <summary>Lags behind a falling bar, to show how much a hit has taken.</summary>
internal sealed class BarTrail(Slider bar, Image trail) : Component
{
    private const float DrainPerSecond = 0.12f;

    protected override void OnEnabled() => trail.FillAmount = 0;

    protected override void OnFrame() =>
        trail.FillAmount = MathF.Max(bar.Fill.FillAmount, trail.FillAmount - (DrainPerSecond * Time.Delta));
}
