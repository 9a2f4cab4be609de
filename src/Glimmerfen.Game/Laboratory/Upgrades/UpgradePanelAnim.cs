/*
 * Switches the panel on at once but off only after a short wait, so that the animator can play the
 * way out.
 */
namespace Glimmerfen.Game;

/// <summary>Switches the panel behind the two upgrade buttons on and off.</summary>
public sealed class UpgradePanelAnim : Component
{
    public const string ActiveBool = "Active";

    private const float LeaveSeconds = 0.2f;

    private Tween? _deactivation;

    public required Animator Animator { get; init; }

    public void SetActivePanel(bool active)
    {
        // A switch-off still pending from an earlier call would otherwise close a panel that has
        // just been reopened.
        _deactivation?.Kill();
        if (active)
        {
            Animator.Entity.SetActive(true);
        }
        else
        {
            _deactivation = Tween.Wait(LeaveSeconds, Entity).Then(() => Animator.Entity.SetActive(false));
        }

        Animator.SetBool(ActiveBool, active);
    }
}
