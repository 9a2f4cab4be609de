namespace Glimmerfen.Game;

/// <summary>One hint of the tutorial. It is completed by a click once its text has been typed.</summary>
public class TutorialStep : Component
{
    private bool _isDismissed;

    public event Action? Completed;

    /// <summary>Who speaks.</summary>
    public required string Name { get; init; }

    public required string TextRU { get; init; }
    public required string TextEN { get; init; }
    public required string AudioName { get; init; }
    public required Picture Sprite { get; init; }
    public required TutorialDialogueBox TutorialDialogueBox { get; init; }

    public bool DialogueBoxHided { get; private set; }

    protected bool ActionCompleted { get; set; }

    /// <summary>Whether its text has been typed, so that it can be dismissed.</summary>
    public bool IsTyped { get; private set; }

    public string GetText(Languages language) => language == Languages.Russian ? TextRU : TextEN;

    public void CompletedInvoke() => Completed?.Invoke();

    public virtual void OnClick()
    {
        if (ActionCompleted && TryDismiss())
        {
            CompletedInvoke();
        }
    }

    protected override void OnFirstFrame()
    {
        Sound.Play(AudioName);
        TutorialDialogueBox.TextTyped += () => IsTyped = true;
        TutorialDialogueBox.Show();
        TutorialDialogueBox.SetCurrentStep(this);
        NeededAction();
    }

    protected virtual void NeededAction() => CompleteAction();

    protected virtual void CompleteAction() => ActionCompleted = true;

    /// <summary>
    /// Hides the box, with a click like any button's, if its text is typed. Only the first such click counts, so that no
    /// step completes twice.
    /// </summary>
    protected bool TryDismiss()
    {
        if (!IsTyped || _isDismissed)
        {
            return false;
        }

        _isDismissed = true;
        Sound.Play("ui_click");
        TutorialDialogueBox.Hide();
        TutorialDialogueBox.Hided += OnCompletedHide;
        return true;
    }

    private void OnCompletedHide()
    {
        DialogueBoxHided = true;
        TutorialDialogueBox.Hided -= OnCompletedHide;
    }
}
