namespace Glimmerfen.Content;

/// <summary>
/// Stands a hint where it leaves in view what the player must see while reading it: every button with its caption and
/// key, every part marked to be kept in view, and whatever the lesson adds. It keeps to the foot of the screen where it
/// can, near the middle, long and at its own size; where no place holds it so, it stands upright beside the middle, and
/// then smaller, until one does, down to a size that still reads. Once it slides away it keeps the place it had, below the
/// screen, whatever opens over the screen after it.
/// </summary>
internal sealed class HintPlace(Transform stand, float largest, Func<IEnumerable<Area>> lesson) : Component
{
    /// <summary>The smallest a hint is made: its letters are then as large as a caption's.</summary>
    public const float Smallest = 0.55f;

    /// <summary>How much smaller each try is.</summary>
    private const float ScaleStep = 0.02f;

    /// <summary>How far apart the heights are that are tried, from the lowest up.</summary>
    private const float RowStep = 6;

    /// <summary>The gap kept round what stays in view, and from the screen's edges.</summary>
    private const float Gap = 14;

    /// <summary>The lowest that the box stands: at rest, with its lower edge just above the screen's.</summary>
    private const float Lowest = 22;

    /// <summary>How far apart the places are that are tried where none is clear.</summary>
    private const float CoarseStep = 24;

    /// <summary>How much more a place that hides something may come to hide, as what it hides stirs, before another is sought.</summary>
    private const float Stirring = 1.5f;

    /// <summary>A part fainter than this is leaving, as the battle's buttons do behind a win screen.</summary>
    private const float Faded = 0.5f;

    private static readonly HintForm[] Forms = [HintForm.Long, HintForm.Upright];

    /// <summary>What is shown, as it is, with the whole gap round it, and with half of it; and the stretches of a row barred.</summary>
    private readonly List<Area> _shown = [], _kept = [], _held = [];
    private readonly List<(float From, float To)> _barred = [];

    private HintForm? _form;
    private Vector2 _place;
    private float _scale;
    private float _hidden;

    /// <summary>Where the slide that carries the stand rests on the screen, over its middle.</summary>
    private static float RestHeight => (Display.Height / 2f) + TutorialDialogueBox.ShownHeight;

    protected override void OnFirstFrame() => Entity.Get<TutorialDialogueBox>().HideStarted += () => Enabled = false;

    protected override void OnLateFrame()
    {
        using var timed = DuelPicture.Timed();
        GatherKeptInView();
        Pad(_shown, Gap, _kept);
        Pad(_shown, Gap / 2, _held);

        // Once placed, it stays while it keeps half its gap and hides no more than it did, so that it does not wander as
        // the scene stirs.
        if (_form is { } form && Hidden(form, _place, _scale, _held) <= _hidden * Stirring)
        {
            return;
        }

        (_form, _place, _scale) = Find(_kept);
        _hidden = Hidden(_form, _place, _scale, _held);
        _form.Apply(stand.Entity.Part("Panel"));
        stand.LocalPosition = new(_place.X - (Display.Current.Width / 2f), _place.Y - RestHeight, 0);
        stand.LocalScale = new(_scale);
    }

    private static void Pad(List<Area> areas, float gap, List<Area> padded)
    {
        padded.Clear();
        foreach (var area in areas)
        {
            padded.Add(new Area(area.Min - new Vector2(gap), area.Max + new Vector2(gap)));
        }
    }

    /// <summary>
    /// Gathers everything shown that the hint must leave in view: the controls of the screen as they will stand once they
    /// have popped in, with their captions and keys, the parts marked to be kept in view, the bars of the HUD, and what
    /// the lesson adds.
    /// </summary>
    private void GatherKeptInView()
    {
        _shown.Clear();
        foreach (var control in Running<Control>.All)
        {
            if (control.Entity.FindAbove<HintPlace>() is null && !IsFaded(control.Entity))
            {
                Keep(Bounds(control.Entity));
            }
        }

        foreach (var kept in Running<KeptInView>.All)
        {
            if (!IsFaded(kept.Entity))
            {
                Keep(Bounds(kept));
            }
        }

        foreach (var area in HudBar.Shown)
        {
            Keep(area);
        }

        foreach (var area in lesson())
        {
            Keep(area);
        }

        void Keep(Area area)
        {
            if (area.Size is { X: > 0, Y: > 0 })
            {
                _shown.Add(area);
            }
        }
    }

    private static bool IsFaded(Entity entity)
    {
        var opacity = 1f;
        for (var part = entity.Transform; part is not null; part = part.Parent)
        {
            opacity *= part.Entity.Find<UiGroup>()?.Opacity ?? 1;
        }

        return opacity < Faded;
    }

    /// <summary>The box of a part kept in view, without the scale of its pop: its children would shrink into it meanwhile.</summary>
    private static Area Bounds(KeptInView kept)
    {
        var box = kept.Entity.Get<Box>();
        var reach = (box.ActualSize / 2) + new Vector2(kept.Overhang);
        return new(box.Transform.Position.AsVector2() - reach, box.Transform.Position.AsVector2() + reach);
    }

