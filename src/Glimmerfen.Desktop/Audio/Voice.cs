namespace Glimmerfen.Desktop;

/// <summary>One of the mixer's players. It glides to every change of level, because a jump would click.</summary>
internal sealed class Voice
{
    private const float FadeSeconds = 0.3f;
    private const float FadePerBlock = Mixer.BlockFrames / (FadeSeconds * SoundClip.SampleRate);

    /// <summary>An effect whose clip is not ready within a quarter of a second no longer belongs to anything.</summary>
    private const int LongestWaitFrames = SoundClip.SampleRate / 4;

    private ClipSlot? _slot;
    private SoundRequest _request;
    private double _position;
    private Vector2 _gain;
    private float _fade;
    private bool _hasBegun;
    private bool _isEnding;

    public bool IsFree => _slot is null;

    public bool IsHeld { get; set; }

    /// <summary>Whether this is a loop that has not been told to end.</summary>
    public bool IsLooping => !IsFree && _request.Loop && !_isEnding;

    /// <summary>Whether this is a running loop, with which a new one should keep time.</summary>
    public bool KeepsTime => IsLooping && _hasBegun && !IsHeld;

    public SoundGroup Group => _request.Group;

    /// <summary>Frames since the request.</summary>
    public long Age { get; private set; }

    public void Start(ClipSlot slot, SoundRequest request)
    {
        _slot = slot;
        _request = request;
        _position = Age = 0;
        _gain = Vector2.Zero;
        _fade = 1;
        _hasBegun = _isEnding = IsHeld = false;
    }

    public void FadeOut() => _isEnding = true;

    /// <summary>Begins as soon as the clip is there: a loop in step with the leading one, if there is one.</summary>
    public void BeginIfReady(float groupGain, Voice? leader)
    {
        if (_hasBegun || _slot?.Clip is not { } clip)
        {
            return;
        }

        _hasBegun = true;
        if (_request.Loop)
        {
            _position = (leader?._position ?? 0) % clip.Frames;
        }
        else
        {
            // An effect begins in silence by itself, and a glide would blunt its attack.
            _gain = TargetGain(groupGain);
        }
    }

    public void AddTo(Span<Vector2> block, float groupGain)
    {
        Age += block.Length;
        _fade = _isEnding ? Math.Max(0, _fade - FadePerBlock) : _fade;
        if (_hasBegun && _slot?.Clip is { } clip && !(IsHeld && _gain == Vector2.Zero))
        {
            Play(clip, block, TargetGain(groupGain));
        }

        if (_fade == 0 || (!_hasBegun && !_request.Loop && Age > LongestWaitFrames))
        {
            _slot = null;
        }
    }

    private void Play(SoundClip clip, Span<Vector2> block, Vector2 targetGain)
    {
        var glide = (targetGain - _gain) / block.Length;
        foreach (ref var output in block)
        {
            var frame = (int)_position;
            var next = frame + 1 < clip.Frames ? frame + 1 : 0;
            _gain += glide;
            output += Vector2.Lerp(clip[frame], clip[next], (float)(_position - frame)) * _gain;
            _position += Math.Abs(_request.Pitch);
            if (_position >= clip.Frames)
            {
                if (!_request.Loop)
                {
                    _slot = null;
                    return;
                }

                _position %= clip.Frames;
            }
        }

        _gain = targetGain;
    }

    private Vector2 TargetGain(float groupGain)
    {
        var sides = Vector2.Clamp(new Vector2(1 - _request.Pan, 1 + _request.Pan), Vector2.Zero, Vector2.One);
        return IsHeld ? Vector2.Zero : sides * (_request.Volume * groupGain * _fade);
    }
}
