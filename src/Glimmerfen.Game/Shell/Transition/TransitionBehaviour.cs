namespace Glimmerfen.Game;

/// <summary>Removes a transition overlay when its animation ends.</summary>
public sealed class TransitionBehaviour : Component
{
    public required Entity ObjectToDestroy { get; init; }

    public void Destroy() => ObjectToDestroy.Destroy();
}
