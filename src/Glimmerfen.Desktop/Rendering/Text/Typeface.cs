using System.Reflection;
using SkiaSharp;

namespace Glimmerfen.Desktop;

/// <summary>The game's one typeface, Inter Bold, and the glyphs made from it so far.</summary>
public static class Typeface
{
    /// <summary>The font size at which glyphs are measured.</summary>
    public const float Em = 64;

    private const string FontFile = "/Assets/Inter-Bold.ttf";

    private static readonly SKData Data = SKData.CreateCopy(ReadFontFile());
    private static readonly Kerning Kerning = new(Data.Data, (int)Data.Size);

    private static readonly SKFont Font = new(SKTypeface.FromData(Data), Em)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };

    private static readonly Dictionary<char, Glyph> Glyphs = [];

    /// <summary>The height of a capital letter, as a share of the font size.</summary>
    public static float CapHeight { get; } = Font.Metrics.CapHeight / Em;

    public static Glyph GlyphOf(char letter)
    {
        if (!Glyphs.TryGetValue(letter, out var glyph))
        {
            var index = Font.GetGlyph(letter);
            glyph = Glyphs[letter] = new(Font.GetGlyphPath(index) ?? new SKPath(), Font.MeasureText([index]) / Em);
        }

        return glyph;
    }

    /// <summary>How far, in font sizes, the pen shifts before a letter of a line, to suit the letter before it.</summary>
    public static float KerningBefore(ReadOnlySpan<char> line, int index) =>
        index > 0 ? Kerning.Between(line[index - 1], line[index]) : 0;

    /// <summary>The typeface's package is an assembly with one resource: an index of files, and then their contents.</summary>
    private static byte[] ReadFontFile()
    {
        using var package = new BinaryReader(typeof(Typeface).Assembly.GetManifestResourceStream("Inter")!);
        var assembly = Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));
        using var archive = new BinaryReader(assembly.GetManifestResourceStream("!AvaloniaResources")!);
        var (indexLength, _, count) = (archive.ReadInt32(), archive.ReadInt32(), archive.ReadInt32());
        for (var i = 0; i < count; i++)
        {
            var (name, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (name == FontFile)
            {
                archive.BaseStream.Position = sizeof(int) + indexLength + offset;
                return archive.ReadBytes(size);
            }
        }

        throw new InvalidDataException($"The typeface's package has no {FontFile}.");
    }
}
