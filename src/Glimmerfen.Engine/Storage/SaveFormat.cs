using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Glimmerfen.Engine;

/// <summary>How the values are written in a save, and the strict reading that takes anything else as damaged.</summary>
internal static class SaveFormat
{
    /// <summary>
    /// A hundred times the largest save that the game writes: every item owned and upgraded under the names of both
    /// languages comes to about 10 KB. Anything larger is damaged, and is never read whole.
    /// </summary>
    private const int LargestSave = 1 << 20;

    private static readonly JsonWriterOptions Legible =
        new() { Indented = true, Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };

    /// <summary>What the game writes; a byte that is not of it makes the file damaged rather than a changed name.</summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: true, throwOnInvalidBytes: true);

    public static void Write(Stream stream, JsonObject values)
    {
        using var writer = new Utf8JsonWriter(stream, Legible);
        values.WriteTo(writer);
    }

    /// <returns>
    /// The values with the bytes that they were read from, or null when the file is missing or, as
    /// <paramref name="problem"/> then says, unusable.
    /// </returns>
    public static (JsonObject Values, byte[] Content)? Load(string path, out string? problem)
    {
        problem = null;
        if (Directory.Exists(path))
        {
            problem = "is a folder";
            return null;
        }

        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            if (ReadUpToLargestSave(path) is not { } content)
            {
                problem = "is far larger than any save";
                return null;
            }

            var mark = content.AsSpan().StartsWith(StrictUtf8.Preamble) ? StrictUtf8.Preamble.Length : 0;
            if (Parse(StrictUtf8.GetString(content, mark, content.Length - mark)) is { } values)
            {
                return (values, content);
            }

            problem = "is damaged";
        }
        catch (DecoderFallbackException)
        {
            problem = "is damaged";
        }
        catch (Exception fault) when (DiskFault.Is(fault))
        {
            problem = $"cannot be read ({fault.Message})";
        }

        return null;
    }

    private static JsonObject? Parse(string text)
    {
        try
        {
            var values = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;

            // Strings are decoded when they are first used, so a broken one would otherwise fail in the middle of the game.
            values?.ToJsonString();
            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <returns>The whole file, or null when it is larger than any save.</returns>
    private static byte[]? ReadUpToLargestSave(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        if (stream.Length > LargestSave)
        {
            return null;
        }

        var content = new byte[stream.Length];
        stream.ReadExactly(content);
        return content;
    }
}
