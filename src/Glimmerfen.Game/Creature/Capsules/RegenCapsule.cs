namespace Glimmerfen.Game;

/// <summary>Heals a living player by the capsule's health at intervals.</summary>
public sealed class RegenCapsule : PeriodicCapsule
{
    public float TimeForHeal { get; init; } = 1;

    protected override float Period => TimeForHeal;

    protected override void Apply()
    {
        if (!Player.GetHealthHandler().IsDead())
        {
            Heal(Equipment.Health);
        }
    }
}
