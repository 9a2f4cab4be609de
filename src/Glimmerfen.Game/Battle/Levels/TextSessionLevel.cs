using static System.FormattableString;

namespace Glimmerfen.Game;

/// <summary>A label that shows how many levels the player has finished.</summary>
public sealed class TextSessionLevel : Component
{
    public required Label Text { get; init; }

    protected override void OnFirstFrame() =>
        Text.Text = Invariant($"LEVEL {LevelController.Instance.GetCurrentLevel() - 1}");
}
