namespace Glimmerfen.Game;

/// <summary>Gives a new creature the player's damage and health, and the wounds that it carries from the last level.</summary>
public sealed class PlayerStatsLoader : Component
{
    // Long enough for the health handler's own first frame to have passed.
    private const float HealthDelay = 0.01f;

    public required HealthHandler HealthHandler { get; init; }

    public required PlayerCombatHandler PlayerCombatHandler { get; init; }

    protected override void OnFirstFrame()
    {
        PlayerCombatHandler.SetDamage(PlayerStatsHandler.Instance.GetLeveledDamage());
        Invoke(SetHealth, HealthDelay);
    }

    private void SetHealth()
    {
        var stats = PlayerStatsHandler.Instance;
        HealthHandler.SetHealth(stats.GetLeveledHealth() + BlorviBuild.Instance.Health);
        var isFirstLevel = LevelController.Instance.GetPassedLevelCount() < 2;
        if (!isFirstLevel)
        {
            HealthHandler.SetCurrentHealth(stats.GetSavedHealth());
        }
    }
}
