namespace Glimmerfen.Game;

/// <summary>Starts a boss's countdown with the fight, and halves the pause between his attacks when it runs out.</summary>
public sealed class BossFury : Component
{
    private const float PauseShare = 0.5f;

    public required BossCombatHandler Boss { get; init; }

    public required BossTimerHandler Timer { get; init; }

    protected override void OnCreated()
    {
        Boss.MovementHandler.OnTargetReached += Timer.SetTimerActive;
        Timer.OnTimerElapsed += () => Boss.AttackDelay *= PauseShare;
    }
}
