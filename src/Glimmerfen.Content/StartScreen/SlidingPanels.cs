namespace Glimmerfen.Content;

/// <summary>The animator that slides the shop up from below and the settings in from the left, over a veil.</summary>
internal static class SlidingPanels
{
    public const string Shop = "ShopPanel";
    public const string Settings = "SettingsPanel";

    private const string VeilName = "Veil";
    private const float SlideSeconds = 0.3f;

    private static readonly (bool Shop, bool Settings)[] Poses = [(false, false), (true, false), (false, true), (true, true)];

    /// <summary>Adds the veil to the canvas; the two panels must be added after it.</summary>
    public static Animator Add(Entity canvas)
    {
        canvas.AddImage(VeilName, null, Spot.Fill, UiColors.Dim).Entity.Add(new Veil());
        var animator = new Animator();
        foreach (var (shop, settings) in Poses)
        {
            var pose = new Clip(SlideSeconds)
                .Fade(VeilName, (0, shop || settings ? 1 : 0))
                .Move(Shop, (0, 0, shop ? 0 : -Display.Height, 0))
                .Fade(TitleLogo.Name, (0, shop ? 0 : 1))
                .Fade(Shop, (0, shop ? 1 : 0))
                .Move(Settings, (0, settings ? 0 : -Display.WidestWidth * 0.75f, 0, 0))
                .Fade(Settings, (0, settings ? 1 : 0));
            var when = Condition.Bool(StartScreenController.ShopButtonKey, shop)
                & Condition.Bool(StartScreenController.SettingsButtonKey, settings);
            animator.FromAnyState(animator.State($"Shop {shop}, settings {settings}", pose), when, SlideSeconds);
        }

        return canvas.Add(animator);
    }

    /// <summary>Gives a panel its close button, which does nothing once the panel is on its way out.</summary>
    public static void AddClose(this Animator animator, Entity panel, string name, string parameter, Action toggle) =>
        panel.AddCloseButton(name, () =>
        {
            if (animator.GetBool(parameter))
            {
                toggle();
            }
        });

    /// <summary>A dim that takes input only while it shows.</summary>
    private sealed class Veil : Component, IFading
    {
        public float Opacity
        {
            get;
            set
            {
                field = value;
                var image = Entity.Get<Image>();
                image.Color = UiColors.Dim.WithAlpha(UiColors.Dim.A * value);
                Entity.Get<Box>().BlocksPointer = image.Enabled = value > 0;
            }
        }
    }
}
