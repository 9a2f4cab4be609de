namespace Glimmerfen.Game;

/// <summary>Which enemies a creature's own attack can still hurt.</summary>
internal static class Targets
{
    extension(EnemyCombatHandler? enemy)
    {
        public bool IsAlive => enemy.Exists() && !enemy.GetHealthHandler().IsDead();
    }
}
