namespace Glimmerfen.Game;

/// <summary>The duel logic of the trash enemy, which fights like any other.</summary>
public sealed class BlorviTrashCombatHandler : EnemyCombatHandler;
