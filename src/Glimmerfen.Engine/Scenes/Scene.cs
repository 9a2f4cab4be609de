namespace Glimmerfen.Engine;

/// <summary>A named recipe for everything on stage. <paramref name="Build"/> adds it all to the root that it is given.</summary>
public sealed record Scene(string Name, Action<Entity> Build)
{
    /// <summary>Raised after a scene's entities are created and enabled, before their first frames.</summary>
    public static event Action? Loaded
    {
        add => World.Current.SceneLoaded += value;
        remove => World.Current.SceneLoaded -= value;
    }

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(string name) => World.Current.RequestScene(
        World.Current.Setup.Scenes.FirstOrDefault(scene => scene.Name == name)
        ?? throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name)));

    public static void Load(int index) => World.Current.RequestScene(World.Current.Setup.Scenes[index]);

    /// <summary>The first such component anywhere in the world, active or not.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>() => World.Current.Stage.AllBelow<T>().Concat(World.Current.Lasting.AllBelow<T>());
}
