/*
 * Awaits the transition before loading, so the scene is not replaced until that call completes;
 * indexLab counts from zero.
 */
namespace Glimmerfen.Game;

/// <summary>Loads one of several laboratories.</summary>
public sealed class ChooseLab : Component
{
    public required IReadOnlyList<string> LabScene { get; init; }

    public async void Choose(int indexLab)
    {
        await TransitionHandler.Instance.ShowTransition();
        Scene.Load(LabScene[indexLab]);
    }
}
