namespace Glimmerfen.Game;

/// <summary>The frame of a boss's fight, which starts for both sides when the boss reaches the player.</summary>
public abstract class BossCombatHandler : Opponent
{
    private BossMapMiddlePoint? _freezePoint;

    public event Action? OnDeath;

    /// <summary>The player's attacks start only while this holds.</summary>
    public required bool Damageable { get; set; }

    /// <summary>Whether the boss is drawn to the middle of the map.</summary>
    public bool FreezeOnPoint { get; init; }

    /// <summary>Units per second.</summary>
    public float MoveToFreezePointSpeed { get; init; }

    /// <summary>The countdown that the boss fight's UI shows, if there is one.</summary>
    public BossTimerHandler? Timer { private get; init; }

    public BossTimerHandler? GetTimer() => Timer;

    protected override void OnCreated()
    {
        base.OnCreated();
        _freezePoint = Scene.Find<BossMapMiddlePoint>();
    }

    protected override void OnFrame()
    {
        if (FreezeOnPoint)
        {
            MoveToFreezePoint();
        }

        if (IsFighting)
        {
            HandleAttack();
        }
    }

    protected override void StartFight()
    {
        IsFighting = true;
        Player.GetBossCombatHandler().StartBossFight(this);
    }

    protected override void DeathHandler()
    {
        base.DeathHandler();
        OnDeath?.Invoke();
    }

    private void MoveToFreezePoint()
    {
        if (_freezePoint.Exists())
        {
            Transform.Position = Transform.Position.MovedTowards(
                _freezePoint.Transform.Position, MoveToFreezePointSpeed * Time.Delta);
        }
    }
}
