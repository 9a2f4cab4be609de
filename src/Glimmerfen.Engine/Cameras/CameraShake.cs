/*
 * Steps through noise by frame time to make the offset and tilt that CameraDirector adds to the
 * rig's pose.
 */
namespace Glimmerfen.Engine;

/// <summary>The trembling of a rig. It is still while either gain is 0.</summary>
public sealed class CameraShake
{
    private const float UnitsPerGain = 0.025f;
    private const float DegreesPerGain = 0.45f;
    private const float WavesPerGain = 7;

    private float _phase;

    public float AmplitudeGain { get; set; }

    public float FrequencyGain { get; set; }

    internal (Vector3 Offset, Vector3 Tilt) Sample()
    {
        if (AmplitudeGain == 0 || FrequencyGain == 0)
        {
            return default;
        }

        // Each call advances the phase, so sampling twice in a frame would quicken the trembling.
        _phase += Time.Delta * FrequencyGain * WavesPerGain;
        var wave = new Vector3(Noise.Signed(_phase, 3.3f), Noise.Signed(_phase, 17.7f), Noise.Signed(_phase, 41.1f))
            * AmplitudeGain;
        // Tilt reuses the same noise with its axes shifted, sparing further samples.
        return (wave * UnitsPerGain, new Vector3(wave.Y, wave.Z, wave.X) * DegreesPerGain);
    }
}
