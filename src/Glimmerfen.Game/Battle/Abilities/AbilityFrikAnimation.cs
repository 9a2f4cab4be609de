namespace Glimmerfen.Game;

/// <summary>Reports the lashes of the flurry's clip to its ability.</summary>
public sealed class AbilityFrikAnimation : Component
{
    public required AbilityFrik Ability { get; init; }

    public void Damage() => Ability.Damage();
}
