namespace Glimmerfen.Game;

/// <summary>Slides the damage button in from the left and the health button in from the right, and out again.</summary>
public sealed class UpgradeButtonsAnimation : Component
{
    private float _startPosDamageButtonUpgrade;
    private float _startPosHealthButtonUpgrade;
    private Tween? _deactivation;

    public required Transform DamageButtonUpgrade { get; init; }
    public required Transform HealthButtonUpgrade { get; init; }
    public float TimeToAnim { get; init; } = 0.5f;

    // Not kept, because the window can be resized.
    private float EndPosDamageButtonUpgrade => _startPosDamageButtonUpgrade - Display.Current.Width;
    private float EndPosHealthButtonUpgrade => _startPosHealthButtonUpgrade + Display.Current.Width;

    public void ShowButtons()
    {
        _deactivation?.Kill();
        DamageButtonUpgrade.LocalPosition = DamageButtonUpgrade.LocalPosition with { X = EndPosDamageButtonUpgrade };
        HealthButtonUpgrade.LocalPosition = HealthButtonUpgrade.LocalPosition with { X = EndPosHealthButtonUpgrade };
        SetActiveButtons(true);
        Slide(_startPosDamageButtonUpgrade, _startPosHealthButtonUpgrade);
    }

    public void HideButtons()
    {
        Slide(EndPosDamageButtonUpgrade, EndPosHealthButtonUpgrade);
        if (DamageButtonUpgrade.Entity.IsActive)
        {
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
    protected override void OnCreated()
    {
        _startPosDamageButtonUpgrade = DamageButtonUpgrade.LocalPosition.X;
        _startPosHealthButtonUpgrade = HealthButtonUpgrade.LocalPosition.X;
    }

    private void Slide(float damageX, float healthX)
    {
        DamageButtonUpgrade.TweenLocalX(damageX, TimeToAnim);
        HealthButtonUpgrade.TweenLocalX(healthX, TimeToAnim);
    }
}
