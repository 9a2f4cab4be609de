/*
 * Supplies the damage figures to the shared purchase: Buy in the base class checks CanRaiseLevel
 * before it takes the chips, calls RaiseLevel once they are paid, and then rereads Level and Stat
 * for the labels.
 */
namespace Glimmerfen.Game;

/// <summary>Raises the player's damage level.</summary>
public sealed class DamageUpgradeButton : StatUpgradeButton
{
    public required Label DamageText { get; init; }

    protected override int Level => PlayerStatsHandler.Instance.GetDamageLevel();

    protected override bool CanRaiseLevel => PlayerStatsHandler.Instance.CanUpgradeDamage();

    protected override int Stat => PlayerStatsHandler.Instance.GetLeveledDamage();
    protected override Label StatText => DamageText;

    protected override void RaiseLevel()
    {
        PlayerStatsHandler.Instance.UpgradeDamage();
        Log.Info("damage upgraded");
    }
}
