namespace Glimmerfen.Content;

/// <summary>The health bar over an enemy, and the damage numbers that leap from it.</summary>
internal static class FloatingBar
{
    private const float Height = 50;
    private const float Margin = 8;
    private const float NumberSeconds = 0.9f;
    private const float SeenWithin = 16;
    private const string NearBool = "Near";

    private static readonly Clip Hidden = new Clip(1).Scale("Plate", (0, 0));
    private static readonly Clip Appearing = new Clip(0.4f).Scale("Plate", (0, 0), (0.4f, 1, Ease.OutBack));
    private static readonly Clip Leaving = new Clip(0.55f).Scale("Plate", (0.25f, 1), (0.55f, 0, Ease.InBack));

    private static readonly Clip Leap = new Clip(NumberSeconds)
        .Scale(Clip.Self, (0, 0.3f), (0.1f, 1.35f, Ease.OutQuad), (0.25f, 1))
        .Move(Clip.Self, (NumberSeconds, 30, 90, 0, Ease.OutQuad))
        .Fade(Clip.Self, (0.6f, 1), (NumberSeconds, 0));

    private static readonly Template<Label> Number = new("DamageNumber", root =>
    {
        root.Transform.LocalPosition = new(Chance.Decor.Float(-50, 70), Chance.Decor.Float(-45, 45), 0);
        root.Add(new UiGroup());
        root.Add(new Animator()).State("Leap", Leap);
        return root.AddLabel("", (0, 0, 300, 110), size: 76, UiColors.Gold);
    });

    public static void AddTo(Entity root, HealthHandler health, float width, bool numbersAbove)
    {
        root.Add(new Canvas { InWorld = true });
        var plate = root.AddImage("Plate", Plates.Track(new(width, Height)), (0, 0, width, Height)).Entity;

        // The filling hangs on a point at its left end, so scaling that point empties it leftward.
        var (length, thickness) = (width - (2 * Margin), Height - (2 * Margin));
        var level = plate.Child("Level", new(-length / 2, 0, 0));
        level.AddImage("Filling", Plates.Filling(Palette.Cherry, thickness), (length / 2, 0, length, thickness));

        var animator = root.Add(new Animator());
        var far = animator.State("Far", Hidden);
        var (shown, gone) = (animator.State("Shown", Appearing), animator.State("Gone", Leaving));
        far.To(shown, Condition.Bool(NearBool), fade: 0).To(gone, Condition.Trigger(HealthBarHandler.OutTrigger));
        root.Add(new Nearness(animator));
        shown.To(gone, Condition.Trigger(HealthBarHandler.OutTrigger));
        gone.To(shown, Condition.Trigger(HealthBarHandler.ReviveTrigger));

        root.Add(new HealthBarHandler
        {
            HelthBar = level.Transform,
            HealthHandler = health,
            Text = plate.AddLabel("", Spot.Fill, size: 32, name: "EnemyHealth"),
            DamageTextInstantiator = root.Add(new DamageTextInstantiator
            {
                Prefab = Number,
                Parent = root.Child("Numbers", new((width / 2) + 70, numbersAbove ? 200 : -130, 0)).Transform,
                DestroyDelay = NumberSeconds,
            }),
            Scale = true,
            ScaleFactor = 2f / Display.Height,
        });
    }

    /// <summary>The bar is as large at any distance, so it would give away an enemy that is still out of sight.</summary>
    private sealed class Nearness(Animator animator) : Component
    {
        protected override void OnFrame() =>
            animator.SetBool(NearBool, BlorviBuild.Instance.OrNull()?.Transform.DistanceTo(Transform) < SeenWithin);
    }
}
