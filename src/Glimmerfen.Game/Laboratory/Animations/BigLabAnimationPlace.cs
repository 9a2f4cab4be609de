namespace Glimmerfen.Game;

/// <summary>The big laboratory's placing: engineers do the work.</summary>
public sealed class BigLabAnimationPlace : PlacingAnimation
{
    public const string WorkTrigger = "Develop";

    public required Animator Engineers { get; init; }

    protected override void BeginWork() => Engineers.SetTrigger(WorkTrigger);
}
