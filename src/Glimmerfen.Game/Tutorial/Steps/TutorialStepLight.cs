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

    protected override void NeededAction() => LightObject.ButtonClicked += CompleteAction;

    protected override void CompleteAction()
    {
        base.CompleteAction();
        CompletedInvoke();
    }

    private void OnHided() => LightObject.Init(TutorialController.Instance.Objects.GetTransform(Object));
}
