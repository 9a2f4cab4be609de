using System.Runtime.CompilerServices;

namespace Glimmerfen.Playtest;

/// <summary>Runs the real game and plays it as a person would: through its input, seeing only what is on the screen.</summary>
public sealed class Playthrough : IDisposable
{
    /// <summary>How long, in real seconds, a person takes to answer what has just come up on the screen.</summary>
    public const float ReactionSeconds = 0.35f;

    private const float UsualPatience = 30;

    private readonly PlaythroughOptions _options;
    private string? _fault;

    public Playthrough(PlaythroughOptions? options = null)
    {
        _options = options ?? new();
        World = new(Content.Setup with
        {
            Scenes = [.. Content.Scenes, .. _options.ExtraScenes],
            Seed = _options.Seed,
            Culture = _options.Culture,
            Preferences = _options.Preferences,
            Audio = _options.Audio,
            Log = Record,
            OpenAddress = OpenedAddresses.Add,
        });
        World.Speakers.Requested += Sounds.Add;
        World.Display.Width = _options.DisplayWidth ?? World.Display.Width;
        if (_options.Quality is { } quality)
        {
            // Only the start screen applies the stored setting, and a run may begin elsewhere.
            World.Display.QualityLevel = (int)quality;
            _options.With(WindowSettings.BadQualityKey, quality == Quality.Low ? 1 : 0);
        }

        try
        {
            Content.Start(World, _options.Scene);
            FailOnFault();
        }
        catch
        {
            World.Dispose();
            throw;
        }
    }

    public GameContent Content { get; } = new();

    public World World { get; }

    /// <summary>Runs each frame. The bench puts one here that also draws and times it; the auditor adds its check.</summary>
    public Action<World> Stepper { get; set; } = world => world.Step();

    public string SceneName => World.Stage.Name;

    public List<string> LogLines { get; } = [];

    public List<SoundRequest> Sounds { get; } = [];

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>The texts of the labels that are shown.</summary>
    public IEnumerable<string> Texts => Scene.FindAll<Label>().Where(IsShown).Select(label => label.Text);

    /// <summary>How often a clip is among the <see cref="Sounds"/>.</summary>
    public int Heard(string clip) => Sounds.Count(sound => sound.Clip == clip);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stepper(World);
            FailOnFault();
        }
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds / Time.RealDelta));

    /// <summary>Plays on until something holds, and fails if that takes more than so many real seconds.</summary>
    public void Until(
        Func<bool> condition,
        float patience = UsualPatience,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Time.RealNow + patience; !condition(); Step())
        {
            if (Time.RealNow > deadline)
            {
                throw new PlaytestException($"Waited {patience} s in {SceneName} for {what} (seed {_options.Seed}).");
            }
        }
    }

    public void UntilScene(string name) => Until(() => SceneName == name, what: name);

    /// <summary>Goes straight to a scene, without the game's own way there.</summary>
    public void Load(string scene)
    {
        Scene.Load(scene);
        UntilScene(scene);
    }

    /// <summary>Goes on to the session's next level, as the win screen would.</summary>
    public void LoadNextLevel()
    {
        // Begun between frames, the load would finish on another thread, at no certain frame.
        Tween.Wait(0).Then(LevelLoader.Instance.LoadNextLevel);
        var left = World.Stage;
        Until(() => World.Stage != left, what: "the next level");
    }

    /// <summary>The control on the entity of that name, if a press would reach it now.</summary>
    public static Control? Reachable(string name) =>
        Running<Control>.All.FirstOrDefault(control => control.Entity.Name == name && control.IsReachable);

    /// <summary>Waits until a control of that name can be reached and has come to rest, then clicks it.</summary>
    public void Click(string name)
    {
        Vector3? last = null;
        Until(IsAtRest, what: $"the control \"{name}\"");
        Click(Reachable(name)!);

        bool IsAtRest()
        {
            var before = last;
            last = Reachable(name)?.Transform.Position;
            return last is { } now && before is { } then && Vector3.Distance(now, then) < 2;
        }
    }

    public void Click(Control control) => Click(control.Transform.Position.AsVector2());

    public void Click(Vector2 point)
    {
        World.Input.PointerDown(InputQueue.Mouse, point);
        Step();
        World.Input.PointerUp(InputQueue.Mouse, point);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        World.Input.PointerDown(InputQueue.Mouse, from);
        for (var i = 1; i <= frames; i++)
        {
            Step();
            World.Input.PointerMove(InputQueue.Mouse, Vector2.Lerp(from, to, (float)i / frames));
        }

        Step();
        World.Input.PointerUp(InputQueue.Mouse, to);
        Step();
    }

    /// <summary>Presses or releases a key, from the next frame on.</summary>
    public void Hold(Key key, bool down = true)
    {
        if (down)
        {
            World.Input.KeyDown(key);
        }
        else
        {
            World.Input.KeyUp(key);
        }
    }

    public void Hold(Key[] keys, bool down = true) => Array.ForEach(keys, key => Hold(key, down));

    /// <summary>Presses or releases a key unless it already is so.</summary>
    public void Keep(Key key, bool down)
    {
        if (Input.IsHeld(key) != down)
        {
            Hold(key, down);
        }
    }

    public void Tap(Key key)
    {
        Hold(key);
        Step();
        Hold(key, down: false);
    }

    public void Type(string text)
    {
        World.Input.Text(text);
        Step();
    }

    /// <summary>Lets some real seconds pass and takes a named picture, when the run has a renderer.</summary>
    public void Photograph(string name, float after = 0)
    {
        Wait(after);
        _options.Photographer?.Invoke(name);
    }

    /// <summary>Clicks a control and photographs what it led to, some real seconds later.</summary>
    public void ClickAndPhotograph(string control, string picture, float after = 0.5f)
    {
        Click(control);
        Photograph(picture, after);
    }

    public void Dispose() => World.Dispose();

    private static bool IsShown(Label label)
    {
        for (var above = label.Transform; above is not null; above = above.Parent)
        {
            if (above.Entity.Find<UiGroup>() is { Opacity: 0 })
            {
                return false;
            }
        }

        return label.IsRunning;
    }

    private void Record(LogLevel level, string message)
    {
        LogLines.Add(message);
        _fault ??= level == LogLevel.Error ? message : null;
    }

    private void FailOnFault()
    {
        if (_fault is { } fault)
        {
            _fault = null;
            throw new PlaytestException($"In {SceneName}, frame {Time.Frame}, seed {_options.Seed}: {fault}");
        }
    }
}
