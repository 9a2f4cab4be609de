namespace Glimmerfen.Game;

/// <summary>Plays the death clip of something that has health but fights no duel.</summary>
public sealed class AnimatorDeathTrigger : Component
{
    public const string DeathTrigger = "Death";

    public required HealthHandler Health { get; init; }

    public required Animator Animator { get; init; }

    protected override void OnFirstFrame() => Health.OnDeath += DeathHandler;

    protected override void OnDisabled() => Health.OnDeath -= DeathHandler;

    private void DeathHandler() => Animator.SetTrigger(DeathTrigger);
}
