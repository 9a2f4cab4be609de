namespace Glimmerfen.Game;

/// <summary>An icon and a reload slider for each skill: the plain one first, then the ultimate.</summary>
public sealed class SkillHud : Component
{
    public required IReadOnlyList<Image> SlotsIcons { get; init; }
    public required IReadOnlyList<Slider> ReloadSlider { get; init; }
    public required SkillController SkillController { get; init; }

    public void SetSliderValue(Skill skill) => ReloadSlider[skill.Attribute.IsUltimate ? 1 : 0].Value = skill.Attribute.Cooldown;

    protected override void OnFirstFrame()
    {
        foreach (var (i, skill) in SkillController.Skills.Index())
        {
            SlotsIcons[i].Picture = skill.Attribute.Icone;
            ReloadSlider[i].MaxValue = 1;
            ReloadSlider[i].Value = 0;
            ReloadSlider[i].Entity.Get<SliderUpdate>().Skill = skill;
        }
    }
}
