namespace Glimmerfen.Content;

/// <summary>
/// Fits a weapon seen from the eyes to the picture: as large as its place allows, measured once at rest, and whole in the
/// room that the HUD leaves it below the bars, for one held low below the warning signs and between the defence buttons and
/// the spells, and for one held up the side in its stead above the defence buttons.
/// </summary>
internal sealed class WeaponFit(Wrist wrist)
{
    /// <summary>How fast a weapon's enlargement eases to the length at which it is seen, per second.</summary>
    private const float GrowthRate = 2;

    /// <summary>How far inside the picture's edges a weapon keeps, in pixels of a 1080-pixel screen.</summary>
    private const float Margin = 12;

    /// <summary>
    /// The height in the picture, as a share of its own, towards which the weapons up a side close up under a bar: below
    /// the tops of the buttons under them, so that they shrink as little as they may, yet as far above them as their clips
    /// take them down.
    /// </summary>
    private const float ClosingHeight = 0.42f;

    private const int BoxCorners = 8;

    /// <summary>How far from the picture's right edge the spells of one or two weapons reach, which those held low keep off.</summary>
    private static readonly float[] SpellsReach =
        [.. Enumerable.Range(1, Mount.MostHeldLow).Select(spells => BattleHud.SpellsReach(spells) + Margin)];

    /// <summary>The longest side that the model is drawn at rest at a place, for each unit of its scale.</summary>
    private readonly Dictionary<Mount, float> _seenPerScale = [];
    private readonly Dictionary<Mount, float> _grown = [];

    private static float ClosedTo => Display.Height * ClosingHeight;

    private List<MeshRenderer> Parts => field ??= [.. wrist.Body.Entity.AllBelow<MeshRenderer>()];

    /// <summary>
    /// How much larger than its first-person scale the weapon is held: as large as its place allows, and no longer in the
    /// picture than the place's share of its height, so that a long one fits as a short one does. Until it has been seen at
    /// rest there, it is held as long as it reaches across; after that it eases to the length at which it is seen.
    /// </summary>
    public float Enlargement(Mount held, float aspect)
    {
        var (most, wanted) = (held.ScaleFor(aspect), held.SizeFor(aspect) * Display.Height);
        if (!_seenPerScale.TryGetValue(held, out var seen))
        {
            var pixelsPerUnit = Display.Height / (2 * (Camera.Main?.HalfViewSlope ?? 1));
            return MathF.Min(most, wanted / (Across() * wrist.FirstPersonScale * pixelsPerUnit));
        }

        var target = MathF.Min(most, wanted / seen);
        var eased = _grown.TryGetValue(held, out var now) ? Scalar.MoveTowards(now, target, GrowthRate * Time.Delta) : target;
        return _grown[held] = eased;
    }

