/*
 * Combines the values of a clip's tracks into one position, rotation, scale or opacity. Each pose
 * calls Clear, then Mix once per track, then Show, which blends from the value kept by BeginFade.
 * Transforms are set relative to the rest pose read at construction.
 */
namespace Glimmerfen.Engine;

/// <summary>One channel of one entity, as an animator drives it.</summary>
internal sealed class AnimatedChannel(Entity part, Channel channel)
{
    private readonly Transform _transform = part.Transform;
    private readonly Vector3 _restPosition = part.Transform.LocalPosition;
    private readonly Quaternion _restRotation = part.Transform.LocalRotation;
    private readonly Vector3 _restScale = part.Transform.LocalScale;
    private readonly IFading? _fading = channel == Channel.Fade ? part.Get<IFading>() : null;
    private Vector3 _target;
    private Vector3 _shown = Track.RestValue(channel);
    private Vector3 _fadeFrom;

    /// <summary>
    /// Works on each axis by itself: a turn of 370 is kept as 10 and one of 200 as -160, so the
    /// blend starts within half a turn of rest.
    /// </summary>
    public void BeginFade()
    {
        // Whole turns left over from a spin are not unwound.
        _fadeFrom = channel == Channel.Turn ? _shown - (360 * Vector3.Round(_shown / 360)) : _shown;
    }

    public void Clear() => _target = Track.RestValue(channel);

    public void Mix(Vector3 value) => _target = Track.Multiplies(channel) ? _target * value : _target + value;

    public void Show(float fade)
    {
        var value = fade < 1 ? Vector3.Lerp(_fadeFrom, _target, fade) : _target;
        // An unchanged value leaves the transform alone, so other code can move a part while its
        // channel stands still. Opacity is written every time.
        if (value == _shown && _fading is null)
        {
            return;
        }

        _shown = value;
        switch (channel)
        {
            case Channel.Move:
                _transform.LocalPosition = _restPosition + value;
                break;
            case Channel.Turn:
                _transform.LocalRotation = _restRotation * Rotations.Euler(value);
                break;
            case Channel.Scale:
                _transform.LocalScale = _restScale * value;
                break;
            default:
                _fading!.Opacity = value.X;
                break;
        }
    }
}
