namespace Glimmerfen.Engine;

/// <summary>The keys that the game knows, by their position on the keyboard.</summary>
public enum Key
{
    A,
    D,
    E,
    Q,
    S,
    W,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Left,
    Right,
    Up,
    Down,
    Space,
    Enter,
    Escape,
    Backspace,
}
