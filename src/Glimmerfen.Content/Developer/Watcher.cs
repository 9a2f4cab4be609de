namespace Glimmerfen.Content;

/// <summary>Keeps a piece of a developer's screen up to date with something that raises no event.</summary>
internal sealed class Watcher(Action refresh) : Component
{
    protected override void OnFrame() => refresh();
}
