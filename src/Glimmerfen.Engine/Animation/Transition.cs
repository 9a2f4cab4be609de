namespace Glimmerfen.Engine;

/// <summary>A way from one animator state into another.</summary>
internal sealed record Transition(AnimatorState Next, Condition? When, float Fade, bool AtEnd)
{
    public const float UsualFade = 0.12f;
}
