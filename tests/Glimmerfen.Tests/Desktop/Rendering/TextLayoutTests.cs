/*
 * Arranges labels in boxes and judges the letters that come out: how many, on how many lines, how
 * large and how far apart. Lines are counted by the distinct heights of the pens. Glyph measures
 * are for a font size of one, so they are multiplied by FontSize before they are compared with a
 * box.
 */
using Glimmerfen.Desktop;

namespace Glimmerfen.Tests;

public sealed class TextLayoutTests
{
    [Theory]
    [InlineData("Play", false, 1, false)]
    [InlineData("A caption far too long for its button", false, 1, true)]
    [InlineData("Съешь же ещё этих булок", true, 2, false)]
    [InlineData("One\nTwo\nThree", false, 3, true)]
    [InlineData("Превысокомногорассмотрительствующий", true, 1, true)]
    public void Text_wraps_and_shrinks_until_it_fits_its_box(string text, bool wraps, int lines, bool shrinks)
    {
        var (layout, box) = (new TextLayout(), new Vector2(400, 100));

        layout.Arrange(new Label { Text = text, Size = 40, Wraps = wraps }, box);

        // White space yields no letter, but everything else must, even when the text had to
        // shrink.
        Assert.Equal(text.Count(letter => !char.IsWhiteSpace(letter)), layout.Letters.Count);
        Assert.Equal(lines, layout.Letters.DistinctBy(letter => letter.Pen.Y).Count());
        Assert.Equal(shrinks, layout.FontSize < 40);
        // The box is centred on the origin, and one unit of slack on each side absorbs rounding.
        var room = new Area((-box / 2) - Vector2.One, (box / 2) + Vector2.One);
        Assert.All(layout.Letters, letter =>
        {
            var extent = new Vector2(letter.Glyph.Advance, Typeface.CapHeight) * layout.FontSize;
            Assert.True(room.Contains(letter.Pen) && room.Contains(letter.Pen + extent));
        });
    }

    [Theory]
    [InlineData("Written\nin two lines", 1)]
    [InlineData("Written\n\nin two paragraphs", 2)]
    public void Text_that_reflows_keeps_only_its_paragraphs_apart(string text, int lines)
    {
        var layout = new TextLayout();

        // The box is wide enough for each text on one line, so any second line comes from the
        // blank line between paragraphs.
        layout.Arrange(new Label { Text = text, Size = 40, Wraps = true, Reflows = true }, new Vector2(1000, 200));

        Assert.Equal(lines, layout.Letters.DistinctBy(letter => letter.Pen.Y).Count());
    }

    [Theory]
    [InlineData("AY")]
    [InlineData("ГА")]
    public void Letters_that_lean_away_from_each_other_are_drawn_together(string pair)
    {
        var layout = new TextLayout();

        layout.Arrange(new Label { Text = pair, Size = 1 }, box: default);

        var (first, second) = (layout.Letters[0], layout.Letters[1]);
        // At size 1 the pens and the advance share a scale. What is left after the advance is the
        // kerning, which must be negative.
        Assert.InRange(second.Pen.X - first.Pen.X - first.Glyph.Advance, -0.2f, -0.02f);
    }
}
