/*
 * Compares the dial with its state in the frame before, so the effects play once as it reaches
 * zero and not while it rests there.
 */
namespace Glimmerfen.Content;

/// <summary>Bounces and sparkles when a cooldown dial runs out.</summary>
internal sealed class ReadyBounce(Slider dial, ParticleEmitter sparkles) : Component
{
    private bool _wasCooling;

    protected override void OnFrame()
    {
        if (_wasCooling && dial.Value == 0)
        {
            Transform.Bounce(swell: 1.25f);
            sparkles.Play();
            Sound.Play("ui_pop", volume: 0.6f, pitch: 1.3f);
        }

        _wasCooling = dial.Value > 0;
    }
}
