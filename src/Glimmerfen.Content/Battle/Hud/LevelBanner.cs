namespace Glimmerfen.Content;

/// <summary>The ribbon that names the level as it starts.</summary>
internal static class LevelBanner
{
    private const float Seconds = InputHandler.BannerSeconds;

    private static readonly Clip Unfurl = new Clip(Seconds)
        .Scale("Ribbon", (0, 0, 0.6f, 1), (0.25f, 0, 0.6f, 1), (0.65f, 1, Ease.OutBack))
        .Move("Ribbon", (Seconds - 0.35f, 0), (Seconds, 0, 420, 0, Ease.InBack));

    public static Template Template { get; } = new("Level banner", root =>
    {
        // The duel HUD is still hidden, so the banner steps out of it.
        root.Transform.SetParent(root.FindAbove<Canvas>()!.Transform, keepWorldPose: false);
        root.AddRibbon("", UiColors.Violet, (Anchor.Top, 0, -230));
        root.Playing(Unfurl);
    });
}
