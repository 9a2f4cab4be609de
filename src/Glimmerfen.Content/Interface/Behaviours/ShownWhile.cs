namespace Glimmerfen.Content;

/// <summary>Shows a piece of a screen only while something holds. It belongs on an entity above that piece.</summary>
internal sealed class ShownWhile(Entity piece, Func<bool> holds) : Component
{
    protected override void OnLateFrame() => piece.SetActive(holds());
}
