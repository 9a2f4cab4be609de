namespace Glimmerfen.Game;

/// <summary>Marks the animator of the trash enemy.</summary>
public sealed class BlorviTrashAnimatorAttackHandler : Component;
