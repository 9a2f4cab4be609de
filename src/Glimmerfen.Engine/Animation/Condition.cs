namespace Glimmerfen.Engine;

/// <summary>What an animator's parameters must be for a transition. Join conditions with <c>&amp;</c>.</summary>
public sealed class Condition
{
    private readonly (string Name, int Value, bool IsTrigger)[] _tests;

    private Condition(params (string, int, bool)[] tests) => _tests = tests;

    /// <summary>Holds once for each time the trigger is set; a set trigger waits until a transition uses it.</summary>
    public static Condition Trigger(string name) => new((name, 1, true));

    public static Condition Bool(string name, bool value = true) => new((name, value ? 1 : 0, false));

    public static Condition Int(string name, int value) => new((name, value, false));

    public static Condition operator &(Condition a, Condition b) => new([.. a._tests, .. b._tests]);

    internal bool Holds(Animator animator)
    {
        foreach (var (name, value, _) in _tests)
        {
            if (animator.GetInt(name) != value)
            {
                return false;
            }
        }

        return true;
    }

    internal void UseTriggers(Animator animator)
    {
        foreach (var (name, _, isTrigger) in _tests)
        {
            if (isTrigger)
            {
                animator.SetInt(name, 0);
            }
        }
    }
}
