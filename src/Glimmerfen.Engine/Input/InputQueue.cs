/*
 * Queues pointer, wheel, key and text events in order of arrival until the internal Deliver
 * replays them for a frame. Each event first updates the primary pointer in TrackPrimary, then
 * goes to the presses, a scroll view or the focused text field. KeysHeld and the primary pointer
 * last from frame to frame, while the went-down and went-up state is rebuilt by each delivery.
 */
namespace Glimmerfen.Engine;

/// <summary>Takes input from a window or a script, in canvas units, and hands it over when the next frame starts.</summary>
public sealed class InputQueue
{
    /// <summary>The mouse's pointer number. Fingers have positive ones.</summary>
    public const long Mouse = 0;

    private readonly Queue<Event> _events = new();
    /// <summary>
    /// Set by the first press and kept until that pointer lifts or all are released, so a second
    /// finger can't take over meanwhile.
    /// </summary>
    private long? _primary;

    private enum Kind
    {
        PointerDown,
        PointerMove,
        PointerUp,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
        ReleaseAll,
    }

    internal Vector2 PrimaryPosition { get; private set; }

    internal bool PrimaryWentDown { get; private set; }

    internal bool PrimaryWentUp { get; private set; }

    internal HashSet<Key> KeysGoneDown { get; } = [];

    internal HashSet<Key> KeysHeld { get; } = [];

    public void PointerDown(long pointer, Vector2 position) => _events.Enqueue(new(Kind.PointerDown, pointer, position));

    public void PointerMove(long pointer, Vector2 position) => _events.Enqueue(new(Kind.PointerMove, pointer, position));

    public void PointerUp(long pointer, Vector2 position) => _events.Enqueue(new(Kind.PointerUp, pointer, position));

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public void Wheel(Vector2 position, float notches) => _events.Enqueue(new(Kind.Wheel, Position: position, Notches: notches));

    /// <summary>A key that is already down repeats only in a text field.</summary>
    public void KeyDown(Key key) => _events.Enqueue(new(Kind.KeyDown, Key: key));

    public void KeyUp(Key key) => _events.Enqueue(new(Kind.KeyUp, Key: key));

    /// <summary>Typed or pasted text.</summary>
    public void Text(string text) => _events.Enqueue(new(Kind.Text, Text: text));

    /// <summary>Lets go of every pointer and key without clicking anything.</summary>
    public void ReleaseAll() => _events.Enqueue(new(Kind.ReleaseAll));

    internal void Deliver(UiSystem ui)
    {
        (PrimaryWentDown, PrimaryWentUp) = (false, false);
        // Cleared before the replay, so a key counts as gone down for one frame only, even if it
        // stays held.
        KeysGoneDown.Clear();
        while (_events.TryDequeue(out var next))
        {
            // Comes before the handlers, so that they read the primary pointer as it is at this
            // event.
            TrackPrimary(next);
            // Guarded event by event, so a fault costs only the rest of that event's handling.
            Log.Guard(static call => call.Queue.Deliver(call.Event, call.Presses), (Queue: this, Event: next, ui.Presses));
        }

        Log.Guard(static presses => presses.DropUnreachable(), ui.Presses);
        Log.Guard(static presses => presses.HoldUncovered(), ui.Presses);
    }

    private void Deliver(Event e, Presses presses)
    {
        switch (e.Kind)
        {
            case Kind.PointerDown:
                presses.PointerDown(e.Pointer, e.Position);
                break;
            case Kind.PointerMove:
                presses.PointerMove(e.Pointer, e.Position);
                break;
            case Kind.PointerUp:
                presses.PointerUp(e.Pointer, e.Position);
                break;
            case Kind.Wheel:
                World.Current.Ui.BoxAt(e.Position)?.Entity.FindAbove<ScrollView>()?.Wheel(e.Notches);
                break;
            // Caught before the held check, so each repeat erases again and Backspace never enters
            // KeysHeld or KeysGoneDown.
            case Kind.KeyDown when e.Key == Key.Backspace:
                TextField.Focused?.Erase();
                break;
            // Add returns false for a key already held, so its repeats match no case and are
            // dropped.
            case Kind.KeyDown when KeysHeld.Add(e.Key):
                KeysGoneDown.Add(e.Key);
                presses.KeyDown(e.Key);
                break;
            // A key that ReleaseAll has already let go fails Remove, so its late release is
            // ignored.
            case Kind.KeyUp when KeysHeld.Remove(e.Key):
                presses.KeyUp(e.Key);
                break;
            case Kind.Text:
                TextField.Focused?.Type(e.Text);
                break;
            case Kind.ReleaseAll:
                KeysHeld.Clear();
                presses.ReleaseAll();
                break;
        }
    }

    private void TrackPrimary(Event e)
    {
        if (e.Kind == Kind.PointerDown && _primary is null)
        {
            (_primary, PrimaryWentDown) = (e.Pointer, true);
        }

        // With no primary, any pointer sets the position, so the mouse is followed while no button
        // is down.
        if (e.Kind is Kind.PointerDown or Kind.PointerMove or Kind.PointerUp && (_primary ?? e.Pointer) == e.Pointer)
        {
            PrimaryPosition = e.Position;
        }

        // Comes last, since clearing the primary first would let the check above accept any
        // pointer.
        if ((e.Kind == Kind.PointerUp && _primary == e.Pointer) || (e.Kind == Kind.ReleaseAll && _primary is not null))
        {
            (_primary, PrimaryWentUp) = (null, true);
        }
    }

    private readonly record struct Event(
        Kind Kind, long Pointer = 0, Vector2 Position = default, float Notches = 0, Key Key = default, string Text = "");
}
