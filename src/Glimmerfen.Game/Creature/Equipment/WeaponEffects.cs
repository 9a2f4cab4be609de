namespace Glimmerfen.Game;

/// <summary>The scene's auras for upgraded weapons.</summary>
public sealed class WeaponEffects : Component
{
    /// <summary>Every scene that shows a creature holds one, so callers need not test this.</summary>
    public static WeaponEffects Instance { get; private set; } = null!;

    /// <summary>One for each level, from the first.</summary>
    public required IReadOnlyList<Template> Effects { get; init; }

    protected override void OnCreated() => Instance = this;
}
