namespace Glimmerfen.Engine;

/// <summary>A recipe for a tree of entities. No callback of a copy runs before the whole tree is wired and placed.</summary>
/// <typeparam name="T">The handle by which a copy is used, usually its main component.</typeparam>
public class Template<T>(string name, Func<Entity, T> build)
{
    /// <summary>The name that every copy's root entity has.</summary>
    public string Name => name;

    /// <summary>A copy under <paramref name="parent"/> or at the top of the scene, posed as the recipe leaves it.</summary>
    public T Spawn(Transform? parent = null) => Entity.Build(name, parent ?? World.Current.Stage.Transform, build);

    /// <summary>A copy at the top of the scene, at a given place.</summary>
    public T Spawn(Vector3 position, Quaternion? rotation = null) => Entity.Build(name, World.Current.Stage.Transform, root =>
    {
        var built = build(root);
        root.Transform.Position = position;
        root.Transform.Rotation = rotation ?? Quaternion.Identity;
        return built;
    });
}

/// <summary>A template whose copies are plain entities, such as effects.</summary>
public sealed class Template(string name, Action<Entity> build) : Template<Entity>(name, root =>
{
    build(root);
    return root;
});
