using System.Runtime.CompilerServices;

namespace Glimmerfen.Engine;

/// <summary>A world's canvases: their order, their layout, and what lies under a point.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> _canvases = [];
    private bool _isStale;

    internal UiSystem() => Presses = new(this);

    /// <summary>
    /// The running canvases that are not inside another, back to front; those that stand in the world only while no
    /// canvas hides them.
    /// </summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    public bool HidesWorld => _canvases.Exists(static canvas => canvas.IsOpaque);

    internal Presses Presses { get; }

    /// <summary>The topmost box that stops a pointer at that point of the screen.</summary>
    public Box? BoxAt(Vector2 point) => BoxAt(point, beneath: null);

    public Control? ControlAt(Vector2 point) => Reach(point).Control;

    /// <summary>The control that a press at that point takes, and the cover that lets it through, if it goes through one.</summary>
    internal (Control? Control, Control? Cover) Reach(Vector2 point)
    {
        var top = BoxAt(point)?.Entity.FindAbove<Control>();
        return top?.LetsThrough is { } through
            && BoxAt(point, beneath: top.Entity)?.Entity.FindAbove<Control>() is { IsUsable: true } below
            && through(below)
                ? (below, top)
                : (top, null);
    }

    internal void Invalidate() => _isStale = true;

    /// <summary>The topmost box at that point, looking past one entity and all that it holds.</summary>
    private Box? BoxAt(Vector2 point, Entity? beneath)
    {
        LayOut();
        if (!new Area(Vector2.Zero, Display.Current.Size).Contains(point))
        {
            return null;
        }

        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (!_canvases[i].InWorld && BoxAt(_canvases[i].Entity, point, beneath) is { } box)
            {
                return box;
            }
        }

        return null;
    }

    internal void LayOut()
    {
        if (!_isStale)
        {
            return;
        }

        _isStale = false;
        _canvases.Clear();
        var running = Running<Canvas>.All;
        var hidesInWorld = false;
        for (var i = 0; i < running.Count; i++)
        {
            hidesInWorld |= running[i] is { IsRunning: true, IsRoot: true, HidesInWorld: true };
        }

        for (var i = 0; i < running.Count; i++)
        {
            var canvas = running[i];
            canvas.PinToScreen();
            if (canvas is { IsRunning: true, IsRoot: true } && !(canvas.InWorld && hidesInWorld))
            {
                InsertByOrder(canvas);
                canvas.LayOut();
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Box? BoxAt(Entity entity, Vector2 point, Entity? beneath)
    {
        if (!entity.IsActive || entity == beneath)
        {
            return null;
        }

        var (group, box, isControl) = UiParts(entity);
        if (group is { BlocksPointer: false } || (box is { Clips: true } && !IsAt(box, point)))
        {
            return null;
        }

        for (var i = entity.Transform.Children.Count - 1; i >= 0; i--)
        {
            if (BoxAt(entity.Transform.Children[i].Entity, point, beneath) is { } found)
            {
                return found;
            }
        }

        // Where a box stands is asked last, since most boxes neither catch presses nor clip.
        return box is not null && (box.BlocksPointer || isControl) && IsAt(box, point) ? box : null;

        static bool IsAt(Box box, Vector2 point) => box.ScreenArea is { Size.X: > 0 } area && area.Contains(point);
    }

    /// <summary>
    /// An entity's group and box, the first of each, and whether it has a control, found in one look over its components:
    /// this is asked of every entity on the screen for every point looked up.
    /// </summary>
    private static (UiGroup? Group, Box? Box, bool IsControl) UiParts(Entity entity)
    {
        var (group, box, isControl) = ((UiGroup?)null, (Box?)null, false);
        var components = entity.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case { IsDestroyed: true }:
                    break;
                case UiGroup found:
                    group ??= found;
                    break;
                case Box found:
                    box ??= found;
                    break;
                case Control:
                    isControl = true;
                    break;
            }
        }

        return (group, box, isControl);
    }

    private void InsertByOrder(Canvas canvas)
    {
        var index = _canvases.Count;
        while (index > 0 && _canvases[index - 1].Order > canvas.Order)
        {
            index--;
        }

        _canvases.Insert(index, canvas);
    }
}
