using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Glimmerfen.Engine;

/// <summary>The preferences on disk, written so that being killed at any moment leaves a whole file.</summary>
/// <param name="folder">The data folder.</param>
/// <param name="report">Told, in one line, of anything that the player should know.</param>
public sealed class PreferenceFile(string folder, Action<string> report)
{
    private static readonly JsonWriterOptions Legible =
        new() { Indented = true, Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };

    private readonly string _path = Path.Combine(folder, "preferences.json");
    private readonly string _lastGood = Path.Combine(folder, "preferences.last-good.json");
    private bool _mayWrite = true;
    private bool _failing;

    /// <summary>The file that the values came from, byte for byte.</summary>
    private (string Path, byte[] Content)? _asRead;

    private string? _keptAs;

    /// <summary>The current file, or else the last good one; one that cannot be used is set aside if it can be.</summary>
    internal JsonObject Read()
    {
        if (Load(_path, out var currentProblem) is { } current)
        {
            return current;
        }

        var lastGood = Load(_lastGood, out var lastGoodProblem);
        var goingOn = lastGood is null ? "starting a new game" : "going on from the last good save";
        if (currentProblem is not null)
        {
            SetAside(_path, currentProblem, goingOn);
        }

        if (lastGoodProblem is not null)
        {
            SetAside(_lastGood, lastGoodProblem, goingOn);
        }

        return lastGood ?? [];
    }

    /// <param name="values">Every key.</param>
    /// <param name="overwritten">
    /// Keys whose value as read, of a kind that the game cannot read, is replaced; emptied once the file as read is kept.
    /// </param>
    /// <returns>Whether the values are stored.</returns>
    internal bool Write(JsonObject values, ICollection<string> overwritten)
    {
        if (!_mayWrite)
        {
            return false;
        }

        try
        {
            Directory.CreateDirectory(folder);
            if (overwritten.Count > 0)
            {
                KeepAsRead(overwritten);
                overwritten.Clear();
            }

            Replace(_path, values, waitsForDisk: true);

            // The frame waits for the disk only once: a power cut that spoils the spare leaves the first file whole.
            Replace(_lastGood, values, waitsForDisk: false);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            if (!_failing)
            {
                _failing = true;
                report($"The data folder {folder} cannot be written, so progress will not be saved until it can: {fault.Message}");
            }

            return false;
        }

        if (_failing)
        {
            _failing = false;
            report($"The data folder {folder} can be written again, and progress is saved.");
        }

        return true;
    }

    private static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    private static void Replace(string path, JsonObject values, bool waitsForDisk) =>
        Replace(
            path,
            stream =>
            {
                using var writer = new Utf8JsonWriter(stream, Legible);
                values.WriteTo(writer);
            },
            waitsForDisk);

    private static void Replace(string path, Action<Stream> write, bool waitsForDisk)
    {
        var fresh = path + ".new";
        using (var stream = File.Create(fresh))
        {
            write(stream);
            stream.Flush(flushToDisk: waitsForDisk);
        }

        File.Move(fresh, path, overwrite: true);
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

    /// <returns>The values, or null when the file is missing or, as <paramref name="problem"/> then says, unusable.</returns>
    private JsonObject? Load(string path, out string? problem)
    {
        problem = null;
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            var content = File.ReadAllBytes(path);
            using var text = new StreamReader(new MemoryStream(content), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            if (Parse(text.ReadToEnd()) is { } values)
            {
                _asRead = (path, content);
                return values;
            }

            problem = "is damaged";
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            problem = $"cannot be read ({fault.Message})";
        }

        return null;
    }

    private void SetAside(string path, string problem, string goingOn)
    {
        try
        {
            var kept = UnusedDamagedName();
            File.Move(path, kept);
            report($"{path} {problem} and was kept as {Path.GetFileName(kept)}; {goingOn}.");
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // What could be neither used nor set aside must not be overwritten.
            _mayWrite = false;
            report($"{path} {problem} and cannot be set aside ({fault.Message}), so progress will not be saved; {goingOn}.");
        }
    }

    private string UnusedDamagedName() =>
        Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"))
            .First(candidate => !Path.Exists(candidate));

    /// <summary>Keeps the file as it was read once, before the first write that replaces a value the game cannot read.</summary>
    private void KeepAsRead(IEnumerable<string> keys)
    {
        if (_asRead is not { } read)
        {
            return;
        }

        if (_keptAs is null)
        {
            var kept = UnusedDamagedName();
            Replace(kept, stream => stream.Write(read.Content), waitsForDisk: true);
            _keptAs = Path.GetFileName(kept);
        }

        var named = string.Join(", ", keys.Select(key => $"\"{key}\""));
        report($"{read.Path} held {named} in a form that the game cannot read; it now stores its own value, and the file as it was is kept as {_keptAs}.");
    }
}
