/*
 * Redraws the slider from the pool itself on each change, because the event's argument is often 0.
 */
namespace Glimmerfen.Game;

/// <summary>Shows the player's stamina on a slider.</summary>
public sealed class StaminaBarHandler : Component
{
    public required StaminaHandler StaminaHandler { get; init; }

    public required Slider HelthBar { get; init; }

    protected override void OnFirstFrame()
    {
        // The pool fills itself at the start without raising an event.
        HelthBar.Value = 1;
        StaminaHandler.OnStaminaChanged += StaminaChangedHandler;
    }

    /// <summary>
    /// The cast keeps the fraction: 5 of 20 gives 0.25, not 0.
    /// </summary>
    private void StaminaChangedHandler(int _) =>
        HelthBar.Value = (float)StaminaHandler.GetStamina() / StaminaHandler.GetMaxStamina();
}
