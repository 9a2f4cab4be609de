namespace Glimmerfen.Desktop;

/// <summary>Where each letter of a label stands in its box. It is worked out again only when either changes.</summary>
public sealed class TextLayout
{
    private const float LineSpacing = 1.2f;
    private const float ShrinkStep = 0.95f;

    private readonly List<(Range Letters, float Width)> _lines = [];
    private (string Text, float Size, Vector2 Box, bool Reflows) _arranged;
    private string _text = "";

    /// <summary>The label's own, or less where the text would not fit.</summary>
    public float FontSize { get; private set; }

    /// <summary>Each visible letter, with its pen position from the middle of the box.</summary>
    public List<(Glyph Glyph, Vector2 Pen)> Letters { get; } = [];

    /// <param name="box">Along an axis on which it has no size, the text has all the room that it wants.</param>
    public void Arrange(Label label, Vector2 box)
    {
        if (_arranged == (label.Text, label.Size, box, label.Reflows))
        {
            return;
        }

        _arranged = (label.Text, label.Size, box, label.Reflows);
        _text = label.Wraps && label.Reflows ? Reflowed(label.Text) : label.Text;
        var room = new Vector2(box.X > 0 ? box.X : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);
        for (FontSize = label.Size; ; FontSize *= ShrinkStep)
        {
            var block = BreakLines(_text, label.Wraps ? room.X / FontSize : float.MaxValue);
            var fitting = MathF.Min(room.X / block.X, room.Y / block.Y);

            // Smaller letters may wrap into fewer lines, so wrapped text shrinks by steps.
            if (!label.Wraps || fitting >= FontSize * ShrinkStep || FontSize <= 1)
            {
                FontSize = MathF.Min(FontSize, fitting);
                Place(label, box, block.Y);
                return;
            }
        }
    }

    /// <summary>The text with each single line break made a space, of the same length, so that a blank line stays.</summary>
    private static string Reflowed(string text) => string.Create(text.Length, text, static (letters, text) =>
    {
        for (var i = 0; i < text.Length; i++)
        {
            var alone = text[i] == '\n' && (i == 0 || text[i - 1] != '\n') && (i == text.Length - 1 || text[i + 1] != '\n');
            letters[i] = alone ? ' ' : text[i];
        }
    });

    /// <summary>Returns the size of the whole block. All lengths are in font sizes.</summary>
    private Vector2 BreakLines(string text, float room)
    {
        _lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= text.Length;)
        {
            var (end, width) = LineFrom(text, start, room);
            _lines.Add((start..end, width));
            (widest, start) = (MathF.Max(widest, width), end + 1);
        }

        return new(widest, 1 + ((_lines.Count - 1) * LineSpacing));
    }

    private static (int End, float Width) LineFrom(string text, int start, float room)
    {
        (int, float)? lastSpace = null;
        var (end, width) = (start, 0f);
        for (; end < text.Length && text[end] != '\n'; end++)
        {
            lastSpace = text[end] == ' ' ? (end, width) : lastSpace;
            width += Typeface.KerningBefore(text.AsSpan(start), end - start) + Typeface.GlyphOf(text[end]).Advance;
            if (width > room && lastSpace is { } space)
            {
                return space;
            }
        }

        return (end, width);
    }

    private void Place(Label label, Vector2 box, float blockHeight)
    {
        Letters.Clear();
        var anchor = (label.Alignment - new Vector2(0.5f)) * box;
        var top = anchor.Y + ((1 - label.Alignment.Y) * blockHeight * FontSize);

        // Capitals stand in the middle of their line.
        var baseline = top - ((1 + Typeface.CapHeight) / 2 * FontSize);
        foreach (var (letters, width) in _lines)
        {
            var pen = new Vector2(anchor.X - (label.Alignment.X * width * FontSize), baseline);
            var line = _text.AsSpan(letters);
            for (var i = 0; i < line.Length; i++)
            {
                var glyph = Typeface.GlyphOf(line[i]);
                pen.X += Typeface.KerningBefore(line, i) * FontSize;
                if (!glyph.IsBlank)
                {
                    Letters.Add((glyph, pen));
                }

                pen.X += glyph.Advance * FontSize;
            }

            baseline -= LineSpacing * FontSize;
        }
    }
}
