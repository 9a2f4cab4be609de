namespace Glimmerfen.Game;

/// <summary>Gives a new creature the player's damage and health, and the wounds that it carries from the last level.</summary>
public sealed class PlayerStatsLoader : Component
{
    // Long enough for the health handler's own first frame to have passed.
    private const float HealthDelay = 0.01f;

    public required HealthHandler HealthHandler { get; init; }

    public required PlayerCombatHandler PlayerCombatHandler { get; init; }

    /// <summary>Every level of a session but its first begins with the health that the last route end kept.</summary>
    private static bool CarriesWounds => LevelController.Instance.GetPassedLevelCount() >= 2;

    /// <summary>
    /// The health with which a creature whose build adds so much would begin a level loaded now, and its most: what the win
    /// screen shows, since the level that it leads to is loaded with the keys that it finds.
    /// </summary>
    public static (int Current, int Most) StartingHealth(int buildHealth)
    {
        var stats = PlayerStatsHandler.Instance;
        var most = stats.GetLeveledHealth() + buildHealth;
        return (CarriesWounds ? Math.Min(stats.GetSavedHealth(), most) : most, most);
    }

    protected override void OnFirstFrame()
    {
        PlayerCombatHandler.SetDamage(PlayerStatsHandler.Instance.GetLeveledDamage());
        Invoke(SetHealth, HealthDelay);
    }

    private void SetHealth()
    {
        var (current, most) = StartingHealth(BlorviBuild.Instance.Health);
        HealthHandler.SetHealth(most);
        if (CarriesWounds)
        {
            HealthHandler.SetCurrentHealth(current);
        }
    }
}
