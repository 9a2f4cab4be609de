namespace Glimmerfen.Game;

/// <summary>A full-screen advertisement. The game waits beneath it until it is closed.</summary>
public class AdCard : Component
{
    public void Close() => Entity.Destroy();
}
