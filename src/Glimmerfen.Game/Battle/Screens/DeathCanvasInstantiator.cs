/*
 * Waits for the player's OnDeath, then spawns the screen, pays the consolation and unsubscribes,
 * so a repeated death signal brings no second screen or payment.
 */
namespace Glimmerfen.Game;

/// <summary>Shows the death screen and pays the consolation.</summary>
public sealed class DeathCanvasInstantiator : Component
{
    public required Template<DeathCanvasHandler> Prefab { get; init; }

    public required HealthHandler Player { get; init; }

    public void Spawn()
    {
        var screen = Prefab.Spawn();
        // Without the mark, the buttons stay as the prefab has them.
        if (EndCanvasHandler.TakeTutorialMark())
        {
            screen.SetActiveButtons(buttonMainMenuActive: true, buttonRestartActive: false);
        }

        MoneyController.Instance.AddMoney(Rewards.Consolation);
        Player.OnDeath -= Spawn;
    }

    protected override void OnFirstFrame() => Player.OnDeath += Spawn;
}
