namespace Glimmerfen.Content;

/// <summary>Bounces a label and plays particles, and a sound if one is given, when the label's text changes.</summary>
internal sealed class ChangeBounce(Label label, ParticleEmitter particles, string? sound = null) : Component
{
    private string? _seen;

    protected override void OnFrame()
    {
        if (_seen is not null && _seen != label.Text)
        {
            label.Transform.Bounce(swell: 1.35f);
            particles.Play();
            if (sound is not null)
            {
                Sound.Play(sound);
            }
        }

        _seen = label.Text;
    }
}
