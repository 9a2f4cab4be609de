/*
 * Builds the health and stamina bars under one "Bars" entity, which slides in from the left and
 * carries the group that HudFade works on. Add makes each bar, then hands it to the handler that
 * ties it to the creature's HealthHandler or StaminaHandler.
 */
namespace Glimmerfen.Content;

/// <summary>The player's health and stamina, in the top left corner.</summary>
internal static class VitalBars
{
    public const string HealthBarName = "Health bar";

    private static readonly Spot HealthSpot = (Anchor.TopLeft, 315, -74, 410, 68);
    private static readonly Spot StaminaSpot = (Anchor.TopLeft, 275, -138, 320, 44);

    private static readonly Clip SlideIn = new Clip(0.45f).Move(Clip.Self, (0, -640, 0, 0), (0.45f, 0, Ease.OutBack));

    /// <summary>
    /// The handlers passed in must be the ones the fight uses, since the bars are bound to these
    /// instances.
    /// </summary>
    public static Entity Add(Entity canvas, HealthHandler health, StaminaHandler stamina)
    {
        var bars = canvas.Child("Bars").Playing(SlideIn);
        bars.Add(new HudFade(bars.Add(new UiGroup())));

        var (healthBar, number) = AddHealthBar(bars);
        healthBar.Entity.Add(new HudBar());
        healthBar.Entity.Add(new BarTrail(healthBar, AddTrail(healthBar)));
        bars.Add(new HealthBarUIHandler { HealthHandler = health, HelthBar = healthBar, Text = number });

        var staminaBar = bars.AddBar("Stamina bar", StaminaSpot, UiColors.Blue);
        staminaBar.Entity.Add(new HudBar());
        staminaBar.Entity.AddIcon(Icons.Bolt, (Anchor.Left, -38, -4, 68, 68));
        bars.Add(new StaminaBarHandler { StaminaHandler = stamina, HelthBar = staminaBar });
        return bars;
    }

    /// <summary>The player's health bar, with its heart and its number, where the battle shows it.</summary>
    public static (Slider Bar, Label Number) AddHealthBar(Entity parent)
    {
        var bar = parent.AddBar(HealthBarName, HealthSpot, UiColors.Green);
        bar.Entity.AddIcon(Icons.Heart, (Anchor.Left, -34, 0, 92, 92));
        return (bar, bar.Entity.AddLabel("", (0, 1, 240, 60), size: 42, name: "Health"));
    }

    private static Image AddTrail(Slider bar)
    {
        // The trail takes over the fill's own inset, in its box and in the height of its picture,
        // so that the two cover the same area.
        var shrink = bar.Fill.Entity.Get<Box>().Size;
        var filling = Plates.Filling(UiColors.Red, HealthSpot.Size.Y + shrink.Y);
        var trail = bar.Entity.AddImage("Trail", filling, new(Anchor.Fill, default, shrink));
        // First among its siblings, the trail is drawn beneath the fill and shows only where the
        // fill has drawn back.
        trail.Transform.SiblingIndex = 0;
        return trail;
    }
}
