/*
 * Decides which components are called in each phase, and when they join and leave. A component
 * enters the list of its engine phase on creation, and those of its overridden callbacks just
 * before its first frame. Run calls one phase's list, while first frames and burials wait in
 * queues that are drained on request. Destroyed components are skipped at once but leave the lists
 * only in RunDestruction.
 */
using System.Reflection;

namespace Glimmerfen.Engine;

/// <summary>Keeps the lists of whom to call in each phase, in creation order.</summary>
internal sealed class Lifecycle
{
    /// <summary>
    /// The names must match Component's methods, because Overrides looks them up by reflection.
    /// </summary>
    private static readonly (string Callback, Phase Phase)[] Callbacks =
    [
        ("OnPhysicsStep", Phase.PhysicsStep),
        ("OnFrame", Phase.Frame),
        ("OnLateFrame", Phase.LateFrame),
        ("OnCameraPlaced", Phase.CameraPlaced),
    ];

    private static readonly Dictionary<Type, Phase[]> PhasesByType = [];

    /// <summary>
    /// Indexed by the phase's number, so Phase must count up from 0 without gaps.
    /// </summary>
    private readonly List<Component>[] _called = [.. Enum.GetValues<Phase>().Select(_ => new List<Component>())];
    private readonly List<Component> _firstFrames = [];
    private readonly List<Component> _buried = [];
    /// <summary>
    /// Run and Drain share this copy, so neither may start while the other is going through it.
    /// </summary>
    private readonly List<Component> _turn = [];
    private int _order;

    public int NextOrder() => _order++;

    public void Enrol(Component component)
    {
        if (component.EnginePhase is { } phase)
        {
            Insert(component, phase);
        }
    }

    public void QueueFirstFrame(Component component) => _firstFrames.Add(component);

    public void BeginFrames(Component component)
    {
        foreach (var phase in PhasesOf(component.GetType()))
        {
            Insert(component, phase);
        }
    }

    public void Bury(Component component) => _buried.Add(component);

    public void RunFirstFrames() => Drain(_firstFrames, static component => component.RunFirstFrame());

    public void RunDestruction()
    {
        if (_buried.Count == 0)
        {
            return;
        }

        Drain(_buried, static component => component.Finish());
        // Sweeping after the drain also catches components destroyed by the last callbacks.
        foreach (var list in _called)
        {
            list.RemoveAll(static component => component.IsDestroyed);
        }
    }

    public void Run(Phase phase)
    {
        // A callback may create components; they join in from the next frame.
        _turn.Clear();
        _turn.AddRange(_called[(int)phase]);
        foreach (var component in _turn)
        {
            // Checked just before each call, since an earlier callback in this turn may have
            // disabled or destroyed the component.
            if (component.IsRunning && Time.PassesFor(component.Entity))
            {
                Log.Guard(static call => call.component.Run(call.phase), (component, phase));
            }
        }
    }

    /// <summary>The phases whose callbacks a type overrides. Most components have none, and so cost nothing per frame.</summary>
    private static Phase[] PhasesOf(Type type)
    {
        if (!PhasesByType.TryGetValue(type, out var phases))
        {
            PhasesByType[type] = phases =
                [.. Callbacks.Where(pair => Overrides(type, pair.Callback)).Select(pair => pair.Phase)];
        }

        return phases;
    }

    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);

    private void Insert(Component component, Phase phase)
    {
        var list = _called[(int)phase];
        // A failed search returns the complement of the insertion index: 7 among orders 2, 5 and 9
        // gives ~2, so it goes in at 2. Inserting a component twice would find it and make the
        // index negative, which throws.
        list.Insert(~list.BinarySearch(component, Component.ByCreation), component);
    }

    private void Drain(List<Component> queue, Action<Component> callback)
    {
        // Callbacks may queue more components; these run in a further round of the same call,
        // sorted within that round.
        while (queue.Count > 0)
        {
            _turn.Clear();
            _turn.AddRange(queue);
            queue.Clear();
            _turn.Sort(Component.ByCreation);
            _turn.ForEach(callback);
        }
    }
}
