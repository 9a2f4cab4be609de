namespace Glimmerfen.Content;

/// <summary>Bounces and sparkles when a label's text changes.</summary>
internal sealed class ChangeBounce(Label label, ParticleEmitter sparkles) : Component
{
    private const float Swell = 1.35f;
    private const float Seconds = 0.45f;

    private string? _seen;

    protected override void OnFrame()
    {
        if (_seen is not null && _seen != label.Text)
        {
            label.Transform.LocalScale = new(Swell);
            label.Transform.TweenScale(1, Seconds).Eased(Ease.OutBack);
            sparkles.Play();
        }

        _seen = label.Text;
    }
}
