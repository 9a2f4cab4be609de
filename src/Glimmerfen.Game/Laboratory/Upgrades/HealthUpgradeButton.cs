/*
 * Ties the shared purchase of the base class to the health level, and calls ChangeSize whenever
 * the labels are refreshed.
 */
namespace Glimmerfen.Game;

/// <summary>Raises the player's health level.</summary>
public sealed class HealthUpgradeButton : StatUpgradeButton
{
    public required Label HealthText { get; init; }

    protected override int Level => PlayerStatsHandler.Instance.GetHealthLevel();

    protected override bool CanRaiseLevel => PlayerStatsHandler.Instance.CanUpgradeHealth();

    protected override int Stat => PlayerStatsHandler.Instance.GetLeveledHealth();
    protected override Label StatText => HealthText;

    protected override void RaiseLevel() => PlayerStatsHandler.Instance.UpgradeHealth();

    /// <summary>
    /// Runs on the first frame and at the end of each Buy, even a refused one.
    /// </summary>
    protected override void UpdateVisuals()
    {
        BlorviBuild.Instance.ChangeSize();
        base.UpdateVisuals();
    }
}
