using static System.FormattableString;

namespace Glimmerfen.Game;

/// <summary>
/// The player's health bar on a win screen. It shows what the next level begins with, so that nobody presses on unaware
/// that a blow or two will end the session.
/// </summary>
public sealed class StartingHealthBar : Component
{
    public required Slider Bar { get; init; }

    public required Label Text { get; init; }

    /// <summary>The screen is made as the level ends, and the level is reckoned up before the next frame.</summary>
    protected override void OnFirstFrame()
    {
        var (current, most) = PlayerStatsLoader.StartingHealth(BlorviBuild.Instance.Health);
        Bar.Value = (float)current / most;
        Text.Text = Invariant($"{current}");
    }
}
