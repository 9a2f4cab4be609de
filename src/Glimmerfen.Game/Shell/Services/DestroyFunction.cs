namespace Glimmerfen.Game;

/// <summary>Lets a button or an animation event destroy this entity.</summary>
public sealed class DestroyFunction : Component
{
    public void Destroy() => Entity.Destroy();
}
