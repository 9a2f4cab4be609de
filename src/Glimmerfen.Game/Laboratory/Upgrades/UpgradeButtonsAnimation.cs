namespace Glimmerfen.Game;

/// <summary>Slides the damage button in from the left and the health button in from the right, and out again.</summary>
public sealed class UpgradeButtonsAnimation : Component
{
    private float _damageHome;
    private float _healthHome;
    private Tween? _deactivation;

    public required Transform DamageButtonUpgrade { get; init; }
    public required Transform HealthButtonUpgrade { get; init; }
    public float TimeToAnim { get; init; } = 0.5f;

    public void ShowButtons()
    {
        _deactivation?.Kill();
        var width = Display.Current.Width;
        DamageButtonUpgrade.LocalPosition = DamageButtonUpgrade.LocalPosition with { X = _damageHome - width };
        HealthButtonUpgrade.LocalPosition = HealthButtonUpgrade.LocalPosition with { X = _healthHome + width };
        SetActiveButtons(true);
        Slide(away: 0);
    }

    public void HideButtons()
    {
        if (DamageButtonUpgrade.Entity.IsActive)
        {
            Slide(away: Display.Current.Width);
            _deactivation?.Kill();
            _deactivation = Tween.Wait(TimeToAnim, Entity).Then(() => SetActiveButtons(false));
        }
    }

    public void SetActiveButtons(bool active)
    {
        DamageButtonUpgrade.Entity.SetActive(active);
        HealthButtonUpgrade.Entity.SetActive(active);
    }

    // Not left to the first frame: the big laboratory hides its controls before that.
    protected override void OnCreated() =>
        (_damageHome, _healthHome) = (DamageButtonUpgrade.LocalPosition.X, HealthButtonUpgrade.LocalPosition.X);

    private void Slide(float away)
    {
        DamageButtonUpgrade.TweenLocalX(_damageHome - away, TimeToAnim);
        HealthButtonUpgrade.TweenLocalX(_healthHome + away, TimeToAnim);
    }
}
