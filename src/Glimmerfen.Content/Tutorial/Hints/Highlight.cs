/*
 * Builds a shade with a soft hole, an outline and a pointing hand under one box, and fades them
 * together. Add hands that box to the light object that it returns, and OnFrame raises or lowers
 * the group's opacity by whether the light's button can be reached.
 */
namespace Glimmerfen.Content;

/// <summary>Dims the whole screen but for the button of a light step, and points at it.</summary>
internal sealed class Highlight(TutorialLightObject light, UiGroup group) : Component
{
    private const float Clearance = 90;
    private const float FarEnough = 2 * Display.WidestWidth;
    /// <summary>
    /// From 0, where Add starts the group, full opacity takes 13 frames.
    /// </summary>
    private const float FadePerFrame = 0.08f;

    private static readonly Color Shade = UiColors.Dim.WithAlpha(0.62f);

    /// <summary>
    /// Clear up to 0.5 from the centre and full from 0.95, where it meets the flat shade around it.
    /// </summary>
    private static readonly Picture Hole = new Stencil(point => Scalar.Clamp01((point.Length() - 0.5f) / 0.45f))
    {
        Size = new(220),
        Border = 108,
    };

    private static readonly Picture Outline = Drawing.Of(140, 140, border: 66, draw: pen => pen
        .InkedStroke(Figures.Rounded(10, 10, 120, 120, 52), 8, UiColors.Gold, line: 4));

    public static TutorialLightObject Add(Entity canvas)
    {
        var box = canvas.AddBox("Highlight", default);
        var hole = box.AddImage("Hole", Hole, Spot.Inset(-Clearance), Shade).Entity;
        foreach (var side in (int[])[0, 1])
        {
            // Half a panel's size outwards, so that its inner edge lies on the hole's edge. The
            // side panels are tall enough to cover the corners, so those above and below need only
            // the hole's width.
            var outward = (side - 0.5f) * FarEnough;
            hole.AddImage("Beside", null, (Anchor.At(side, 0.5f), outward, 0, FarEnough, FarEnough), Shade);
            hole.AddImage("Beyond", null, (new Anchor(new(0, side), new(1, side)), 0, outward, 0, FarEnough), Shade);
        }

        box.AddImage("Outline", Outline, Spot.Inset(-44)).Entity.Pulsing(0.02f, seconds: 0.9f);
        box.AddBox("Pointer", (Anchor.Right, -30, 10, 0, 0)).AddPointingHand(degrees: 65);
        var light = canvas.Add(new TutorialLightObject { Light = box.Get<Box>() });
        box.Add(new Highlight(light, box.Add(new UiGroup { Opacity = 0 })));
        return light;
    }

    // The rest of the screen still answers, so the highlight gives way while a window covers its button.
    protected override void OnFrame() =>
        group.Opacity =
            Scalar.Clamp01(group.Opacity + (light.ButtonComponent is { IsReachable: true } ? FadePerFrame : -FadePerFrame));
}
