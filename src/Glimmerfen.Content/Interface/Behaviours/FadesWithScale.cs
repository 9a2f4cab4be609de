namespace Glimmerfen.Content;

/// <summary>Fades its entity's group in and out as a panel grows and shrinks.</summary>
internal sealed class FadesWithScale(Transform panel) : Component
{
    protected override void OnLateFrame() => Entity.Get<UiGroup>().Opacity = Scalar.Clamp01(panel.LocalScale.X);
}
