namespace Glimmerfen.Game;

/// <summary>Sets the frame rate that the game is made for.</summary>
public sealed class BuildSettings : Component
{
    private const int FrameRate = 60;

    protected override void OnFirstFrame() => Display.Current.TargetFrameRate = FrameRate;
}
