namespace Glimmerfen.Engine;

/// <summary>Which pointer or key holds which control.</summary>
internal sealed class Presses(UiSystem ui)
{
    /// <summary>A press that moves this far inside a scroll view becomes a drag of the view.</summary>
    private const float DragThreshold = 16;

    private readonly List<Press> _held = [];

    /// <summary>Keys that went down for a covered control of the kind that is held rather than clicked.</summary>
    private readonly List<(Key Key, Control Control)> _waiting = [];

    public Control? Hovered { get; private set; }

    public void PointerDown(long pointer, Vector2 position)
    {
        Release(pointer);
        if (ui.Reach(position) is ({ IsUsable: true } control, var cover))
        {
            cover?.OnClick();
            Hold(pointer, control, position);
        }
    }

    public void PointerMove(long pointer, Vector2 position)
    {
        Hovered = pointer == InputQueue.Mouse ? ui.ControlAt(position) : Hovered;
        if (Find(pointer) is not { } press)
        {
            return;
        }

        if (press.Control is not ScrollView
            && Vector2.Distance(position, press.Start) > DragThreshold
            && press.Control.Entity.FindAbove<ScrollView>() is { } view)
        {
            Release(pointer);
            Hold(pointer, view, press.Start);
        }

        Find(pointer)?.Control.OnDrag(position);
    }

    public void PointerUp(long pointer, Vector2 position)
    {
        // The control is looked up before the release, which may change how it looks.
        var under = ui.ControlAt(position);
        if (Release(pointer) is { IsUsable: true } control && control == under)
        {
            control.OnClick();
        }
    }

    public void KeyDown(Key key)
    {
        var controls = Running<Control>.All;
        for (var i = controls.Count - 1; i >= 0; i--)
        {
            if (controls[i].Keys.Contains(key) && controls[i].Reaching() is (true, var cover))
            {
                KeyDown(key, controls[i], cover);
                return;
            }
        }

        if (ControlFor(key, static control => control is not Button && control.IsUsable) is { } covered)
        {
            _waiting.Add((key, covered));
        }
    }

    public void KeyUp(Key key)
    {
        for (var i = _waiting.Count - 1; i >= 0; i--)
        {
            if (_waiting[i].Key == key)
            {
                _waiting.RemoveAt(i);
            }
        }

        Release(PointerOf(key));
    }

    /// <summary>Lets a key that is still down take hold of its control, now that the cover has gone.</summary>
    public void HoldUncovered()
    {
        for (var i = _waiting.Count - 1; i >= 0; i--)
        {
            if (_waiting[i] is var (key, control) && control.Reaching() is (true, var cover))
            {
                _waiting.RemoveAt(i);
                cover?.OnClick();
                Hold(PointerOf(key), control, control.Transform.Position.AsVector2());
            }
        }
    }

    public void ReleaseAll()
    {
        _waiting.Clear();
        while (_held.Count > 0)
        {
            Release(_held[0].Pointer);
        }
    }

    /// <summary>Lets go of controls that have been hidden or disabled, and of those that a key holds under a cover.</summary>
    public void DropUnreachable()
    {
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            var (pointer, control, _) = _held[i];
            if (!(pointer < 0 ? control.IsReachable : control.IsUsable))
            {
                Release(pointer);
            }
        }
    }

    private static long PointerOf(Key key) => -1 - (int)key;

    /// <summary>A key goes down for a control that it reaches, through a cover if one is given.</summary>
    private void KeyDown(Key key, Control reached, Control? cover)
    {
        // A key that the cover answers to itself is the cover's, whatever it lets through.
        var pressed = cover is not null && cover.Keys.Contains(key) ? cover : reached;
        if (pressed != cover)
        {
            cover?.OnClick();
        }

        Hold(PointerOf(key), pressed, pressed.Transform.Position.AsVector2());
        pressed.OnClick();
    }

    private static Control? ControlFor(Key key, Func<Control, bool> suits)
    {
        var controls = Running<Control>.All;
        for (var i = controls.Count - 1; i >= 0; i--)
        {
            if (controls[i].Keys.Contains(key) && suits(controls[i]))
            {
                return controls[i];
            }
        }

        return null;
    }

    private Press? Find(long pointer)
    {
        foreach (var press in _held)
        {
            if (press.Pointer == pointer)
            {
                return press;
            }
        }

        return null;
    }

    private void Hold(long pointer, Control control, Vector2 position)
    {
        _held.Add(new(pointer, control, position));
        control.Press(position);
    }

    private Control? Release(long pointer)
    {
        if (Find(pointer) is not { } press)
        {
            return null;
        }

        _held.Remove(press);
        press.Control.Release();
        return press.Control;
    }

    private readonly record struct Press(long Pointer, Control Control, Vector2 Start);
}
