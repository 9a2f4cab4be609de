using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Glimmerfen.Desktop;

/// <summary>Hands the window's mouse, fingers, keys and text to a world, and notes what happens to the window itself.</summary>
public sealed unsafe class WindowEvents(GameWindow window, InputQueue input)
{
    private bool _isTyping;

    public bool IsClosed { get; private set; }

    public bool IsMinimised { get; private set; }

    /// <summary>Sleeps until there is something to read.</summary>
    public static void Await() => SDL_WaitEvent(null);

    /// <summary>Until the result is disposed, the signal closes the window instead of ending the process on the spot.</summary>
    public static IDisposable CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        context.Cancel = SDL_PushEvent(&quit);
    });

    public void Read()
    {
        SetTyping(TextField.Focused is not null);
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            ReadWindow(next.Type);
            ReadPointer(next);
            ReadKeyboard(next);
        }
    }

    /// <summary>Fingers have positive numbers: the mouse is 0, and keys that hold a control are negative.</summary>
    private static long PointerOf(in SDL_TouchFingerEvent finger) => ((long)finger.fingerID & int.MaxValue) + 1;

    private static bool IsPaste(in SDL_KeyboardEvent key) =>
        (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
        && (key.key == SDL_Keycode.SDLK_V || key.scancode == SDL_Scancode.SDL_SCANCODE_V);

    /// <summary>Text input is on only while a field wants it, or an input method would take the keys.</summary>
    private void SetTyping(bool typing)
    {
        if (typing != _isTyping)
        {
            _isTyping = typing;
            _ = typing ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }

    private void ReadWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                input.ReleaseAll();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                input.ReleaseAll();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                break;
        }
    }

    private void ReadPointer(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(InputQueue.Mouse, MouseAt(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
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
                // Lifted off the screen, it clicks nothing.
                input.PointerUp(PointerOf(e.tfinger), -Vector2.One);
                break;
        }
    }

    private void ReadKeyboard(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_KEY_DOWN when _isTyping && IsPaste(e.key):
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
        }
    }

    private Vector2 FingerAt(in SDL_TouchFingerEvent finger) => window.Fit.ToCanvas(new(finger.x, finger.y));

    /// <summary>The mouse is placed in the window's own units, which on a dense display are not pixels.</summary>
    private Vector2 MouseAt(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window.Handle, &width, &height);
        return window.Fit.ToCanvas(new(x / width, y / height));
    }
}
