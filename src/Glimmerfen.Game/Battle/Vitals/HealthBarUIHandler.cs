/*
 * Reads the handler afresh on each damage or health event, so the slider and the number show its
 * current state.
 */
using static System.FormattableString;

namespace Glimmerfen.Game;

/// <summary>The player's health in the HUD: a slider and a number.</summary>
public sealed class HealthBarUIHandler : Component
{
    public required HealthHandler HealthHandler { get; init; }

    public required Label Text { get; init; }

    public required Slider HelthBar { get; init; }

    /// <summary>
    /// The argument is ignored; it is there so that the method fits both events.
    /// </summary>
    public void UpdateBar(int damage)
    {
        HelthBar.Value = HealthHandler.Fraction;
        Text.Text = Invariant($"{HealthHandler.GetHealth()}");
    }

    protected override void OnFirstFrame()
    {
        UpdateBar(0);
        HealthHandler.OnDamage += UpdateBar;
        HealthHandler.OnHealthChanged += UpdateBar;
        // HealthHandler refills itself in its first frame without raising an event, so the bar has
        // to look again.
        this.RunWithDelay(() => UpdateBar(0), HealthBarHandler.SettleSeconds);
    }
}
