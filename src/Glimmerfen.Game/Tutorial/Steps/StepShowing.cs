namespace Glimmerfen.Game;

/// <summary>How every lesson shows its hints.</summary>
public static class StepShowing
{
    /// <summary>Shows a hint that runs <paramref name="reaction"/> when it is completed, and then removes itself.</summary>
    public static void Show(this Template<TutorialStep> hint, Action? reaction = null)
    {
        var step = hint.Spawn();
        step.Completed += reaction;
        step.Completed += () => step.Entity.DestroyAfter(TutorialDialogueBox.HiddenAfter);
    }
}
