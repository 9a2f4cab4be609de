using System.Runtime.CompilerServices;

namespace Glimmerfen.Engine;

/// <summary>A named thing in the scene: a transform, and the components that make it what it is.</summary>
public sealed class Entity : ILiving
{
    private readonly List<Component> _components = [];

    internal Entity(string name, Transform? parent)
    {
        Name = name;
        Transform = new(this, parent);
        Layer = parent?.Entity.Layer ?? Layer.Default;
        IsActive = parent?.Entity.IsActive ?? true;
        IsDestroyed = parent?.Entity.IsDestroyed ?? false;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>Starts as the parent's layer.</summary>
    public Layer Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The entity's own switch, whatever its ancestors' say.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>Whether the entity takes part in the scene: it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public IReadOnlyList<Component> Components => _components;

    private bool IsBeingBuilt { get; set; }

    /// <summary>Makes an empty child entity.</summary>
    public Entity Child(string name, Vector3 at = default, Vector3 turn = default)
    {
        var child = new Entity(name, Transform);
        child.Transform.LocalPosition = at;
        child.Transform.LocalEulerAngles = turn;
        return child;
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        Transform.Rearrange();
        component.Create();
        component.Synchronize();
        return component;
    }

    public T? Find<T>()
        where T : class
    {
        // Most kinds asked for are sealed, and their components are found by their exact type alone, which is much
        // cheaper than a test that allows for kinds derived from them: this is asked many times in every frame.
        var exact = Sealed<T>.Is;
        foreach (var component in _components)
        {
            if ((exact ? component.GetType() == typeof(T) : component is T) && !component.IsDestroyed)
            {
                return Unsafe.As<T>(component);
            }
        }

        return null;
    }

    /// <summary>A component that this entity is known to have.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this entity or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Transform.Parent?.Entity.FindAbove<T>();

    /// <summary>The first such component on this entity or below it, active or not.</summary>
    public T? FindBelow<T>()
        where T : class => AllBelow<T>().FirstOrDefault();

    public IEnumerable<T> AllBelow<T>() =>
        Tree().SelectMany(entity => entity._components).Where(component => !component.IsDestroyed).OfType<T>();

    /// <summary>Adds the components of a kind on this entity and below it to a list, in the order that <see cref="AllBelow{T}"/> gives them.</summary>
    public void GatherBelow<T>(List<T> into)
    {
        foreach (var entity in Tree())
        {
            foreach (var component in entity._components)
            {
                if (!component.IsDestroyed && component is T found)
                {
                    into.Add(found);
                }
            }
        }
    }

    /// <summary>The first entity of that name below this one, nearest first.</summary>
    public Entity? FindPart(string name) => Tree().Skip(1).FirstOrDefault(entity => entity.Name == name);

    /// <summary>An entity that is known to be below this one.</summary>
    public Entity Part(string name) =>
        FindPart(name) ?? throw new InvalidOperationException($"\"{Name}\" has no part \"{name}\".");

    /// <summary>This entity and everything below it, level by level.</summary>
    public List<Entity> Tree()
    {
        List<Entity> tree = [this];
        for (var i = 0; i < tree.Count; i++)
        {
            var children = tree[i].Transform.Children;
            for (var j = 0; j < children.Count; j++)
            {
                tree.Add(children[j].Entity);
            }
        }

        return tree;
    }

    public Entity SetActive(bool active)
    {
        if (IsSwitchedOn != active)
        {
            IsSwitchedOn = active;
            RefreshActivity();
        }

        return this;
    }

    /// <summary>Lets the entity outlive scene loads.</summary>
    public void KeepAcrossScenes() => Transform.SetParent(World.Current.Lasting.Transform);

    /// <summary>The entity is absent from this moment; its last callbacks run at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        foreach (var entity in Tree())
        {
            entity.IsDestroyed = true;
            entity.IsActive = false;
            entity._components.ForEach(component => component.Remove());
        }

        Transform.Detach();
    }

    public void DestroyAfter(float seconds) => Tween.Wait(seconds, this).Then(Destroy);

    public override string ToString() => Name;

    /// <summary>Builds a tree that stays asleep until it is whole.</summary>
    internal static T Build<T>(string name, Transform parent, Func<Entity, T> build)
    {
        var entity = new Entity(name, parent) { IsBeingBuilt = true, IsActive = false };
        var built = build(entity);
        entity.IsBeingBuilt = false;
        entity.RefreshActivity();
        return built;
    }

    internal void Forget(Component component) => _components.Remove(component);

    internal void RefreshActivity()
    {
        if (ShouldBeActive() == IsActive)
        {
            return;
        }

        List<Component> affected = [];
        SpreadActivity(affected);
        affected.Sort(Component.ByCreation);
        World.Current.Ui.Invalidate();
        affected.ForEach(component => component.Create());
        affected.ForEach(component => component.Synchronize());
    }

    private bool ShouldBeActive() =>
        IsSwitchedOn && !IsBeingBuilt && !IsDestroyed && (Transform.Parent?.Entity.IsActive ?? true);

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive() == IsActive)
        {
            return;
        }

        IsActive = !IsActive;
        affected.AddRange(_components);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Entity.SpreadActivity(affected);
        }
    }
}

/// <summary>Whether no kind derives from a kind, taken once for each.</summary>
file static class Sealed<T>
{
    public static readonly bool Is = typeof(T).IsSealed;
}