    /// <summary>
    /// A weapon stays whole in the picture and below the bars along its top however its clips, its aim and its flights turn
    /// it, and one held low stays below the warning signs and between the defence buttons and the spells too unless it is
    /// off to the enemy: it is moved back, and shrinks while it is too large to fit. At rest it is measured, for the size
    /// at which it is held.
    /// </summary>
    public void KeepInPicture(Mount held, float share, WeaponFlight flight)
    {
        using var timed = DuelPicture.Timed();

        var (transform, enlarged) = (wrist.Transform, wrist.Enlarged);
        if (share <= 0 || Camera.Main is not { } camera || camera.Bounds(Parts) is not { } seen
            || camera.ToScreen(transform.Position) is not { } at)
        {
            return;
        }

        var (least, most) = (seen.Min, seen.Max);
        Measure(held, share, flight, camera);
        var isLow = held.IsLowFor(Mount.WindowAspect);
        var squeeze = isLow ? 1 : Squeeze(held, camera, Top());
        var closed = at with { Y = ClosedTo + ((at.Y - ClosedTo) * squeeze) };
        (least, most) = (closed + ((least - at) * squeeze), closed + ((most - at) * squeeze));

        // One held low and at home keeps below the signs alone, and needs no look at the bars; one held up the side in its
        // stead keeps above the defence buttons and the shield between them.
        var width = Display.Current.Width;
        var room = isLow
            ? new Area(
                new(BattleHud.DefenceWidth, Margin),
                new(width - SpellsReach[Math.Clamp(wrist.HeldCount(), 1, Mount.MostHeldLow) - 1],
                    flight.Home == 1 ? DuelPicture.LowestSign : LowOnItsWay()))
            : new Area(new(Margin, held.IsLow ? BattleHud.DefenceHeight : Margin), new(width - Margin, Top()));
        var shrink = MathF.Min(1, MathF.Min((room.Size / (most - least)).X, (room.Size / (most - least)).Y));
        (least, most) = (closed + ((least - closed) * shrink), closed + ((most - closed) * shrink));
        var shift = closed - at + Vector2.Max(Vector2.Zero, room.Min - least) - Vector2.Max(Vector2.Zero, most - room.Max);
        var depth = Vector3.Dot(transform.Position - camera.Transform.Position, camera.Transform.Forward);
        var unitsPerPixel = 2 * depth * camera.HalfViewSlope / Display.Height;
        enlarged.LocalScale *= float.Lerp(1, shrink * squeeze, share);
        transform.Position +=
            ((camera.Transform.Right * shift.X) + (camera.Transform.Up * shift.Y)) * (unitsPerPixel * share);

        float Top() => DuelPicture.BarsOn(side: MathF.Sign(at.X - (Display.Current.Width / 2f))) - Margin;

        float LowOnItsWay() => float.Lerp(Top(), DuelPicture.LowestSign, flight.Home);
    }

    /// <summary>At rest it is measured by its outline, for the size at which it is held.</summary>
    private void Measure(Mount held, float share, WeaponFlight flight, Camera camera)
    {
        if (share >= 1 && flight.IsAtRest && camera.Outline(Parts) is { } seen)
        {
            _seenPerScale[held] =
                MathF.Max(seen.Size.X, seen.Size.Y) / (wrist.Enlarged.LocalScale.X * wrist.Transform.LocalScale.X);
        }
    }

    /// <summary>How long the model reaches across the picture as it is turned now, at its own scale and a unit away.</summary>
    private float Across()
    {
        var body = wrist.Body;
        var turn = Quaternion.Conjugate(wrist.Holder.Rotation) * body.Rotation;
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        Span<Vector3> corners = stackalloc Vector3[BoxCorners];
        foreach (var part in Parts)
        {
            foreach (var surface in part.Surfaces)
            {
                Seen.Corners(surface.Mesh.Centre, surface.Mesh.Extents, part.Transform.Matrix, corners);
                foreach (var corner in corners)
                {
                    var turned = body.ToLocal(corner).Rotated(turn);
                    (least, most) = (Vector3.Min(least, turned), Vector3.Max(most, turned));
                }
            }
        }

        var size = most - least;
        return MathF.Max(size.X, size.Y);
    }

    /// <summary>
    /// How much a bar closes up the weapons held up its side of the picture, if the highest of them would reach it: each
    /// comes nearer a height below the picture's middle and is smaller by the same share, so that all of them keep below
    /// the bar and as far apart for their sizes as before.
    /// </summary>
    private float Squeeze(Mount held, Camera camera, float below)
    {
        var aspect = Mount.WindowAspect;
        if (wrist.HighestHeld(held.Side, aspect) is not { } crest)
        {
            return 1;
        }

        var highest = camera.ToScreen(camera.Transform.ToWorld(crest.GripFor(aspect) - crest.Eye))?.Y ?? 0;
        var reach = highest + (crest.SizeFor(aspect) * Display.Height / 2);
        return reach > below ? Scalar.Clamp01((below - ClosedTo) / (reach - ClosedTo)) : 1;
    }
}
