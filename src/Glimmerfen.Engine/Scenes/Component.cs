namespace Glimmerfen.Engine;

/// <summary>One concern of an entity. Callbacks run in the order in which components were added.</summary>
public abstract class Component : ILiving
{
    internal static readonly Comparer<Component> ByCreation = Comparer<Component>.Create((a, b) => a._order.CompareTo(b._order));

    private int _order;
    private bool _created;
    private bool _toldEnabled;
    private bool _firstFrameQueued;

    public Entity Entity { get; private set; } = null!;

    public Transform Transform => Entity.Transform;

    /// <summary>A disabled component gets no frame callbacks, but its sequences go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_created)
            {
                Synchronize();
            }
        }
    } = true;

    /// <summary>Enabled, on an active entity.</summary>
    public bool IsRunning => _toldEnabled && !IsDestroyed;

    public bool IsDestroyed { get; private set; }

    /// <summary>Counted so that a sequence can tell whether one has ended it.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>The engine's own phase in which <see cref="Advance"/> runs, if any.</summary>
    internal virtual Phase? EnginePhase => null;

    /// <summary>
    /// Runs the first step at once, and each later one when its wait is over. Deactivating the entity ends it.
    /// </summary>
    public Sequence StartSequence(IEnumerable<Wait> steps) => World.Current.Waits.Start(this, steps);

    /// <summary>Calls <paramref name="action"/> after a delay in game seconds, even if the entity is inactive by then.</summary>
    public void Invoke(Action action, float delay) => World.Current.Waits.Invoke(this, action, delay, interval: null);

    public void InvokeRepeating(Action action, float firstDelay, float interval) =>
        World.Current.Waits.Invoke(this, action, firstDelay, interval);

    /// <summary>Destroys this component alone; its entity stays.</summary>
    public void Remove()
    {
        if (!IsDestroyed)
        {
            IsDestroyed = true;
            World.Current.Lifecycle.Bury(this);
        }
    }

    internal void Attach(Entity entity)
    {
        Entity = entity;
        IsDestroyed = entity.IsDestroyed;
        _order = World.Current.Lifecycle.NextOrder();
    }

    internal void Create()
    {
        if (!_created && Entity.IsActive && !IsDestroyed)
        {
            _created = true;
            World.Current.Lifecycle.Enrol(this);
            Guard(static component => component.OnCreated());
        }
    }

    /// <summary>Tells the component that it has been enabled or disabled, if it does not know yet.</summary>
    internal void Synchronize()
    {
        if (!Entity.IsActive)
        {
            Deactivations++;
            OnDeactivated();
        }

        var running = _created && Enabled && Entity.IsActive && !IsDestroyed;
        if (running == _toldEnabled)
        {
            return;
        }

        _toldEnabled = running;
        if (running && !_firstFrameQueued)
        {
            _firstFrameQueued = true;
            World.Current.Lifecycle.QueueFirstFrame(this);
        }

        Guard(running ? static component => component.OnEnabled() : static component => component.OnDisabled());
    }

    internal void RunFirstFrame()
    {
        // One that was disabled meanwhile gets its first frame when it is next enabled.
        _firstFrameQueued = IsRunning;
        if (IsRunning)
        {
            World.Current.Lifecycle.BeginFrames(this);
            Guard(static component => component.OnFirstFrame());
        }
    }

    internal void Run(Phase phase)
    {
        switch (phase)
        {
            case Phase.PhysicsStep:
                OnPhysicsStep();
                break;
            case Phase.Frame:
                OnFrame();
                break;
            case Phase.LateFrame:
                OnLateFrame();
                break;
            case Phase.CameraPlaced:
                OnCameraPlaced();
                break;
            default:
                Advance();
                break;
        }
    }

    internal void TellTriggerContact(Collider other) => OnTriggerContact(other);

    internal void TellQuit()
    {
        if (_created)
        {
            Guard(static component => component.OnQuit());
        }
    }

    internal void Finish()
    {
        Synchronize();
        if (_created)
        {
            Guard(static component => component.OnDestroyed());
        }

        if (!Entity.IsDestroyed)
        {
            Entity.Forget(this);
        }
    }

    private protected virtual void Advance()
    {
    }

    private protected virtual void OnDeactivated()
    {
    }

    /// <summary>Once, when the entity is first active; the whole tree is wired and placed by then.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the component's first frame callback.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Each frame, after animation and before the cameras.</summary>
    protected virtual void OnLateFrame()
    {
    }

    /// <summary>Each frame, once it is known from where the picture will be taken.</summary>
    protected virtual void OnCameraPlaced()
    {
    }

    /// <summary>A trigger collider of this entity began to touch another collider.</summary>
    protected virtual void OnTriggerContact(Collider other)
    {
    }

    /// <summary>When the component is disabled, deactivated or destroyed.</summary>
    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnQuit()
    {
    }

    private void Guard(Action<Component> callback) => Log.Guard(callback, this);
}
