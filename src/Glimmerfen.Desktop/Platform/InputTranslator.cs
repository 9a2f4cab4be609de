using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Glimmerfen.Desktop;

/// <summary>Hands SDL's mouse, fingers, keys and text to a world, and the full-screen switch to the window.</summary>
public sealed class InputTranslator(InputQueue input, Action switchFullScreen)
{
    /// <summary>
    /// Under a window manager that grabs clicks and plays them again, a quick one arrives twice. No hand presses so soon
    /// after letting go.
    /// </summary>
    private const ulong EchoNanoseconds = 20_000_000;

    /// <summary>A finger that is lifted here, off the screen, clicks nothing.</summary>
    private static readonly Vector2 Nowhere = -Vector2.One;

    private ulong _echoesUntil;

    public ScreenFit Fit { get; set; }

    /// <summary>The window's size in the units of the mouse, which on a dense display are not pixels.</summary>
    public Vector2 WindowSize { get; set; }

    public void Translate(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT && !IsEcho(e.button):
                input.PointerDown(InputQueue.Mouse, MouseAt(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _echoesUntil = e.button.timestamp + EchoNanoseconds;
                input.PointerUp(InputQueue.Mouse, MouseAt(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(InputQueue.Mouse, MouseAt(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(MouseAt(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                input.PointerDown(PointerOf(e.tfinger), FingerAt(e.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.PointerMove(PointerOf(e.tfinger), FingerAt(e.tfinger));
                break;
            case SDL_EVENT_FINGER_UP:
                input.PointerUp(PointerOf(e.tfinger), FingerAt(e.tfinger));
                break;
            case SDL_EVENT_FINGER_CANCELED:
                input.PointerUp(PointerOf(e.tfinger), Nowhere);
                break;
            case SDL_EVENT_KEY_DOWN when IsFullScreenSwitch(e.key):
                if (!e.key.repeat)
                {
                    switchFullScreen();
                }

                break;
            case SDL_EVENT_KEY_DOWN when IsPaste(e.key):
                input.Text(SDL_GetClipboardText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when KeyMap.Find(e.key.scancode) is { } key:
                input.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyMap.Find(e.key.scancode) is { } key:
                input.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Text(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                input.ReleaseAll();
                break;
        }
    }

    /// <summary>Fingers have positive numbers: the mouse is 0, and keys that hold a control are negative.</summary>
    private static long PointerOf(in SDL_TouchFingerEvent finger) => ((long)finger.fingerID & int.MaxValue) + 1;

    /// <summary>F11, or Alt with Enter, which then is no Enter for the game. Esc is the game's own back key.</summary>
    private static bool IsFullScreenSwitch(in SDL_KeyboardEvent key) =>
        key.scancode == SDL_Scancode.SDL_SCANCODE_F11
        || ((key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0 && KeyMap.Find(key.scancode) == Key.Enter);

    private static bool IsPaste(in SDL_KeyboardEvent key) =>
        (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
        && (key.key == SDL_Keycode.SDLK_V || key.scancode == SDL_Scancode.SDL_SCANCODE_V)
        && TextField.Focused is not null;

    private bool IsEcho(in SDL_MouseButtonEvent press) => press.timestamp < _echoesUntil;

    private Vector2 FingerAt(in SDL_TouchFingerEvent finger) => Fit.ToCanvas(new(finger.x, finger.y));

    private Vector2 MouseAt(float x, float y) => Fit.ToCanvas(new Vector2(x, y) / WindowSize);
}
