namespace Glimmerfen.Engine;

/// <summary>One run of a game, advanced a frame at a time. There is one world at a time, and it needs no window.</summary>
public sealed class World : IDisposable
{
    private static World? _current;

    private Scene? _requested;

    public World(WorldSetup setup)
    {
        _current = _current is null ? this : throw new InvalidOperationException("The previous world is still running.");
        Setup = setup;
        RulesChance = new(setup.Seed);
        DecorChance = new(~setup.Seed);
        Speakers = new(setup.Audio);
        Lasting = new("Lasting", null);
        Stage = new("", null);
    }

    internal event Action? SceneLoaded;

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public WorldSetup Setup { get; }

    /// <summary>The root of the current scene, named after it.</summary>
    public Entity Stage { get; private set; }

    /// <summary>The root of what outlives scene loads.</summary>
    public Entity Lasting { get; }

    public InputQueue Input { get; } = new();

    public Display Display { get; } = new();

    public Speakers Speakers { get; }

    public UiSystem Ui { get; } = new();

    internal Clock Clock { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal Waits Waits { get; } = new();

    internal Tweens Tweens { get; } = new();

    internal Chance RulesChance { get; }

    internal Chance DecorChance { get; }

    /// <summary>Runs one frame: 1/60 of a second of real time.</summary>
    public void Step()
    {
        using var continuations = Waits.TakeContinuations();
        Clock.BeginFrame();
        Ui.LayOut();
        Input.Deliver(Ui);
        Lifecycle.RunFirstFrames();
        while (Clock.TryBeginPhysicsStep())
        {
            Run(Phase.PhysicsStep, Phase.Bodies, Phase.Contacts);
        }

        Run(Phase.Frame);
        Waits.Resume();
        Tweens.Advance();
        Run(Phase.Agents, Phase.Animation, Phase.LateFrame, Phase.Rigs, Phase.Cameras, Phase.CameraPlaced, Phase.Particles);
        Lifecycle.RunDestruction();
        LoadRequestedScene();
        Ui.LayOut();
        Setup.Preferences.Commit();
    }

    /// <summary>Quits: tells every component, destroys everything and stores what they changed.</summary>
    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        Scene.FindAll<Component>().ToList().ForEach(component => component.TellQuit());
        Stage.Destroy();
        Lasting.Destroy();
        Lifecycle.RunDestruction();
        Speakers.StopLoops();
        Setup.Preferences.CommitNow();
        _current = null;
    }

    internal void RequestScene(Scene scene) => _requested = scene;

    private void Run(params ReadOnlySpan<Phase> phases)
    {
        foreach (var phase in phases)
        {
            Lifecycle.Run(phase);
        }
    }

    private void LoadRequestedScene()
    {
        if (_requested is not { } scene)
        {
            return;
        }

        _requested = null;
        Stage.Destroy();
        Lifecycle.RunDestruction();
        Speakers.StopLoops();

        Stage = new Entity(scene.Name, null).SetActive(false);
        Log.Guard(scene.Build, Stage);
        Stage.SetActive(true);
        Log.Info($"Scene loaded: {scene.Name}");
        Log.Guard(static world => world.SceneLoaded?.Invoke(), this);
        Ui.LayOut();
        Lifecycle.RunFirstFrames();

        // The scene is drawn before its first full frame, and must already be seen from the right place.
        Run(Phase.Rigs, Phase.Cameras, Phase.CameraPlaced);
        Lifecycle.RunDestruction();
    }
}
