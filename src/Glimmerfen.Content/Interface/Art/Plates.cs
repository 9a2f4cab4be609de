using System.Collections.Concurrent;
using static Glimmerfen.Content.Figures;

namespace Glimmerfen.Content;

/// <summary>The chunky, outlined plates that buttons, panels and bars are made of. Each is drawn once.</summary>
internal static class Plates
{
    /// <summary>The corner radius that makes a circle or a pill.</summary>
    public const float Round = float.MaxValue;

    public const float Line = 6;

    private static readonly ConcurrentDictionary<(string Kind, Color Color, Vector2 Size, float Radius), Picture> Drawn = [];

    /// <summary>A raised panel that stretches to any size above 120.</summary>
    public static Picture Panel { get; } = Drawing.Of(256, 256, border: 60, draw: pen => pen
        .Fill(Rounded(0, 0, 256, 256, 48), UiColors.Ink)
        .Fill(Rounded(7, 7, 242, 234, 41), UiColors.Panel.Lighter(0.32f), UiColors.Panel.Lighter(0.08f))
        .Fill(Rounded(12, 12, 232, 224, 36), UiColors.Panel, UiColors.Panel.Mix(UiColors.Well, 0.6f)));

    /// <summary>A hollow in a panel that stretches to any size above 60.</summary>
    public static Picture Well { get; } = Drawing.Of(128, 128, border: 30, draw: pen => pen
        .Fill(Rounded(0, 3, 128, 125, 27), Color.White.WithAlpha(0.14f))
        .Fill(Rounded(0, 0, 128, 125, 27), UiColors.Ink)
        .Fill(Rounded(3, 8, 122, 114, 24), UiColors.Well));

    /// <summary>The glossy face of a button or a tile, with a drop edge.</summary>
    public static Picture Face(Color color, Vector2 size, float radius = 30) => Cached(nameof(Face), color, size, radius, pen =>
    {
        var drop = Math.Clamp(size.Y * 0.06f, 3, 10);

        // A dark face turns grey under as much light as a bright one takes.
        var light = Color.White.Mix(color.Lighter(0.35f), 1.6f * (1 - MathF.Max(color.R, MathF.Max(color.G, color.B))));
        var (width, height) = (size.X - (2 * Line), size.Y - (2 * Line));
        var top = Rounded(Line + 4, Line + 4, width - 8, height - drop - 8, radius - Line - 4);
        pen.Fill(Rounded(0, 0, size.X, size.Y, radius), UiColors.Ink)
            .Fill(Rounded(Line, Line, width, height, radius - Line), color.Mix(UiColors.Ink, 0.45f))
            .Fill(Rounded(Line, Line, width, height - drop, radius - Line), color.Mix(light, 0.55f), color.Mix(light, 0.08f))
            .Fill(top, color.Mix(light, 0.16f), color.Mix(UiColors.Ink, 0.1f))
            .Within(top, gloss => gloss.Fill(
                Oval(size.X * 0.42f, 0, size.X * 0.8f, size.Y * 0.46f), light.WithAlpha(0.3f), light.WithAlpha(0.12f)));
    });

    /// <summary>The dark pill behind a bar or a number.</summary>
    public static Picture Track(Vector2 size) => Cached(nameof(Track), default, size, Round, pen => pen
        .Fill(Rounded(0, 0, size.X, size.Y, Round), UiColors.Ink)
        .Fill(Rounded(Line, Line, size.X - (2 * Line), size.Y - (2 * Line), Round), UiColors.Well, UiColors.Panel));

    /// <summary>The glossy filling of a bar of that height. It keeps its round ends at any length.</summary>
    public static Picture Filling(Color color, float height) =>
        Cached(nameof(Filling), color, new(3 * height, height), Round, border: height / 2, draw: pen => pen
            .Fill(Rounded(0, 0, 3 * height, height, Round), color.Lighter(0.3f), color.Mix(UiColors.Ink, 0.12f))
            .Fill(Rounded(height * 0.3f, height * 0.12f, height * 2.4f, height * 0.24f, Round), Color.White.WithAlpha(0.4f)));

    /// <summary>A plain white shape, to be tinted or used as a mask.</summary>
    public static Picture Flat(Vector2 size, float radius = Round) =>
        Cached(nameof(Flat), default, size, radius, pen => pen.Fill(Rounded(0, 0, size.X, size.Y, radius), Color.White));

    private static Picture Cached(string kind, Color color, Vector2 size, float radius, Action<Pen> draw, float border = 0) =>
        Drawn.GetOrAdd((kind, color, size, radius), _ => Drawing.Of(size.X, size.Y, draw, border));
}
