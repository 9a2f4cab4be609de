namespace Glimmerfen.Game;

/// <summary>Reports that a table has finished coming or going.</summary>
public sealed class TableAnim : Component
{
    public const string HiddenBool = "IsHidden";

    /// <summary>The flag is true when the table is hidden.</summary>
    public event Action<bool>? AnimationEnded;

    public required Animator Animator { get; init; }

    public void OnAnimationEnded() => AnimationEnded?.Invoke(Animator.GetBool(HiddenBool));
}
