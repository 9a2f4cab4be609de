namespace Glimmerfen.Game;

/// <summary>Activates the skills that are ready, and tells the HUD on its entity.</summary>
public sealed class SkillController : Component
{
    public required IReadOnlyList<Skill> Skills { get; init; }

    private SkillHud SkillHud => field ??= Entity.Get<SkillHud>();

    public void Activate(Skill skill)
    {
        // A skill that has burnt out could run no cooldown, and would cast without limit.
        if (skill.Exists() && !skill.Attribute.OnCooldown)
        {
            skill.Activate();
            SkillHud.SetSliderValue(skill);
        }
    }
}
