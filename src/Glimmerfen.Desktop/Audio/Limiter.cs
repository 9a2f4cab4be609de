namespace Glimmerfen.Desktop;

/// <summary>Keeps the mix from clipping. It runs one block late, so it has turned down by the time a peak comes.</summary>
internal sealed class Limiter
{
    /// <summary>Leaves room for the overshoot of resampling to the device's rate.</summary>
    private const float Ceiling = 0.8f;

    private const float RecoverySeconds = 0.25f;
    private const float RecoveryPerBlock = Mixer.BlockFrames / (RecoverySeconds * SoundClip.SampleRate);

    private readonly Vector2[] _delayed = new Vector2[Mixer.BlockFrames];
    private float _delayedLimit = 1;
    private float _gain = 1;

    /// <summary>Takes a block and puts the one before it, made safe, in its place.</summary>
    public void Process(Span<Vector2> block)
    {
        var peak = Ceiling;
        foreach (var frame in block)
        {
            peak = Math.Max(peak, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        }

        var limit = Ceiling / peak;
        var target = Math.Min(float.Lerp(_gain, 1, RecoveryPerBlock), Math.Min(limit, _delayedLimit));
        for (var index = 0; index < block.Length; index++)
        {
            var gain = float.Lerp(_gain, target, (index + 1f) / block.Length);
            (block[index], _delayed[index]) = (_delayed[index] * gain, block[index]);
        }

        _gain = target;
        _delayedLimit = limit;
    }
}
