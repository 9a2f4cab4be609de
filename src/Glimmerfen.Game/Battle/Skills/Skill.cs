/*
 * Casts in a fixed order: the effect, the animation, then the cooldown, with the first two open to
 * subclasses. Activate does not test OnCooldown itself; SkillController does so before calling it.
 */
namespace Glimmerfen.Game;

/// <summary>Something that can be cast and must then cool down.</summary>
public abstract class Skill : Component
{
    public virtual required AttributeSkill Attribute { get; set; }

    public void Activate()
    {
        ActivateSkill();
        CastAnim();
        StartSequence(Cooldown());
        Attribute.TimePassed = 0;
    }

    public virtual void ActivateSkill() => Log.Info("Activate");

    public virtual void CastAnim() => Log.Info("Animate");

    public IEnumerable<Wait> Cooldown()
    {
        Attribute.OnCooldown = true;
        yield return Wait.Seconds(Attribute.Cooldown);
        Attribute.OnCooldown = false;
    }

    /// <summary>
    /// The flag is kept on the definition and not here, so one left true would make SkillController
    /// refuse this skill.
    /// </summary>
    protected override void OnFirstFrame() => Attribute.OnCooldown = false;
}
