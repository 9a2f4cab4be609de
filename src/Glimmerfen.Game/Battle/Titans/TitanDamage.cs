namespace Glimmerfen.Game;

/// <summary>How the titans' own attacks grow with the player's damage upgrades.</summary>
internal static class TitanDamage
{
    public static int Upgraded(int damage, float bonusPerLevel) =>
        (int)((bonusPerLevel * damage * PlayerStatsHandler.Instance.GetDamageLevel()) + damage);
}
