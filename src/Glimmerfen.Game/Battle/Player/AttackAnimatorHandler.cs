namespace Glimmerfen.Game;

/// <summary>Relays the hit frame of the creature's attack clip.</summary>
public sealed class AttackAnimatorHandler : Component
{
    public event Action? OnAttackAnimation;

    public void TriggerAttack() => OnAttackAnimation?.Invoke();
}
