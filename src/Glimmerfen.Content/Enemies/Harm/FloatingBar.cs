namespace Glimmerfen.Content;

/// <summary>The health bar of an enemy, and the damage numbers that leap from it.</summary>
internal static class FloatingBar
{
    private const float Height = 50;
    private const float Margin = 8;
    private const float NumberSeconds = 0.9f;

    /// <summary>Across from the player's own health bar, and as large.</summary>
    private static readonly Spot PinnedSpot = (Anchor.TopRight, -315, -74, 410, 68);

    /// <summary>Under the pinned bar's left half, low enough that a rising number stays clear of it.</summary>
    private static readonly Spot PinnedNumbers = (Anchor.TopRight, -440, -250, 0, 0);

    private static readonly Vector2 NumberSize = new(240, 100);
    private static readonly Vector2 Rise = new(30, 90);

    /// <summary>A place is a number's room together with its rise, so that no number climbs into another.</summary>
    private static readonly Vector2 Step = NumberSize + Rise;

    private static readonly Clip Appearing = new Clip(0.4f).PopIn("Plate", 0.4f);
    private static readonly Clip Leaving = new Clip(0.55f).PopOut("Plate", from: 0.25f);

    private static readonly Clip Leap = new Clip(NumberSeconds)
        .Scale(Clip.Self, (0, 0.3f), (0.1f, 1.35f, Ease.OutQuad), (0.25f, 1))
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
    /// A bar that floats in the world and keeps one size on the screen. The numbers leap down its right side; it fades in
    /// only as the camera comes within <paramref name="range"/>.
    /// </summary>
    public static void AddTo(Entity root, HealthHandler health, float width, float range = float.PositiveInfinity)
    {
        root.Add(new Canvas { InWorld = true });
        root.Add(new NearbyOnly(root.Add(new UiGroup()), range));
        var numbers = root.Child("Numbers", new((width / 2) + 70, -130, 0));
        var plate = AddPlate(root, (0, 0, width, Height), textSize: 32);
        Wire(root, health, plate, numbers, Grid(columns: 2, rows: 3, Step.X), keepsSize: true);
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

        numbers.Add(new SlotDealer(places));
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
    /// Gives each number the nearest place that no living number holds, so that numbers landing together stand apart.
    /// Only when every place is held does a number take the oldest one's.
    /// </summary>
    private sealed class SlotDealer(Vector3[] places) : Component
    {
        private readonly Entity?[] _holders = new Entity?[places.Length];
        private readonly long[] _dealtAt = new long[places.Length];
        private long _dealt;

        public Vector3 Deal(Entity number)
        {
            var place = Enumerable.Range(0, places.Length).MinBy(i => _holders[i].Exists() ? _dealtAt[i] : 0);
            (_holders[place], _dealtAt[place]) = (number, ++_dealt);
            return places[place];
        }
    }
}
