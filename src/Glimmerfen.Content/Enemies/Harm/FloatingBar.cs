namespace Glimmerfen.Content;

/// <summary>The health bar of an enemy, and the damage numbers that leap from it.</summary>
internal static class FloatingBar
{
    private const float Height = 50;
    private const float Margin = 8;
    private const float NumberSeconds = 0.9f;

    /// <summary>The room kept between a number's way and the picture's edges, as the bar that carries it drifts with the camera.</summary>
    private const float Drift = 32;

    /// <summary>The most by which a number swells as it pops in.</summary>
    private const float Swell = 1.25f;

    /// <summary>How far beyond the end of a floating bar the nearest numbers stand.</summary>
    private const float NumbersOut = 70;

    /// <summary>How far below a floating bar the first row of numbers stands.</summary>
    private const float NumbersDown = 130;

    /// <summary>Across from the player's own health bar, and as large.</summary>
    private static readonly Spot PinnedSpot = (Anchor.TopRight, -315, -74, 410, 68);

    /// <summary>Under the pinned bar's left half, low enough that a rising number stays clear of it.</summary>
    private static readonly Spot PinnedNumbers = (Anchor.TopRight, -440, -250, 0, 0);

    private static readonly Vector2 NumberSize = new(190, 76);
    private static readonly Vector2 Rise = new(24, 48);

    /// <summary>A place is a number's room together with its rise, so that no number climbs into another.</summary>
    private static readonly Vector2 Step = NumberSize + Rise;

    private static readonly Clip Appearing = new Clip(0.4f).PopIn("Plate", 0.4f);
    private static readonly Clip Leaving = new Clip(0.55f).PopOut("Plate", from: 0.25f);

    private static readonly Clip Leap = new Clip(NumberSeconds)
        .Scale(Clip.Self, (0, 0.3f), (0.1f, Swell, Ease.OutQuad), (0.25f, 1))
        .Move(Clip.Self, (NumberSeconds, Rise.X, Rise.Y, 0, Ease.OutQuad))
        .Fade(Clip.Self, (0.6f, 1), (NumberSeconds, 0));

    private static readonly Template<Label> Number = new("DamageNumber", root =>
    {
        root.Transform.LocalPosition = root.FindAbove<SlotDealer>()!.Deal(root);
        root.Add(new UiGroup());
        root.Add(new Animator()).State("Leap", Leap);
        root.Add(new Box { Size = NumberSize });
        return root.Add(new Label { Size = 76, Color = UiColors.Gold, Outline = UiColors.Ink });
    });

    /// <summary>
    /// A bar that floats in the world and keeps one size on the screen. The numbers leap down its right side, and beside
    /// it, above it or down its left side where there is no room below in the picture clear of the buttons and signs; it
    /// fades in only as the camera comes within <paramref name="range"/>.
    /// </summary>
    public static void AddTo(Entity root, HealthHandler health, float width, float range = float.PositiveInfinity)
    {
        root.Add(new Canvas { InWorld = true });
        var nearby = root.Add(new UiGroup());
        root.Add(new NearbyOnly(nearby, range));
        var numbers = root.Child("Numbers", new((width / 2) + NumbersOut, -NumbersDown, 0));
        var plate = AddPlate(root, (0, 0, width, Height), textSize: 32);
        root.Add(new WaitingBar(nearby, plate.Plate.Add(new UiGroup()), health, Leaving.Length));
        var level = new Vector3(Step.X / 2, Step.Y, 0);
        Vector3[] near = [.. Grid(columns: 2, rows: 3, Step.X), level, level + (Vector3.UnitX * Step.X)];
        var farther = near.Select(place => place + (Vector3.UnitX * 2 * Step.X));
        var acrossBar = -(width + (2 * NumbersOut));
        var places = new[] { near, farther }.SelectMany(right => right.Concat(right.Select(place => place with { X = acrossBar - place.X })));
        Wire(root, health, plate, numbers, [.. places, .. Fan([.. near, .. farther], width)], keepsSize: true);
    }

    /// <summary>
    /// A bar that stands in the top right corner of the screen, for an enemy that fills the picture. The numbers leap
    /// under it, in towards the middle. It shows while the enemy is within <paramref name="range"/> of the camera, and
    /// the player's own bars show.
    /// </summary>
    public static void AddPinned(Entity root, HealthHandler health, float range)
    {
        // The handler turns its own entity to the camera, so it stays on the root, which stands in the world.
        var canvas = root.AddCanvas("Pinned bar");
        root.Add(new NearbyOnly(canvas.Add(new UiGroup()), range));
        var bar = canvas.Child("Alongside the player's");
        bar.Add(new AlongsidePlayersBars(bar.Add(new UiGroup())));
        var plate = AddPlate(bar, PinnedSpot, textSize: 42);
        plate.Plate.AddIcon(Icons.Skull, (Anchor.Right, 34, 0, 92, 92));
        plate.Plate.Add(new HudBar());
        var numbers = bar.AddBox("Numbers", PinnedNumbers);
        Wire(root, health, plate, numbers, Grid(columns: 3, rows: 2, -Step.X), keepsSize: false);
    }

