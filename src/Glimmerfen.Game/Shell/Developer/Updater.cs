namespace Glimmerfen.Game;

/// <summary>A developer's tool that plays the frame-by-frame effects among the assets, one at a time.</summary>
public sealed class Updater : Component
{
    public const string Folder = "Effects/";
    public const string ListAsset = Folder + "List";

    private const float DeltaFrames = 0.05f;
    private const float RestBetweenLoops = 1;
    private const int FirstAnimation = 4;

    private readonly Dictionary<string, Picture> _sprites = [];
    private List<string> _animations = [];
    private List<string> _currentAnimation = [];
    private int _animationIndex;
    private int _index;
    private float _time = DeltaFrames;

    public required SpriteRenderer Drawer { get; init; }

    /// <summary>The effect that is shown; null if the list is empty.</summary>
    public string? AnimationName => _animations.ElementAtOrDefault(_animationIndex);

    public Picture? Sprite
    {
        set => Drawer.Picture = value;
    }

    public void Previous() => StepBy(-1);

    public void Next() => StepBy(1);

    public void LoadAnimation()
    {
        var folder = Folder + AnimationName;
        _currentAnimation = [.. Assets.LoadAll<Picture>(folder).Select(frame => $"{folder}/{frame.Name}")];
    }

    public Picture? LoadSprite(string path, bool useAliases = false)
    {
        if (!_sprites.ContainsKey(path) && !LoadSpritesFromAtlas(path, null, isLogging: false, skipSpriteName: true))
        {
            Log.Info($"No sprite '{path}'");
            return null;
        }

        return _sprites[path];
    }

    /// <summary>Caches the pictures at a path; false if there are none.</summary>
    public bool LoadSpritesFromAtlas(string path, string? overrideBasePath, bool isLogging, bool skipSpriteName)
    {
        var basePath = overrideBasePath ?? path;
        var found = Assets.LoadAll<Picture>(path).ToList();
        foreach (var (name, sprite) in found)
        {
            _sprites.TryAdd(skipSpriteName ? basePath : $"{basePath}/{name}", sprite);
        }

        return found.Count > 0;
    }

    protected override void OnFirstFrame()
    {
        // Each line ends in one more character than its name: the list's lines end in a carriage return and a line feed.
        var lines = (Assets.Load<string>(ListAsset) ?? "").Split('\n');
        _animations = [.. lines.Where(line => line.Length > 1).Select(line => line[..^1])];
        _animationIndex = Math.Min(FirstAnimation, _animations.Count - 1);
        LoadAnimation();
    }

    protected override void OnPhysicsStep()
    {
        if (_currentAnimation.Count == 0)
        {
            return;
        }

        _time -= Time.PhysicsStep;
        if (_time >= 0)
        {
            return;
        }

        _index = (_index + 1) % _currentAnimation.Count;
        _time += _index == 0 ? DeltaFrames + RestBetweenLoops : DeltaFrames;
        Sprite = LoadSprite(_currentAnimation[_index]);
    }

    private void StepBy(int step)
    {
        if (_animations.Count > 0)
        {
            _animationIndex = (_animationIndex + step + _animations.Count) % _animations.Count;
            (_index, _time) = (0, 0);
            LoadAnimation();
        }
    }
}
