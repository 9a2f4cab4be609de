namespace Glimmerfen.Engine;

/// <summary>A clip that an animator can be in, with its events and the ways out of it.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, Clip clip) => (Name, Clip) = (name, clip);

    public string Name { get; }

    public Clip Clip { get; }

    internal List<(float Time, Action Action)> Events { get; } = [];

    internal List<Transition> Transitions { get; } = [];

    /// <summary>The channel that each of the clip's tracks drives.</summary>
    internal AnimatedChannel[] Channels { get; set; } = [];

    /// <summary>Calls <paramref name="action"/> whenever the clip passes that time.</summary>
    public AnimatorState At(float seconds, Action action)
    {
        Events.Add((seconds, action));
        return this;
    }

    public AnimatorState AtEnd(Action action) => At(Clip.Length, action);

    /// <summary>Leaves for <paramref name="next"/> as soon as the condition holds.</summary>
    public AnimatorState To(AnimatorState next, Condition when, float fade = Transition.UsualFade)
    {
        Transitions.Add(new(next, when, fade, AtEnd: false));
        return this;
    }

    /// <summary>Leaves for <paramref name="next"/> once the clip has played through and the condition, if any, holds.</summary>
    public AnimatorState Then(AnimatorState next, Condition? when = null, float fade = Transition.UsualFade)
    {
        Transitions.Add(new(next, when, fade, AtEnd: true));
        return this;
    }
}
