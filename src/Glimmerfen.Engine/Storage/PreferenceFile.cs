using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Glimmerfen.Engine;

/// <summary>The preferences on disk, written so that being killed at any moment leaves a whole file.</summary>
/// <param name="folder">The data folder.</param>
/// <param name="report">Told, in one line, of anything that the player should know.</param>
/// <param name="folderLock">Taken before the first write; without one, the folder is this process's alone.</param>
public sealed class PreferenceFile(string folder, Action<string> report, FolderLock? folderLock = null)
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

    private readonly string _path = Path.Combine(folder, "preferences.json");
    private readonly string _lastGood = Path.Combine(folder, "preferences.last-good.json");

    /// <summary>Unusable files that could not be set aside yet. Nothing is written while one is there.</summary>
    private readonly List<string> _inTheWay = [];

    /// <summary>The file that the values came from, byte for byte.</summary>
    private (string Path, byte[] Content)? _asRead;

    private string? _keptAs;

    /// <summary>
    /// The save as it lay when it was read without the lock, or null once the lock is held. Another game may have
    /// written it in the meantime, and then this one must not write over that progress with its own.
    /// </summary>
    private (long Length, DateTime Written)? _unheldRead;

    /// <summary>Another game saved in the folder after this one read it, so this one never writes.</summary>
    private bool _overtaken;

    /// <summary>Why the last write failed; null once one succeeds.</summary>
    public SavingFault? Fault { get; private set; }

    /// <summary>What kept the last write from the disk, in one clause, for the log.</summary>
    public string? FaultDetail { get; private set; }

    /// <summary>The current file, or else the last good one; one that cannot be used is set aside if it can be.</summary>
    internal JsonObject Read()
    {
        var values = ReadOrSetAside();
        if (folderLock is { IsHeld: false })
        {
            _unheldRead = Stamp();
        }

        return values;
    }

    private JsonObject ReadOrSetAside()
    {
        if (Load(_path, out var currentProblem) is { } current)
        {
            SetAsideFoldersInTheWay("going on from the save");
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

        SetAsideFoldersInTheWay(goingOn);
        return lastGood ?? [];
    }

    /// <param name="values">Every key.</param>
    /// <param name="overwritten">
    /// Keys whose value as read, of a kind that the game cannot read, is replaced; emptied once the file as read is kept.
    /// </param>
    /// <returns>Whether the values are stored.</returns>
    internal bool Write(JsonObject values, ICollection<string> overwritten)
    {
        try
        {
            folderLock?.Take();
            if (_unheldRead is { } read)
            {
                _overtaken |= read != Stamp();
                _unheldRead = null;
            }

            if (_overtaken)
            {
                return Fail(
                    SavingFault.HeldByAnotherGame, $"another game saved in the data folder {folder} after this one read it");
            }

            if (SetAsideWhatIsInTheWay() is { } stuck)
            {
                return Fail(stuck.Fault, stuck.Detail);
            }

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
        catch (FolderHeldException)
        {
            return Fail(SavingFault.HeldByAnotherGame, $"another running game holds the data folder {folder}");
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return Fail(Classify(fault), $"the data folder {folder} cannot be written ({fault.Message})");
        }

        if (Fault is not null)
        {
            (Fault, FaultDetail) = (null, null);
            report($"The data folder {folder} can be written again, and progress is saved.");
        }

        return true;
    }

    private static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    private static SavingFault Classify(Exception fault) =>
        IsReadOnly(fault) ? SavingFault.ReadOnly : IsDiskFull(fault) ? SavingFault.DiskFull : SavingFault.DiskFails;

    /// <summary>No room left, in the words of Linux and macOS (no space, over quota) or of Windows.</summary>
    private static bool IsDiskFull(Exception fault) =>
        fault is IOException { HResult: 28 or 69 or 122 or unchecked((int)0x80070070) or unchecked((int)0x80070027) };

    /// <summary>A folder that cannot be written at all says more than the file that is in the way.</summary>
    private static SavingFault InTheWay(Exception fault) =>
        IsReadOnly(fault) ? SavingFault.ReadOnly : SavingFault.DamagedSaveInTheWay;

    /// <summary>Not allowed, or a read-only file system (Linux and macOS).</summary>
    private static bool IsReadOnly(Exception fault) => fault is UnauthorizedAccessException or IOException { HResult: 30 };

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
        try
        {
            using (var stream = File.Create(fresh))
            {
                write(stream);
                stream.Flush(flushToDisk: waitsForDisk);
            }

            File.Move(fresh, path, overwrite: true);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            RemoveLeftover(fresh);
            throw;
        }
    }

    /// <summary>A write that failed leaves no part of its file behind, if the disk lets it go.</summary>
    private static void RemoveLeftover(string fresh)
    {
        try
        {
            File.Delete(fresh);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // The next write replaces it anyway; what matters now is why this one failed.
        }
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

    private (long Length, DateTime Written) Stamp()
    {
        var file = new FileInfo(_path);
        return file.Exists ? (file.Length, file.LastWriteTimeUtc) : (-1, default);
    }

    private static void Move(string path, string destination)
    {
        if (Directory.Exists(path))
        {
            Directory.Move(path, destination);
        }
        else
        {
            File.Move(path, destination);
        }
    }

    private bool Fail(SavingFault fault, string detail)
    {
        if (Fault != fault)
        {
            report($"{char.ToUpperInvariant(detail[0])}{detail[1..]}, so progress will not be saved until it can.");
        }

        (Fault, FaultDetail) = (fault, detail);
        return false;
    }

    /// <returns>The values, or null when the file is missing or, as <paramref name="problem"/> then says, unusable.</returns>
    private JsonObject? Load(string path, out string? problem)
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
                _asRead = (path, content);
                return values;
            }

            problem = "is damaged";
        }
        catch (DecoderFallbackException)
        {
            problem = "is damaged";
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            problem = $"cannot be read ({fault.Message})";
        }

        return null;
    }

    /// <summary>Folders where the game writes its new files would stop every write.</summary>
    private void SetAsideFoldersInTheWay(string goingOn)
    {
        foreach (var fresh in (string[])[_path + ".new", _lastGood + ".new"])
        {
            if (Directory.Exists(fresh))
            {
                SetAside(fresh, "is a folder in the way of the save", goingOn);
            }
        }
    }

    private void SetAside(string path, string problem, string goingOn)
    {
        try
        {
            var kept = UnusedDamagedName();
            Move(path, kept);
            report($"{path} {problem} and was kept as {Path.GetFileName(kept)}; {goingOn}.");
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // What could be neither used nor set aside must not be overwritten, so it waits for a folder that can be written.
            _inTheWay.Add(path);
            Fault = InTheWay(fault);
            FaultDetail = $"{path} {problem} and cannot be set aside ({fault.Message})";
            report($"{FaultDetail}, so progress will not be saved until it can; {goingOn}.");
        }
    }

    /// <returns>Why one of them still cannot be set aside, or null once none is left.</returns>
    private (SavingFault Fault, string Detail)? SetAsideWhatIsInTheWay()
    {
        while (_inTheWay is [var path, ..])
        {
            var kept = UnusedDamagedName();
            try
            {
                Move(path, kept);
            }
            catch (Exception fault) when (IsDiskFault(fault))
            {
                return (InTheWay(fault), $"{path} cannot be used and cannot be set aside ({fault.Message})");
            }

            _inTheWay.RemoveAt(0);
            report($"{path}, which could not be used, is now kept as {Path.GetFileName(kept)}.");
        }

        return null;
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
