namespace Glimmerfen.Game;

/// <summary>The empty hand. Like the three below, it ticks only at the events of its attack clip.</summary>
public sealed class EmptyAnimation : EquipmentAnimation;

/// <summary>A knife's stab.</summary>
public sealed class KnifeAnimation : EquipmentAnimation;

/// <summary>A claw's snaps.</summary>
public sealed class BlorviClawAnimation : EquipmentAnimation;

/// <summary>A bunch of tentacles' lashes.</summary>
public sealed class TentaclesAnimation : EquipmentAnimation;
