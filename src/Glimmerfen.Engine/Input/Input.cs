namespace Glimmerfen.Engine;

/// <summary>What the player did in this frame, for the few things that are not controls on a canvas.</summary>
public static class Input
{
    /// <summary>The primary pointer is the mouse, or the first finger down.</summary>
    public static Vector2 PointerPosition => Queue.PrimaryPosition;

    public static bool PointerWentDown => Queue.PrimaryWentDown;

    public static bool PointerWentUp => Queue.PrimaryWentUp;

    private static InputQueue Queue => World.Current.Input;

    public static bool WentDown(Key key) => Queue.KeysGoneDown.Contains(key);

    public static bool IsHeld(Key key) => Queue.KeysHeld.Contains(key);
}
