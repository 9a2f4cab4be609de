namespace Glimmerfen.Game;

/// <summary>A service whose first copy outlives every scene load. A later copy removes itself with its whole entity.</summary>
public abstract class PersistentService<T> : Component
    where T : PersistentService<T>
{
    /// <summary>The first scene holds every service, so callers need not test this.</summary>
    public static T Instance { get; private set; } = null!;

    protected override void OnCreated() => Singleton();

    private void Singleton()
    {
        if (Instance.Exists())
        {
            Entity.Destroy();
            return;
        }

        Entity.KeepAcrossScenes();
        Instance = (T)this;
    }
}
