/*
 * Notes a state in Set or Show before changing it, so that Restore can put everything back at
 * once.
 */
namespace Glimmerfen.Game;

/// <summary>Switches components and entities on or off, remembering how it first found each.</summary>
internal sealed class SavedSwitches
{
    private readonly Dictionary<Component, bool> _components = [];
    private readonly Dictionary<Entity, bool> _entities = [];

    public void Set(Component? component, bool enabled)
    {
        if (component.Exists())
        {
            // TryAdd keeps the first state noted: a component found off and set on twice still
            // goes back to off.
            _components.TryAdd(component, component.Enabled);
            component.Enabled = enabled;
        }
    }

    public void Show(Entity entity)
    {
        _entities.TryAdd(entity, entity.IsSwitchedOn);
        entity.SetActive(true);
    }

    public void Restore()
    {
        foreach (var (component, enabled) in _components)
        {
            // Whatever has been destroyed in the meantime is skipped.
            component.OrNull()?.Enabled = enabled;
        }

        foreach (var (entity, active) in _entities)
        {
            entity.OrNull()?.SetActive(active);
        }
    }
}
