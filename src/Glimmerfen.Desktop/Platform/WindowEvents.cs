using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Glimmerfen.Desktop;

/// <summary>Passes a window's input on to a world, and notes what happens to the window itself.</summary>
public sealed unsafe class WindowEvents(GameWindow window, InputQueue input)
{
    private readonly InputTranslator _translator = new(input, window.SwitchFullScreen);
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
        SetTyping(TextField.KeepsKeyboard);
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            (_translator.Fit, _translator.WindowSize) = (window.Fit, window.Size);
            _translator.Translate(next);
            IsClosed |= next.Type == SDL_EVENT_QUIT;
            IsMinimised = next.Type switch
            {
                SDL_EVENT_WINDOW_MINIMIZED => true,
                SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED => false,
                _ => IsMinimised,
            };
        }
    }

    /// <summary>Text input is on only while a field keeps the keyboard, or an input method would take the keys.</summary>
    private void SetTyping(bool typing)
    {
        if (typing != _isTyping)
        {
            _isTyping = typing;
            _ = typing ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }
}
