namespace Glimmerfen.Content;

/// <summary>Keeps the present task on the screen between hints: a line of text, and a hand on what to press.</summary>
public abstract class Coach : Component
{
    private const float FadePerFrame = 0.1f;
    private const float Glide = 0.3f;

    /// <summary>The degrees by which a hand at the screen's edge leans in, clear of the buttons above its own.</summary>
    private const float MostLean = 70;

    /// <summary>How far the glove reaches to either side of its fingertip, which a leaning hand swings down.</summary>
    private const float GloveHalfWidth = 62;

    /// <summary>How far the glove reaches back from its fingertip.</summary>
    protected const float GloveLength = 165;

    private readonly UiGroup _group;
    private readonly Label _task;
    private readonly Entity _hand;
    private readonly Entity _otherHand;
    private Advice? _advice;

    protected Coach(Entity canvas, Anchor anchor, float x, float y)
    {
        _group = canvas.Add(new UiGroup { Opacity = 0 });
        var plate = canvas.AddPlate("TaskPlate", (anchor, x, y, 450, 84), UiColors.Teal).Pulsing(0.015f);
        _task = plate.AddLabel("", (0, 3, 396, 60), size: 38, name: "Task");
        (_hand, _otherHand) = (canvas.AddPointingHand(), canvas.AddPointingHand());
    }

    /// <summary>The control that the hand points at now, if any.</summary>
    public Control? Target => _advice?.Target;

    /// <summary>Every control that is pointed at: two for a block.</summary>
    public IEnumerable<Control> Targets => new[] { Target, _advice?.OtherTarget }.OfType<Control>();

    /// <summary>What the player should do now; null while there is nothing to do but watch.</summary>
    protected abstract Advice? Advise();

    /// <summary>Whether a hand may come down from above onto this area without hiding anything that the lesson shows.</summary>
    protected virtual bool HasRoomAbove(Area area) => true;

    protected override void OnLateFrame()
    {
        _advice = Advise();
        if (_advice is { } shown)
        {
            _task.Text = shown.Task.Text;
            Point(_hand, shown.Target);
            Point(_otherHand, shown.OtherTarget);
        }

        _group.Opacity = Scalar.Clamp01(_group.Opacity + (_advice is null ? -FadePerFrame : FadePerFrame));
    }

    private void Point(Entity hand, Control? target)
    {
        hand.SetActive(target is not null);
        if (target?.Entity.Get<Box>().ScreenArea is not { } area)
        {
            return;
        }

        // It comes from the side where there is room, and leaves the control's middle and the key at its foot in view. From
        // above it stops at the rim, so that not even a leaning glove hides the face that it points at, unless another
        // control stands just above, which it leans in to clear; where the lesson needs the room above, or the control's
        // own sign stands there, it comes from the side towards the screen's middle.
        var low = area.Centre.Y < Display.Height / 5f || target.Entity.FindPart("KeyCap") is not null;
        var hasRoomAbove = HasRoomAbove(area) && !HasSignAbove(target, area);
        var (fromAbove, fromSide) = (low && hasRoomAbove, low && !hasRoomAbove);
        var fromLeft = fromSide && area.Centre.X > Display.Current.Width / 2f;
        var lean = fromAbove ? MostLean * ((2 * area.Centre.X / Display.Current.Width) - 1) : 0;
        var rim = area.Max.Y + (GloveHalfWidth * MathF.Abs(MathF.Sin(float.DegreesToRadians(lean))));
        var tip = (fromAbove, fromSide) switch
        {
            (true, _) when !HasControlAbove(target, area) => new Vector3(area.Centre.X, rim, 0),
            (true, _) => new Vector3(area.Centre.X, area.Centre.Y + (area.Size.Y * 0.3f), 0),
            (_, true) => new Vector3(fromLeft ? area.Min.X : area.Max.X, area.Centre.Y, 0),
            _ => new Vector3(area.Centre.X, area.Centre.Y - (area.Size.Y * 0.3f), 0),
        };
        hand.Transform.Position = Vector3.Lerp(hand.Transform.Position, tip, _group.Opacity > 0 ? Glide : 1);
        hand.Transform.LocalEulerAngles = new(0, 0, fromAbove ? 180 + lean : fromSide ? (fromLeft ? -90 : 90) : 0);
    }

    /// <summary>Whether a word of the control's own, such as the arrow's call to battle, stands over its face.</summary>
    private static bool HasSignAbove(Control target, Area area) => target.Entity.Tree()
        .Any(part => part.IsActive && part.Find<Label>() is not null && part.Get<Box>().ScreenArea.Min.Y >= area.Max.Y);

    /// <summary>The room above a control that a hand coming down onto it takes.</summary>
    protected static Area Above(Area area) => new(area.Min with { Y = area.Max.Y }, area.Max + (Vector2.UnitY * GloveLength));

    private static bool HasControlAbove(Control target, Area area) => Running<Control>.All
        .Any(control => control != target && control.IsReachable && Above(area).Overlaps(control.Entity.Get<Box>().ScreenArea));

    protected readonly record struct Advice(Phrase Task, Control Target, Control? OtherTarget = null);
}
