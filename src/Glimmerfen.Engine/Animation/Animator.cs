/*
 * Runs a state machine whose states each pose the entity's parts with a clip. OnCreated binds each
 * track to a channel that the states share, so a state added after it moves nothing. Each Advance
 * takes at most one transition, moves the time on, poses the channels and fires the events that
 * have come due. Enter and Pose go through all channels, not just the current clip's, so parts
 * that the new clip leaves out fade back to rest.
 */
namespace Glimmerfen.Engine;

/// <summary>
/// Plays clips on the parts below its entity, moving between states as its parameters change. Deactivating the entity
/// resets it; disabling it only freezes it.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<AnimatorState> _states = [];
    private readonly List<Transition> _fromAnyState = [];
    private readonly Dictionary<string, int> _parameters = [];
    private readonly Dictionary<string, int> _defaults = [];
    private AnimatedChannel[] _channels = [];
    private float _time;
    /// <summary>
    /// Enter sets it just below zero, so that an event at time 0 still fires.
    /// </summary>
    private float _eventsFiredUpTo;
    private float _fadeLength;

    public float Speed { get; set; } = 1;

    public AnimatorState? Current { get; private set; }

    internal override Phase? EnginePhase => Phase.Animation;

    /// <summary>Adds a state. The first one added is the entry state.</summary>
    public AnimatorState State(string name, Clip clip)
    {
        var state = new AnimatorState(name, clip);
        _states.Add(state);
        return state;
    }

    /// <summary>Adds a transition that is tested before each state's own. It never leads from a state to itself.</summary>
    public Animator FromAnyState(AnimatorState next, Condition when, float fade = Transition.UsualFade)
    {
        _fromAnyState.Add(new(next, when, fade, AtEnd: false));
        return this;
    }

    /// <summary>Gives a parameter a default other than 0 or false.</summary>
    public Animator Default(string name, int value)
    {
        _parameters[name] = _defaults[name] = value;
        return this;
    }

    public int GetInt(string name) => _parameters.GetValueOrDefault(name);

    public bool GetBool(string name) => GetInt(name) != 0;

    public void SetInt(string name, int value) => _parameters[name] = value;

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetInt(name, 1);

    /// <summary>
    /// Goes to a state at once, whatever the transitions say, and shows it as it is at <paramref name="time"/>.
    /// </summary>
    public void Play(AnimatorState state, float fade = Transition.UsualFade, float time = 0)
    {
        Enter(state, fade);
        // Enter sets the time to 0, so this has to come after it. The time also counts towards the
        // fade: 0.06 into a fade of 0.12 is halfway, before easing.
        _time = time;
        Pose(state);
    }

    private protected override void Advance()
    {
        if (Current is null)
        {
            return;
        }

        if ((FirstOpen(_fromAnyState, skip: Current) ?? FirstOpen(Current.Transitions, skip: null)) is { } transition)
        {
            // Only the triggers of the transition taken are reset; others stay set for later
            // steps.
            transition.When?.UseTriggers(this);
            Enter(transition.Next, transition.Fade);
        }

        _time += Time.Delta * Speed;
        Pose(Current);
        FireEvents(Current);
    }

    private protected override void OnDeactivated()
    {
        // Parameters set while no state is entered are kept for the entry state.
        if (Current is null)
        {
            return;
        }

        Current = null;
        _parameters.Clear();
        foreach (var (name, value) in _defaults)
        {
            _parameters[name] = value;
        }
    }

    protected override void OnCreated()
    {
        // Of parts with the same name the first is bound; without DistinctBy, ToDictionary would
        // throw.
        var parts = Entity.Tree().Skip(1).DistinctBy(part => part.Name).ToDictionary(part => part.Name);
        parts[Clip.Self] = Entity;
        Dictionary<(string, Channel), AnimatedChannel> channels = [];
        foreach (var state in _states)
        {
            // In the order of the clip's tracks, since Pose pairs the two by index.
            state.Channels = [.. state.Clip.Tracks.Select(Bind)];
        }

        _channels = [.. channels.Values];

        AnimatedChannel Bind(Track track)
        {
            var (part, channel, _) = track;
            return channels.GetValueOrDefault((part, channel))
                ?? (channels[(part, channel)] = new(parts.GetValueOrDefault(part) ?? Entity.Part(part), channel));
        }
    }

    protected override void OnEnabled()
    {
        if (Current is null && _states is [var entry, ..])
        {
            Enter(entry, fade: 0);
            Pose(entry);
        }
    }

    private Transition? FirstOpen(List<Transition> transitions, AnimatorState? skip)
    {
        foreach (var transition in transitions)
        {
            // Time is not wrapped in a loop, so as it grows an AtEnd transition stays open from
            // the end of the first lap.
            var isTime = !transition.AtEnd || _time >= Current!.Clip.Length - Waits.Tolerance;
            if (isTime && transition.Next != skip && (transition.When?.Holds(this) ?? true))
            {
                return transition;
            }
        }

        return null;
    }

    /// <summary>
    /// Each channel keeps what it shows now, even in the middle of an earlier fade, so the new fade
    /// starts there without a jump.
    /// </summary>
    private void Enter(AnimatorState state, float fade)
    {
        (Current, _time, _eventsFiredUpTo, _fadeLength) = (state, 0, -Waits.Tolerance, fade);
        foreach (var channel in _channels)
        {
            channel.BeginFade();
        }
    }

    private void Pose(AnimatorState state)
    {
        foreach (var channel in _channels)
        {
            channel.Clear();
        }

        var clip = state.Clip;
        var time = clip.Loops ? _time % clip.Length : MathF.Min(_time, clip.Length);
        for (var i = 0; i < state.Channels.Length; i++)
        {
            state.Channels[i].Mix(clip.Tracks[i].Value(time));
        }

        // A fade of 0 must not be divided by; it shows the new pose in full at once.
        var fade = _fadeLength > 0 ? Ease.OutQuad.Apply(_time / _fadeLength) : 1;
        foreach (var channel in _channels)
        {
            channel.Show(fade);
        }
    }

    private void FireEvents(AnimatorState state)
    {
        var (from, to) = (_eventsFiredUpTo, _time + Waits.Tolerance);
        // Set before the loop, because an action may call Play, whose Enter resets it for the new
        // state.
        _eventsFiredUpTo = to;
        foreach (var (time, action) in state.Events)
        {
            // The latest lap on which the event has come due. With a length of 2, an event at 0.5
            // and a time of 4.6, that is lap 2, due at 4.5.
            var lap = state.Clip.Loops ? MathF.Max(0, MathF.Floor((to - time) / state.Clip.Length)) : 0;
            var due = time + (lap * state.Clip.Length);
            // An earlier action may have deactivated the entity, which drops the remaining events.
            if (due > from && due <= to && Entity.IsActive)
            {
                Log.Guard(action);
            }
        }
    }
}