    private static (Entity Plate, Transform Level, Label Text) AddPlate(Entity canvas, Spot spot, float textSize)
    {
        var plate = canvas.AddTrack("Plate", spot);

        // The filling hangs on a point at its left end, so scaling that point empties it leftward.
        var margin = Margin * spot.Size.Y / Height;
        var (length, thickness) = (spot.Size.X - (2 * margin), spot.Size.Y - (2 * margin));
        var level = plate.Child("Level", new(-length / 2, 0, 0));
        level.AddImage("Filling", Plates.Filling(Palette.Cherry, thickness), (length / 2, 0, length, thickness));
        return (plate, level.Transform, plate.AddLabel("", Spot.Fill, size: textSize, name: "EnemyHealth"));
    }

    private static void Wire(
        Entity root,
        HealthHandler health,
        (Entity, Transform Level, Label Text) plate,
        Entity numbers,
        Vector3[] places,
        bool keepsSize)
    {
        var animator = root.Add(new Animator());
        var (shown, gone) = (animator.State("Shown", Appearing), animator.State("Gone", Leaving));
        shown.To(gone, Condition.Trigger(HealthBarHandler.OutTrigger));
        gone.To(shown, Condition.Trigger(HealthBarHandler.ReviveTrigger));

        numbers.Add(new SlotDealer(places, isInWorld: keepsSize));
        root.Add(new HealthBarHandler
        {
            HelthBar = plate.Level,
            HealthHandler = health,
            Text = plate.Text,
            DamageTextInstantiator = root.Add(new DamageTextInstantiator
            {
                Prefab = Number,
                Parent = numbers.Transform,
                DestroyDelay = NumberSeconds,
            }),
            Scale = keepsSize,
            ScaleFactor = 2f / Display.Height,
        });
    }

    /// <summary>Places in rows from the top, each row running sideways by <paramref name="across"/>, nearest first.</summary>
    private static Vector3[] Grid(int columns, int rows, float across) =>
        [.. Enumerable.Range(0, columns * rows).Select(i => new Vector3(i % columns * across, -(i / columns) * Step.Y, 0))];

    /// <summary>
    /// Places half a step apart: over the stretch right of the bar that the others span, and in rows from the bar's top up
    /// to half the picture's height above it, from its far end. They are the enemy's far side from a creature that strikes
    /// in view and the room over the enemy's head up to the picture's top, even from a bar as low as the picture's middle,
    /// where a burst of numbers finds room between the places over the creature and the buttons. Nearest first; none lies
    /// on the bar itself.
    /// </summary>
    private static IEnumerable<Vector3> Fan(Vector3[] right, float width)
    {
        var half = new Vector3(Step / 2, 1);
        var (least, most) = (right.Aggregate(Vector3.Min) / half, right.Aggregate(Vector3.Max) / half);
        var bar = new Area(new(-width - NumbersOut, NumbersDown - (Height / 2)), new(-NumbersOut, NumbersDown + (Height / 2)));
        var beside = Halves(least.X, most.X).SelectMany(x => Halves(least.Y, most.Y).Select(y => new Vector3(x, y, 0) * half))
            .Except(right)
            .Where(place => !bar.Overlaps(new(place.AsVector2() - (NumberSize / 2), place.AsVector2() + (NumberSize / 2))));
        var rows = Halves(0, Display.Height / 2 / half.Y);
        var atop = Halves(MathF.Floor(bar.Min.X / half.X), most.X)
            .SelectMany(x => rows.Select(row => new Vector3(x * half.X, bar.Max.Y + (NumberSize.Y / 2) + (row * half.Y), 0)));
        return beside.Concat(atop).OrderBy(place => place.Length());

        static IEnumerable<int> Halves(float from, float to) => Enumerable.Range((int)from, (int)(to - from) + 1);
    }

    /// <summary>
    /// Gives each number the nearest place that no living number stands within a step of, so that numbers landing together
    /// stand apart. A number is kept whole in the picture with its rise, off the buttons and the bars of the HUD, and off
    /// the places of the warning signs, whether or not a sign is up there yet, since a sign that comes up later does not
    /// move it. It takes the nearest free place that is also clear of the creature and its weapons; in a burst, the place
    /// clear of them of the numbers that have shown longest, since a number over the creature would hide the blow that
    /// struck it; else a free place over them. While every place that keeps it
    /// whole and off the HUD is held, it takes the place of the numbers that have stood there longest, which have risen and
    /// are fading by then. A number that makes way fades out quickly under the one that takes its place, and holds no place
    /// meanwhile. Only where there is no such place at all does a number stand elsewhere.
    /// </summary>
    private sealed class SlotDealer(Vector3[] places, bool isInWorld) : Component
    {
        private readonly List<(Entity Number, Vector3 Place, float Dealt)> _living = [];

