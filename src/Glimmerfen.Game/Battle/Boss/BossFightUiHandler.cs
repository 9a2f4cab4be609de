/*
 * Finds the boss's timer on the first frame, then copies its seconds to the label on each frame in
 * which they change.
 */
using static System.FormattableString;

namespace Glimmerfen.Game;

/// <summary>The controls of a boss fight: the joystick, and the boss's countdown if he has one.</summary>
public sealed class BossFightUiHandler : Component
{
    private BossTimerHandler? _timer;
    private int? _shownSeconds;

    public required Joystick Joystick { get; init; }

    public required Label Text { get; init; }

    public PlayerBossCombatHandler? CombatHandler { get; private set; }

    public void Intialize(PlayerBossCombatHandler combatHandler) => CombatHandler = combatHandler;

    public Vector3 GetJoystickDirection() => new(Joystick.Direction, 0);

    /// <summary>
    /// Looked up only once, so Intialize must have run and the boss be known by then; otherwise the
    /// label stays hidden.
    /// </summary>
    protected override void OnFirstFrame() => _timer = CombatHandler?.GetBoss()?.GetTimer();

    protected override void OnFrame()
    {
        Text.Enabled = _timer.Exists();
        // Nothing has been shown at first, so even a reading of 0 is written.
        if (_timer?.GetCurrentTime() is { } seconds && seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            Text.Text = Invariant($"{seconds}");
        }
    }
}
