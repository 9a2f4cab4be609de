namespace Glimmerfen.Game;

/// <summary>Sends a hint out with its exit clip, whose last event removes it.</summary>
public sealed class CanvasHider : Component
{
    public required Animator Animator { get; init; }

    /// <summary>The trigger of the exit clip.</summary>
    public required string OutKey { get; init; }

    public void SetOut() => Animator.SetTrigger(OutKey);

    public void Destroy() => Entity.Destroy();
}
