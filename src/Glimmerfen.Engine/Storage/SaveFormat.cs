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
    /// <exception cref="UnreadableSaveException">This user may not read the file.</exception>
    public static (JsonObject Values, byte[] Content)? Load(string path, out string? problem)
    {
        try
        {
            using var stream = Open(path, out problem);
            if (stream is null)
            {
                return null;
            }

            if (ReadUpToLargestSave(stream) is not { } content)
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
        catch (UnauthorizedAccessException fault)
        {
            throw new UnreadableSaveException(path, fault);
        }
        catch (IOException fault)
        {
            problem = $"cannot be read ({fault.Message})";
        }

        return null;
    }

    /// <returns>Why something in a save's place cannot be written over as a file: a folder, a pipe or a device.</returns>
    public static string? NotAFile(string path)
    {
        try
        {
            using var stream = Open(path, out var problem);
            return problem;
        }
        catch (Exception fault) when (DiskFault.Is(fault))
        {
            // A file all the same, which the next write replaces.
            return null;
        }
    }

    /// <returns>The file, open to be read, or null when it is missing or, as <paramref name="problem"/> says, no file.</returns>
    private static FileStream? Open(string path, out string? problem)
    {
        problem = Directory.Exists(path) ? "is a folder" : null;
        if (problem is not null || !File.Exists(path))
        {
            return null;
        }

        var stream = Disk.OpenToRead(path);
        if (stream.CanSeek)
        {
            return stream;
        }

        stream.Dispose();
        problem = "is not a file";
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
    private static byte[]? ReadUpToLargestSave(FileStream stream)
    {
        if (stream.Length > LargestSave)
        {
            return null;
        }

        var content = new byte[stream.Length];
        stream.ReadExactly(content);
        return content;
    }
}
