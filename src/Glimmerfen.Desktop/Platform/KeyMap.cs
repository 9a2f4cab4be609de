/*
 * A single switch turns SDL scancodes into the game's keys; InputTranslator uses it for presses,
 * releases and the full-screen test, where null means that the key is not the game's.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Glimmerfen.Desktop;

/// <summary>The game's keys by their place on the keyboard, whatever its layout prints on them.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Digits are found by distance, so Digit1 to Digit6 must stay consecutive in Key: place 3 is 2
    /// past place 1 and gives Digit1 + 2.
    /// </summary>
    public static Key? Find(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_E => Key.E,
        SDL_SCANCODE_Q => Key.Q,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_W => Key.W,
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_6 => Key.Digit1 + (int)(place - SDL_SCANCODE_1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_6 => Key.Digit1 + (int)(place - SDL_SCANCODE_KP_1),
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        _ => null,
    };
}