    /// <summary>The rectangle round an entity's boxes as they are laid out, without the scale of any animation.</summary>
    private static Area Bounds(Entity entity)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Include(entity, ref least, ref most);
        return least.X <= most.X ? new(least, most) : default;

        static void Include(Entity part, ref Vector2 least, ref Vector2 most)
        {
            // A box as large as the screen catches presses, or dims it: it is not a part that shows.
            if (part.IsActive && part.Find<Box>() is { ActualSize: { X: > 0, Y: > 0 } size } box && DuelPicture.IsPart(size))
            {
                var middle = box.Transform.Position.AsVector2();
                (least, most) = (Vector2.Min(least, middle - (size / 2)), Vector2.Max(most, middle + (size / 2)));
            }

            var children = part.Transform.Children;
            for (var i = 0; i < children.Count; i++)
            {
                Include(children[i].Entity, ref least, ref most);
            }
        }
    }

    private static IEnumerable<Area> Covering(HintForm form, Vector2 place, float scale) =>
        form.Reach.Select(part => Covering(part, place, scale));

    /// <summary>Where a part of the box stands with the box at a place and a scale.</summary>
    private static Area Covering(Area part, Vector2 place, float scale) => new(place + (part.Min * scale), place + (part.Max * scale));

    private static float Hidden(HintForm form, Vector2 place, float scale, List<Area> kept)
    {
        // Each sum is taken in double precision, as a sequence's sum is.
        var hidden = 0d;
        foreach (var reach in form.Reach)
        {
            var part = Covering(reach, place, scale);
            var overPart = 0d;
            foreach (var area in kept)
            {
                overPart += part.Overlaps(area) ? Size(part.Intersect(area)) : 0;
            }

            hidden += (float)overPart;
        }

        return (float)hidden;
    }

    private static float Size(Area area) => area.Size.X * area.Size.Y;

    private (HintForm, Vector2, float) Find(List<Area> kept)
    {
        for (var scale = largest; scale >= Smallest - (ScaleStep / 2); scale -= ScaleStep)
        {
            foreach (var form in Forms)
            {
                var top = Display.Height - Gap - (form.Reach.Max(part => part.Max.Y) * scale);
                for (var y = Lowest; y <= top; y += RowStep)
                {
                    if (NearestMiddle(form, kept, y, scale) is { } x)
                    {
                        return (form, new(x, y), scale);
                    }
                }
            }
        }

        // Nowhere is clear even at the smallest size: then it stands low, where it hides least.
        var candidates =
            from form in Forms
            from y in Enumerable.Range(0, (int)(Display.Height / CoarseStep)).Select(row => Lowest + (row * CoarseStep))
            from x in Enumerable.Range(0, (int)(Display.Current.Width / CoarseStep)).Select(column => column * CoarseStep)
            let place = new Vector2(x, y)
            where Covering(form, place, Smallest).All(IsOnScreen)
            select (form, place, Hidden: Hidden(form, place, Smallest, kept));
        var least = candidates.MinBy(candidate => candidate.Hidden);
        return (least.form, least.place, Smallest);
    }

    private static bool IsOnScreen(Area area) =>
        area.Min.X >= 0 && area.Min.Y >= 0 && area.Max.X <= Display.Current.Width && area.Max.Y <= Display.Height;

    /// <summary>The stand's place at this height nearest the middle of the screen that hides nothing, if any.</summary>
    private float? NearestMiddle(HintForm form, List<Area> kept, float y, float scale)
    {
        var (from, to) = (float.MaxValue, float.MinValue);
        foreach (var part in form.Reach)
        {
            (from, to) = (MathF.Min(from, part.Min.X), MathF.Max(to, part.Max.X));
        }

        (from, to) = (Gap - (from * scale), Display.Current.Width - Gap - (to * scale));
        _barred.Clear();
        foreach (var part in form.Reach)
        {
            var (low, high) = (y + (part.Min.Y * scale), y + (part.Max.Y * scale));
            foreach (var area in kept)
            {
                if (area.Min.Y < high && low < area.Max.Y)
                {
                    _barred.Add((area.Min.X - (part.Max.X * scale), area.Max.X - (part.Min.X * scale)));
                }
            }
        }

        // The ends of the bars, then the middle and the ends of the row; the first of those nearest the middle.
        var middle = Display.Current.Width / 2f;
        float? nearest = null;
        foreach (var bar in _barred)
        {
            Consider(bar.From);
            Consider(bar.To);
        }

        Consider(middle);
        Consider(from);
        Consider(to);
        return nearest;

        void Consider(float x)
        {
            if (x >= from && x <= to && !IsBarred(x) && (nearest is not { } best || MathF.Abs(x - middle) < MathF.Abs(best - middle)))
            {
                nearest = x;
            }
        }
    }

    private bool IsBarred(float x)
    {
        foreach (var bar in _barred)
        {
            if (x > bar.From && x < bar.To)
            {
                return true;
            }
        }

        return false;
    }
}
