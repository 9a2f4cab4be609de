namespace Glimmerfen.Game;

/// <summary>Runs the slider on its entity down while a skill cools down.</summary>
public sealed class SliderUpdate : Component
{
    public Skill? Skill { get; set; }

    private Slider ReloadSlider => field ??= Entity.Get<Slider>();

    public void UpdateSlider()
    {
        if (Skill?.Attribute is { OnCooldown: true } attribute)
        {
            attribute.TimePassed += Time.Delta;
            ReloadSlider.Value = ReloadSlider.MaxValue - (attribute.TimePassed / attribute.Cooldown);
        }
    }

    protected override void OnFrame() => UpdateSlider();
}
