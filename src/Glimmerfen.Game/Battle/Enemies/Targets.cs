namespace Glimmerfen.Game;

/// <summary>Which enemies can still be hurt.</summary>
internal static class Targets
{
    extension(EnemyCombatHandler? enemy)
    {
        public bool IsAlive => enemy.Exists() && !enemy.GetHealthHandler().IsDead();
    }
}
