namespace Glimmerfen.Game;

/// <summary>Scales an enemy to the level. Until the tutorial is finished, all enemies are alike.</summary>
public sealed class EnemyStatsHandler : OpponentStats
{
    private const int TutorialHealth = 100;
    private const int TutorialDamage = 20;

    protected override void OnFirstFrame()
    {
        if (!TutorialProgress.IsUnfinished)
        {
            base.OnFirstFrame();
            return;
        }

        HealthHandler.SetHealth(TutorialHealth);
        CombatHandler.SetDamage(TutorialDamage);
    }
}