        /// <summary>How well a place keeps a number in view, from the best.</summary>
        private enum Room
        {
            Clear,
            OverTheCreature,
            Hidden,
        }

        /// <summary>How well a place serves the next number, from the best.</summary>
        private enum Rank
        {
            Clear,
            ClearOfAnEarlierNumber,
            OverTheCreature,
            Held,
            Hidden,
            HiddenAndHeld,
        }

        public Vector3 Deal(Entity number)
        {
            using var timed = DuelPicture.Timed();
            _living.RemoveAll(living => !living.Number.Exists());
            List<Area> hud = [.. DuelPicture.Buttons, .. HudBar.Shown, .. DuelPicture.Signs, DuelPicture.Sign(-1), DuelPicture.Sign(1)];
            // A creature riding round the enemy would soon pass over a number placed clear of where it is now.
            var creature = DuelPicture.CreatureAhead is { Count: > 0 } ahead ? ahead : DuelPicture.Creature;
            var (place, best) = (0, (Rank: Rank.HiddenAndHeld, Dealt: float.MaxValue));
            for (var i = 0; i < places.Length; i++)
            {
                var (room, held) = (RoomAt(places[i], hud, creature), LatestNear(places[i]));
                var rank = (room, held) switch
                {
                    (Room.Hidden, null) => Rank.Hidden,
                    (Room.Hidden, _) => Rank.HiddenAndHeld,
                    (Room.Clear, null) => Rank.Clear,
                    (Room.Clear, _) => Rank.ClearOfAnEarlierNumber,
                    (Room.OverTheCreature, null) => Rank.OverTheCreature,
                    _ => Rank.Held,
                };
                var key = (rank, held ?? float.MinValue);
                if (key.CompareTo(best) < 0)
                {
                    (place, best) = (i, key);
                }
            }

            foreach (var living in _living)
            {
                if (IsNear(living.Place, places[place]))
                {
                    living.Number.Add(new GivingWay());
                }
            }

            _living.RemoveAll(living => IsNear(living.Place, places[place]));
            _living.Add((number, places[place], Time.Now));
            return places[place];
        }

        /// <summary>Whether numbers at two places would climb into one another.</summary>
        private static bool IsNear(Vector3 place, Vector3 other) =>
            Math.Abs(place.X - other.X) < Step.X && Math.Abs(place.Y - other.Y) < Step.Y;

        /// <summary>When the latest of the living numbers within a step of a place was dealt, or null while none is.</summary>
        private float? LatestNear(Vector3 place)
        {
            float? latest = null;
            foreach (var living in _living)
            {
                if (IsNear(living.Place, place) && !(latest >= living.Dealt))
                {
                    latest = living.Dealt;
                }
            }

            return latest;
        }

        /// <summary>
        /// How well a number at a place shows: whole in the picture, off the buttons, the HUD's bars and the places of the
        /// signs at their fullest, and clear of the creature with its weapons too.
        /// </summary>
        private Room RoomAt(Vector3 place, List<Area> hud, IReadOnlyList<Area> creature)
        {
            // It swells where it lands, and has shrunk back by the time it has risen. It keeps a margin, as the bar that
            // carries it drifts a little with the camera.
            var (start, swollen, plain) = (place.AsVector2(), NumberSize * Swell / 2, NumberSize / 2);
            var (low, high) = (Vector2.Min(start - swollen, start + Rise - plain), Vector2.Max(start + swollen, start + Rise + plain));
            ReadOnlySpan<Vector3> corners =
            [
                Transform.ToWorld(new(low, 0)), Transform.ToWorld(new(high, 0)),
                Transform.ToWorld(new(low.X, high.Y, 0)), Transform.ToWorld(new(high.X, low.Y, 0)),
            ];
            if (Shown(corners) is not { } seen
                || !DuelPicture.IsWhole(new(seen.Min - new Vector2(Drift), seen.Max + new Vector2(Drift)))
                || new Area(seen.Min - new Vector2(Margin), seen.Max + new Vector2(Margin)) is var room && hud.Exists(room.Overlaps))
            {
                return Room.Hidden;
            }

            for (var i = 0; i < creature.Count; i++)
            {
                if (creature[i].Overlaps(room))
                {
                    return Room.OverTheCreature;
                }
            }

            return Room.Clear;
        }

        /// <summary>Where points of the numbers' canvas show: through the camera for a bar in the world, or as they stand.</summary>
        private Area? Shown(ReadOnlySpan<Vector3> corners)
        {
            if (isInWorld)
            {
                return Camera.Main?.Around(corners);
            }

            var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in corners)
            {
                (least, most) = (Vector2.Min(least, corner.AsVector2()), Vector2.Max(most, corner.AsVector2()));
            }

            return new Area(least, most);
        }
    }
}
