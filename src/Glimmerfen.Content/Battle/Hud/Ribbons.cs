/*
 * Draws a ribbon picture for each colour and lays a title label over it. AddRibbon takes the
 * picture from a shared cache, calling Draw when the colour is new, and returns the label so that
 * a caller can set its text later.
 */
using System.Collections.Concurrent;

namespace Glimmerfen.Content;

/// <summary>Builds the swallow-tailed ribbons that a level's headlines are written on.</summary>
internal static class Ribbons
{
    private const float Width = 980;
    private const float Height = 200;
    /// <summary>
    /// Tail and Fold outline the left side; Draw adds the right side mirrored in a width of 980, so
    /// x = 170 becomes 810.
    /// </summary>
    private const string Tail = "M170 56H10L58 122L10 188H170Z";
    private const string Fold = "M110 156L170 188V150Z";
    private const string Band = "M110 24Q490 -4 870 24V156Q490 128 110 156Z";

    private static readonly ConcurrentDictionary<Color, Picture> Drawn = [];

    public static Label AddRibbon(this Entity parent, Phrase text, Color color, (Anchor Anchor, float X, float Y) place)
    {
        var ribbon = parent.AddImage("Ribbon", Drawn.GetOrAdd(color, Draw), (place.Anchor, place.X, place.Y, Width, Height));
        return ribbon.Entity.AddLabel(text, (0, 22, 690, 110), size: 84, name: "Title");
    }

    /// <summary>
    /// The order sets the layers: tails at the back, then the dark folds, then the band that covers
    /// their inner ends, and the gold lines on top.
    /// </summary>
    private static Picture Draw(Color color) => Drawing.Of(Width, Height, pen => pen
        .Inked(Tail + "M810 56H970L922 122L970 188H810Z", color.Mix(UiColors.Ink, 0.15f), color.Mix(UiColors.Ink, 0.4f), line: 7)
        .Fill(Fold + "M870 156L810 188V150Z", UiColors.Ink)
        .Inked(Band, color.Lighter(0.28f), color.Mix(UiColors.Ink, 0.1f), line: 7)
        .Stroke("M124 37Q490 9 856 37M124 141Q490 114 856 141", 4, UiColors.Gold.WithAlpha(0.85f)));
}
