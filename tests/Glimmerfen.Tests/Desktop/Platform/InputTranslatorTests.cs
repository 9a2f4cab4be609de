/*
 * Feeds made-up SDL events to an input translator bound to a staged duel, and reads the outcome
 * off the two dodge buttons, the player's defence and the held keys. Mouse and Finger aim an event
 * at a control by way of ShareOf; Send translates the events and then steps the play before
 * anything is asserted. The translator, the display and ShareOf have to agree on one ScreenFit, or
 * the events would land beside the buttons.
 */
using Glimmerfen.Desktop;
using SDL;
using static SDL.SDL_EventType;

namespace Glimmerfen.Tests;

public sealed class InputTranslatorTests : IDisposable
{
    // Twice as many pixels as units of the mouse, and narrow enough for bars above and below.
    private static readonly Vector2 WindowSize = new(800, 800);
    private static readonly ScreenFit Fit = new(1600, 1600);

    /// <summary>
    /// The canvas width is set while the duel is being staged, so that the buttons lie where
    /// ShareOf looks for them.
    /// </summary>
    private readonly Playthrough _play = StagedLevel.Duel(Roster.LensWarden, _ => Display.Current.Width = Fit.CanvasWidth);
    private readonly InputTranslator _translator;
    private int _fullScreenSwitches;
    private readonly Control _left = Playthrough.Reachable("DodgeLeft")!;
    private readonly Control _right = Playthrough.Reachable("DodgeRight")!;

    public InputTranslatorTests() =>
        _translator = new(_play.World.Input, () => _fullScreenSwitches++) { Fit = Fit, WindowSize = WindowSize };

    private (bool, bool) Held => (_left.IsPressed, _right.IsPressed);

    [Fact]
    public void Each_finger_holds_a_button_of_its_own_and_two_of_them_block()
    {
        // The finger numbers differ and are not consecutive, so a press has to be tracked by its
        // finger's identity.
        Send(Finger(SDL_EVENT_FINGER_DOWN, 0, _left), Finger(SDL_EVENT_FINGER_DOWN, 7, _right));
        Assert.True(StagedLevel.Player.GetCombatHandler().IsDefending());

        Send(Finger(SDL_EVENT_FINGER_UP, 0, _left));
        Assert.Equal((false, true), Held);

        Send(Finger(SDL_EVENT_FINGER_CANCELED, 7, _right));
        Assert.Equal((false, false), Held);
    }

    [Theory]
    [InlineData(SDL_EVENT_WINDOW_FOCUS_LOST)]
    [InlineData(SDL_EVENT_WINDOW_MINIMIZED)]
    public void The_mouse_and_a_key_of_any_layout_hold_until_the_window_is_left(SDL_EventType leaving)
    {
        // The mouse holds the left button and the key the right one. The key's code is a Cyrillic
        // letter, so it can match by its place on the keyboard, D, and not by what it types.
        Send(
            Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, _left),
            new() { key = new() { type = SDL_EVENT_KEY_DOWN, scancode = SDL_Scancode.SDL_SCANCODE_D, key = (SDL_Keycode)'в' } });
        Assert.Equal((true, true), Held);

        Send(new SDL_Event { type = (uint)leaving });
        Assert.Equal((false, false), Held);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(60, true)]
    public void A_press_too_soon_after_a_release_is_only_its_echo(ulong milliseconds, bool counts)
    {
        // The release is stamped 0 and the press 1 or 60 milliseconds later; the stamps on the
        // events decide, not the time the test takes.
        Send(Mouse(SDL_EVENT_MOUSE_BUTTON_UP, _left), Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, _left, milliseconds));

        Assert.Equal(counts, _left.IsPressed);
    }

    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F11, SDL_Keymod.SDL_KMOD_NONE, 1, null)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_LALT, 1, null)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_ENTER, SDL_Keymod.SDL_KMOD_RALT, 1, null)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_NONE, 0, Key.Enter)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_ESCAPE, SDL_Keymod.SDL_KMOD_NONE, 0, Key.Escape)]
    public void F11_and_Alt_Enter_switch_the_full_screen_once_however_long_held_and_the_game_never_sees_them(
        SDL_Scancode place, SDL_Keymod modifiers, int switches, Key? seen)
    {
        // The second event is the repeat that a held key sends, which must not switch the screen
        // back.
        Send(
            new() { key = new() { type = SDL_EVENT_KEY_DOWN, scancode = place, mod = modifiers } },
            new() { key = new() { type = SDL_EVENT_KEY_DOWN, scancode = place, mod = modifiers, repeat = true } });

        Assert.Equal(switches, _fullScreenSwitches);
        Assert.Equal(seen is { } key ? [key] : [], Enum.GetValues<Key>().Where(Input.IsHeld));
    }

    public void Dispose() => _play.Dispose();

    private static Vector2 ShareOf(Control control)
    {
        // An area of no size turns a point into pixels. Its height is counted from the bottom,
        // while SDL counts from the top, hence the subtraction.
        var pixel = Fit.ToPixels(new(control.Transform.Position.AsVector2(), default)).Corner;
        return new Vector2(pixel.X, Fit.Window.Height - pixel.Y) / Fit.Window.Size;
    }

    private static SDL_Event Mouse(SDL_EventType type, Control on, ulong milliseconds = 0)
    {
        // Mouse events carry window units, fingers a share from 0 to 1. SDL stamps events in
        // nanoseconds, a million to the millisecond.
        var (at, time) = (ShareOf(on) * WindowSize, milliseconds * 1_000_000);
        return new() { button = new() { type = type, timestamp = time, button = SDL3.SDL_BUTTON_LEFT, x = at.X, y = at.Y } };
    }

    private static SDL_Event Finger(SDL_EventType type, ulong finger, Control on) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)finger, x = ShareOf(on).X, y = ShareOf(on).Y } };

    private void Send(params SDL_Event[] events)
    {
        Array.ForEach(events, e => _translator.Translate(e));
        _play.Step(2);
    }
}
