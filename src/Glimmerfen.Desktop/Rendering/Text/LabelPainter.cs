using System.Runtime.CompilerServices;

namespace Glimmerfen.Desktop;

/// <summary>Draws a label letter by letter: all the outlines, and then all the faces.</summary>
internal sealed class LabelPainter(FlatBatch batch, PictureAtlas atlas)
{
    private readonly ConditionalWeakTable<Label, TextLayout> _layouts = [];

    public void Paint(Label label, Vector2 box, float opacity, Sharpness sharpness)
    {
        var layout = _layouts.GetOrAdd(label, static _ => new());
        layout.Arrange(label, box);

        // Outlines overlap, so they fade sooner than the faces, or they would show in blotches.
        var fade = opacity * label.Color.A;
        var density = sharpness.For(layout.FontSize / Typeface.Em);
        Paint(layout, static glyph => glyph.Outline, density, Tint.Of(label.Outline, fade * fade));
        Paint(layout, static glyph => glyph.Face, density, Tint.Of(label.Color, opacity));
    }

    private void Paint(TextLayout layout, Func<Glyph, GlyphPicture> pictureOf, float density, Tint tint)
    {
        if (tint.IsInvisible)
        {
            return;
        }

        foreach (var (glyph, pen) in layout.Letters)
        {
            var picture = pictureOf(glyph);
            var area = new Area(pen + (picture.Place.Min * layout.FontSize), pen + (picture.Place.Max * layout.FontSize));
            batch.Add(Quad.Of(area), atlas.Get(picture, density), tint);
        }
    }
}
