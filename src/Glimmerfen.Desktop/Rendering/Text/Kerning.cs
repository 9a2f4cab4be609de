using HarfBuzzSharp;

namespace Glimmerfen.Desktop;

/// <summary>How much nearer or farther than usual a typeface sets each pair of letters.</summary>
internal sealed class Kerning
{
    private readonly Dictionary<(char, char), float> _pairs = [];
    private readonly HarfBuzzSharp.Buffer _text = new();
    private readonly Font _font;
    private readonly float _unitsPerEm;

    public Kerning(nint fontFile, int length)
    {
        var face = new Face(new Blob(fontFile, length, MemoryMode.ReadOnly), index: 0);
        (_font, _unitsPerEm) = (new(face), face.UnitsPerEm);
    }

    /// <summary>In font sizes.</summary>
    public float Between(char left, char right) =>
        _pairs.TryGetValue((left, right), out var shift) ? shift : _pairs[(left, right)] = Measure(left, right);

    private float Measure(char left, char right)
    {
        _text.ClearContents();
        _text.AddUtf16([left, right]);
        _text.GuessSegmentProperties();
        _font.Shape(_text);

        // Letters are drawn one by one, so a pair that the typeface would join into one sign stands as it is.
        return _text.GetGlyphInfoSpan() is [var first, _]
            ? (_text.GetGlyphPositionSpan()[0].XAdvance - _font.GetHorizontalGlyphAdvance(first.Codepoint)) / _unitsPerEm
            : 0;
    }
}
