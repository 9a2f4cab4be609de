namespace Glimmerfen.Content;

/// <summary>The shield between the two hold buttons, which swells while both are held.</summary>
internal sealed class BlockSign(DefendButton left, DefendButton right) : Component
{
    protected override void OnFrame() =>
        Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, new(left.IsHolding() && right.IsHolding() ? 1.6f : 1), 0.3f);
}
