namespace Glimmerfen.Engine;

/// <summary>Something on a canvas that answers pointers inside its entity's box, and the keys that stand in for them.</summary>
public abstract class Control : Listed<Control>
{
    private int _presses;

    public IReadOnlyList<Key> Keys { get; set; } = [];

    public bool Interactable { get; set; } = true;

    /// <summary>
    /// Which of the controls that it covers a press reaches through it, as the presses that it names; such a press clicks
    /// it too, first, as if it had been pressed alone.
    /// </summary>
    public Func<Control, bool>? LetsThrough { get; set; }

    public bool IsPressed => _presses > 0;

    public bool IsHovered => World.Current.Ui.Presses.Hovered == this;

    /// <summary>Whether it is shown and neither it nor a group above it is switched off.</summary>
    public bool IsUsable
    {
        get
        {
            for (var above = Transform; above is not null; above = above.Parent)
            {
                if (above.Entity.Find<UiGroup>() is { Interactable: false })
                {
                    return false;
                }
            }

            return IsRunning && Interactable;
        }
    }

    /// <summary>
    /// Whether a press on its middle would reach it now, or the cover that the press goes through there: it is usable, on
    /// the screen and not covered.
    /// </summary>
    public bool IsReachable => Reaching().Reached;

    /// <summary>Whether a press on its middle would reach it now, and the cover that it goes through there, if any.</summary>
    internal (bool Reached, Control? Cover) Reaching()
    {
        if (!IsUsable)
        {
            return (false, null);
        }

        var (control, cover) = World.Current.Ui.Reach(Transform.Position.AsVector2());
        return (control == this || cover == this, cover);
    }

    internal void Press(Vector2 position)
    {
        if (_presses++ == 0)
        {
            OnPointerDown(position);
        }
    }

    internal void Release()
    {
        if (--_presses == 0 && !IsDestroyed)
        {
            OnPointerUp();
        }
    }

    /// <summary>The first pointer or key came down on it.</summary>
    protected virtual void OnPointerDown(Vector2 position)
    {
    }

    /// <summary>The last one let go, or lost it.</summary>
    protected virtual void OnPointerUp()
    {
    }

    protected internal virtual void OnDrag(Vector2 position)
    {
    }

    /// <summary>A pointer came up inside it, or one of its keys went down.</summary>
    protected internal virtual void OnClick()
    {
    }
}
