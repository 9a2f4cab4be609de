namespace Glimmerfen.Game;

/// <summary>Opens the box that asks whether to skip the tutorial.</summary>
public sealed class SkipTutorialButton : Component
{
    public required Template<SkipTutorialBox> Box { get; init; }

    public void CreateDialogueBox() => Box.Spawn(Transform.Parent);
}
