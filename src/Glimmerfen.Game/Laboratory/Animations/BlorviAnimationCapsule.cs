namespace Glimmerfen.Game;

/// <summary>The regular laboratory's pour, straight from the tap above the creature.</summary>
public sealed class BlorviAnimationCapsule : PouringAnimation
{
    private const float PourSeconds = 1;

    protected override IEnumerable<Wait> ChangeVat(Color color) => Pour(color, PourSeconds);
}
