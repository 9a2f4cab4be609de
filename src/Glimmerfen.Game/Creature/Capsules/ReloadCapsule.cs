namespace Glimmerfen.Game;

/// <summary>Shortens every weapon's cooldown.</summary>
public sealed class ReloadCapsule : CapsuleObject
{
    /// <summary>In seconds.</summary>
    public required float TimeReduction { get; init; }

    public override void Activate() => Player.GetCombatHandler().ReloadCapsule(TimeReduction);
}
