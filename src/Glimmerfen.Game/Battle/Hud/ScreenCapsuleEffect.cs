namespace Glimmerfen.Game;

/// <summary>The faint tint that a capsule lays over the screen.</summary>
public sealed class ScreenCapsuleEffect : Component
{
    public required Image Image { get; init; }

    public byte Alpha { get; init; } = 20;

    public void SetImageColor(Color color) => Image.Color = color.WithAlpha(Alpha / 255f);
}
