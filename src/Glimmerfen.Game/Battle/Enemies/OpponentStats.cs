/*
 * On the first frame, raises the configured health and damage by a fixed amount per session, then
 * multiplies both by the level's scale.
 */
namespace Glimmerfen.Game;

/// <summary>Scales an opponent's health and damage to the level and the session.</summary>
public abstract class OpponentStats : Component
{
    private const int HealthPerSession = 25;
    private const int DamagePerSession = 15;

    public required HealthHandler HealthHandler { get; init; }

    public required Opponent CombatHandler { get; init; }

    /// <summary>
    /// The cast drops the fraction. With health 100, session 2 and scale 1.5, (100 + 50) * 1.5
    /// gives 225.
    /// </summary>
    public static int CalculateValue(int value) => (int)(value * LevelController.Instance.GetScalePercent());

    protected override void OnFirstFrame()
    {
        var session = LevelController.Instance.GetCurrentSession();
        HealthHandler.SetHealth(CalculateValue(HealthHandler.GetMaxHealth() + (HealthPerSession * session)));
        CombatHandler.SetDamage(CalculateValue(CombatHandler.GetDamage() + (DamagePerSession * session)));
    }
}
