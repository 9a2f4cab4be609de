namespace Glimmerfen.Game;

/// <summary>Gives the player the capsule's health as stamina at intervals.</summary>
public sealed class StaminaCapsule : PeriodicCapsule
{
    public float TimeForUpdate { get; init; } = 1;

    protected override float Period => TimeForUpdate;

    protected override void Apply() => Player.GetStaminaHandler().AddStamina(Equipment.Health);
}
