/*
 * Flames and roar are driven separately: Play and Stop touch only the emitters, which are stopped
 * in the first frame, and PlayFlySound touches only the sound.
 */
namespace Glimmerfen.Game;

/// <summary>The flames and the roar of the horn titan's jetpack.</summary>
public sealed class HornTitanJetpackHandler : Component
{
    private const float RoarVolume = 10;

    public required IReadOnlyList<ParticleEmitter> JetpackParticles { get; init; }

    public void Play()
    {
        // Emitters that already play are skipped, so a repeated call does not start them again.
        foreach (var flame in JetpackParticles.Where(flame => !flame.IsPlaying))
        {
            flame.Play();
        }
    }

    public void Stop()
    {
        foreach (var flame in JetpackParticles)
        {
            flame.Stop();
        }
    }

    public void PlayFlySound() => Sound.Play("horn_start", volume: RoarVolume);

    protected override void OnFirstFrame() => Stop();
}
