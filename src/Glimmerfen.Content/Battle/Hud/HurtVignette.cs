namespace Glimmerfen.Content;

/// <summary>Reddens the edges of the screen at each hit, and keeps them throbbing while little health is left.</summary>
internal sealed class HurtVignette(HealthHandler health, Image edges) : Component
{
    private const float FadeSeconds = 0.8f;
    private const float LowHealth = 0.25f;

    private float _sting;

    protected override void OnFirstFrame() => health.OnDamage += _ => _sting = 0.8f;

    protected override void OnFrame()
    {
        _sting = Scalar.MoveTowards(_sting, 0, Time.Delta / FadeSeconds);
        var throb = health.Fraction <= LowHealth && !health.IsDead() ? 0.35f + (0.15f * float.SinPi(1.6f * Time.Now)) : 0;
        edges.Color = Palette.Cherry.WithAlpha(MathF.Max(_sting, throb));
        edges.Enabled = edges.Color.A > 0;
    }
}
