namespace Glimmerfen.Content;

/// <summary>The health bar over an enemy, and the damage numbers that leap from it.</summary>
internal static class FloatingBar
{
    private const float Height = 50;
    private const float Margin = 8;
    private const float NumberSeconds = 0.9f;

    private static readonly Vector2 NumberSize = new(240, 100);
    private static readonly Vector2 Rise = new(30, 90);

    /// <summary>A place is a number's room together with its rise, so that no number climbs into another.</summary>
    private static readonly Vector2 Step = NumberSize + Rise;

    /// <summary>Two columns of three places, nearest first.</summary>
    private static readonly Vector3[] Places = Grid(columns: 2, rows: 3, Step.X);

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

    public static void AddTo(Entity root, HealthHandler health, float width, bool numbersAbove)
    {
        root.Add(new Canvas { InWorld = true });
        var plate = root.AddTrack("Plate", (0, 0, width, Height));

        // The filling hangs on a point at its left end, so scaling that point empties it leftward.
        var (length, thickness) = (width - (2 * Margin), Height - (2 * Margin));
        var level = plate.Child("Level", new(-length / 2, 0, 0));
        level.AddImage("Filling", Plates.Filling(Palette.Cherry, thickness), (length / 2, 0, length, thickness));

        var animator = root.Add(new Animator());
        var (shown, gone) = (animator.State("Shown", Appearing), animator.State("Gone", Leaving));
        shown.To(gone, Condition.Trigger(HealthBarHandler.OutTrigger));
        gone.To(shown, Condition.Trigger(HealthBarHandler.ReviveTrigger));

        var numbers = root.Child("Numbers", new((width / 2) + 70, numbersAbove ? 200 : -130, 0)).Add(new SlotDealer(Places));
        root.Add(new HealthBarHandler
        {
            HelthBar = level.Transform,
            HealthHandler = health,
            Text = plate.AddLabel("", Spot.Fill, size: 32, name: "EnemyHealth"),
            DamageTextInstantiator = root.Add(new DamageTextInstantiator
            {
                Prefab = Number,
                Parent = numbers.Transform,
                DestroyDelay = NumberSeconds,
            }),
            Scale = true,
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
