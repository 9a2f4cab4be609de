namespace Glimmerfen.Game;

/// <summary>A skill's definition. Its cooldown lives here too, so skills that share a definition share the cooldown.</summary>
public sealed class AttributeSkill
{
    public required string SkillName { get; init; }
    public required Picture Icone { get; init; }
    public required float Cooldown { get; init; }
    public bool IsUltimate { get; init; }

    /// <summary>The seconds since the last activation, counted by the HUD.</summary>
    public float TimePassed { get; set; }

    public bool OnCooldown { get; set; }
}
