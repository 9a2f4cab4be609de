namespace Glimmerfen.Content;

/// <summary>The health bar over an enemy, and the damage numbers that leap from it.</summary>
internal static class FloatingBar
{
    private const float Height = 50;
    private const float Margin = 8;
    private const float NumberSeconds = 0.9f;

    /// <summary>Numbers that come in quick succession take these places in turn, so that each can be read.</summary>
    private static readonly Vector3[] Slots =
        [new(0, 0, 0), new(140, -70, 0), new(10, -150, 0), new(270, 0, 0), new(160, -220, 0), new(290, -140, 0)];

    private static readonly Clip Appearing = new Clip(0.4f).PopIn("Plate", 0.4f);
    private static readonly Clip Leaving = new Clip(0.55f).PopOut("Plate", from: 0.25f);

    private static readonly Clip Leap = new Clip(NumberSeconds)
        .Scale(Clip.Self, (0, 0.3f), (0.1f, 1.35f, Ease.OutQuad), (0.25f, 1))
        .Move(Clip.Self, (NumberSeconds, 30, 90, 0, Ease.OutQuad))
        .Fade(Clip.Self, (0.6f, 1), (NumberSeconds, 0));

    private static readonly Template<Label> Number = new("DamageNumber", root =>
    {
        root.Transform.LocalPosition = root.FindAbove<SlotDealer>()!.Deal();
        root.Add(new UiGroup());
        root.Add(new Animator()).State("Leap", Leap);
        root.Add(new Box { Size = new(300, 110) });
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

        var numbers = root.Child("Numbers", new((width / 2) + 70, numbersAbove ? 200 : -130, 0)).Add(new SlotDealer());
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

    /// <summary>Deals the slots to the numbers below it, starting afresh whenever a number finds itself alone.</summary>
    private sealed class SlotDealer : Component
    {
        private int _dealt;

        public Vector3 Deal()
        {
            _dealt = Transform.Children.Count > 1 ? _dealt + 1 : 0;
            return Slots[_dealt % Slots.Length];
        }
    }
}
