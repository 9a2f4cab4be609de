namespace Glimmerfen.Game;

/// <summary>A hint that goes on to highlight a button, and is completed by the press of that button.</summary>
public sealed class TutorialStepLight : TutorialStep
{
    public required TutorialLightObject LightObject { get; init; }
    public required Objects Object { get; init; }

    public override void OnClick()
    {
        if (TryDismiss())
        {
            TutorialDialogueBox.Hided += OnHided;
        }
    }

    /// <summary>Whether the control is the button that the hint names, which a press may reach while the hint is read.</summary>
    public bool Names(Control control) =>
        TutorialController.Instance.Objects.GetTransform(Object) is { } target && control.Transform.IsWithin(target);

    protected override void NeededAction() => LightObject.ButtonClicked += CompleteAction;

    protected override void CompleteAction()
    {
        base.CompleteAction();
        CompletedInvoke();
    }

    private void OnHided() => LightObject.Init(TutorialController.Instance.Objects.GetTransform(Object));
}
