/*
 * Strike starts the titan's animation and the cooldown together, OnFrame counts the cooldown down,
 * and SetReady keeps the button, its animator and the _onCooldown flag in step. Strike does not
 * mark the player as attacking; that is left to AttackingEnable and AttackingDisable, which belong
 * together as a pair.
 */
namespace Glimmerfen.Game;

/// <summary>The horn titan's strike button and its cooldown.</summary>
public sealed class HornMissleStrikeTrigger : Component
{
    public const string ActiveBool = "Active";

    private readonly Countdown _cooldownTimer = new();
    private PlayerCombatHandler? _playerCombatHandler;
    private bool _onCooldown;

    public required Animator Animator { get; init; }

    public required string StrikeTrigger { get; init; }

    /// <summary>The seconds from a press until the button works again.</summary>
    public required float Cooldown { get; init; }

    public required Entity Canvas { get; init; }

    public required Button Button { get; init; }

    public required Animator ButtonAnimator { get; init; }

    public void Strike()
    {
        if (_onCooldown || _playerCombatHandler is not { } combat || combat.IsAttacking() || combat.IsDefending())
        {
            return;
        }

        SetReady(false);
        Animator.SetTrigger(StrikeTrigger);
    }

    public void AttackingEnable() => _playerCombatHandler?.SetAttacking(true);

    public void AttackingDisable() => _playerCombatHandler?.SetAttacking(false);

    protected override void OnFirstFrame()
    {
        _playerCombatHandler = Entity.FindAbove<PlayerCombatHandler>();
        // With no player above the titan the canvas is hidden, and Strike, which needs the
        // handler, refuses every call.
        if (_playerCombatHandler is null)
        {
            Canvas.SetActive(false);
        }
        else
        {
            _playerCombatHandler.Entity.Get<PlayerBehaviour>().GetInputHandler().AddUI(Canvas);
        }

        SetReady(true);
    }

    protected override void OnFrame()
    {
        // The timer is ticked only during a cooldown, and Tick zeroes it when it falls due, so
        // each press counts the full period from zero.
        if (_onCooldown && _cooldownTimer.Tick(Cooldown))
        {
            SetReady(true);
        }
    }

    private void SetReady(bool ready)
    {
        ButtonAnimator.SetBool(ActiveBool, ready);
        Button.Interactable = ready;
        _onCooldown = !ready;
    }
}
