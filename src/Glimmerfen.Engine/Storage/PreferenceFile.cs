using System.Text.Json.Nodes;

namespace Glimmerfen.Engine;

/// <summary>The preferences on disk, written so that being killed at any moment leaves a whole file.</summary>
/// <param name="folder">The data folder.</param>
/// <param name="report">Told, in one line, of anything that the player should know.</param>
/// <param name="folderLock">Taken before the first write; without one, the folder is this process's alone.</param>
/// <param name="firstStartKeys">
/// Keys that every game writes at its first start. A save that holds none of them, beside a last good copy that does,
/// is damaged.
/// </param>
public sealed class PreferenceFile(
    string folder, Action<string> report, FolderLock? folderLock = null, IReadOnlyCollection<string>? firstStartKeys = null)
{
    private readonly string _path = Path.Combine(folder, "preferences.json");
    private readonly string _lastGood = Path.Combine(folder, "preferences.last-good.json");
    private readonly DamagedSaves _damaged = new(folder, report);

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

    /// <summary>The last write stored the save but not its last good copy.</summary>
    private bool _copyFails;

    private string HeldElsewhere => $"another copy of the game has taken the data folder {folder}";

    /// <summary>Why the last write failed; null once one succeeds.</summary>
    public SavingFault? Fault { get; private set; }

    /// <summary>What kept the last write from the disk, in one clause, for the log.</summary>
    public string? FaultDetail { get; private set; }

    /// <summary>The current file, or else the last good one; one that cannot be used is set aside if it can be.</summary>
    /// <exception cref="UnreadableSaveException">This user may not read one of them.</exception>
    internal JsonObject Read()
    {
        var values = ReadOrSetAside();
        if (folderLock is { IsHeld: false })
        {
            _unheldRead = Stamp();
        }

        return values;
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

            if (_damaged.SetAsideWhatIsInTheWay() is { } stuck)
            {
                return Fail(stuck.Fault, stuck.Detail);
            }

            Directory.CreateDirectory(folder);
            if (overwritten.Count > 0)
            {
                KeepAsRead(overwritten);
                overwritten.Clear();
            }

            AtomicFile.Replace(_path, stream => SaveFormat.Write(stream, values));
        }
        catch (FolderHeldException)
        {
            return Fail(SavingFault.HeldByAnotherGame, HeldElsewhere);
        }
        catch (Exception fault) when (DiskFault.Is(fault))
        {
            return Fail(DiskFault.Classify(fault), $"the data folder {folder} cannot be written ({fault.Message})");
        }

        if (Fault is not null)
        {
            (Fault, FaultDetail) = (null, null);
            report($"The data folder {folder} can be written again, and progress is saved.");
        }

        StoreCopy(values);
        return true;
    }

    /// <summary>
    /// Takes the lock again if its file was deleted or replaced, so that a second copy started now refuses. If another
    /// copy took it first, this one stops writing.
    /// </summary>
    internal void KeepHold()
    {
        if (folderLock is not { IsHeld: true })
        {
            return;
        }

        try
        {
            folderLock.Take();
        }
        catch (FolderHeldException)
        {
            Fail(SavingFault.HeldByAnotherGame, HeldElsewhere);
        }
    }

    /// <summary>
    /// The save, unless it cannot be used or holds none of the keys of a first start where the last good copy does: then
    /// the copy, if it can be used.
    /// </summary>
    private JsonObject ReadOrSetAside()
    {
        var save = SaveFormat.Load(_path, out var saveProblem);
        if (save is { } whole && !LacksTheFirstStart(whole.Values))
        {
            SetAsideWhatIsNotAFile([_lastGood, .. FreshPaths], "going on from the save");
            return Use(_path, whole);
        }

        var lastGood = SaveFormat.Load(_lastGood, out var lastGoodProblem);
        // What is left in the save lacks even the first start, so the copy holds more of the game.
        if (save is not null && lastGood is { } copy && !LacksTheFirstStart(copy.Values))
        {
            (save, saveProblem) = (null, "holds none of the keys that every game saves at its first start");
        }

        var (path, values) = save is { } emptied ? (_path, emptied) : (_lastGood, lastGood);
        var goingOn = values is null ? "starting a new game" :
            path == _path ? "going on from the save" : "going on from the last good save";
        if (saveProblem is not null)
        {
            SetAside(_path, saveProblem, goingOn);
        }

        if (lastGoodProblem is not null)
        {
            SetAside(_lastGood, lastGoodProblem, goingOn);
        }

        SetAsideWhatIsNotAFile(FreshPaths, goingOn);
        return values is { } usable ? Use(path, usable) : [];
    }

    private string[] FreshPaths => [AtomicFile.FreshPath(_path), AtomicFile.FreshPath(_lastGood)];

    private bool LacksTheFirstStart(JsonObject values) =>
        firstStartKeys is { Count: > 0 } && !firstStartKeys.Any(values.ContainsKey);

    private JsonObject Use(string path, (JsonObject Values, byte[] Content) loaded)
    {
        _asRead = (path, loaded.Content);
        return loaded.Values;
    }

    /// <summary>A folder, a pipe or a device where the game writes a file would stop every write, or hang it.</summary>
    private void SetAsideWhatIsNotAFile(IEnumerable<string> paths, string goingOn)
    {
        foreach (var path in paths)
        {
            if (SaveFormat.NotAFile(path) is { } problem)
            {
                SetAside(path, $"{problem} in the way of the save", goingOn);
            }
        }
    }

    private void SetAside(string path, string problem, string goingOn)
    {
        if (_damaged.SetAside(path, problem, goingOn) is { } stuck)
        {
            (Fault, FaultDetail) = stuck;
        }
    }

    /// <summary>The progress is saved without the last good copy, so a copy that cannot be written is only told of.</summary>
    private void StoreCopy(JsonObject values)
    {
        try
        {
            AtomicFile.Replace(_lastGood, stream => SaveFormat.Write(stream, values));
            _copyFails = false;
        }
        catch (Exception fault) when (DiskFault.Is(fault))
        {
            if (!_copyFails)
            {
                report($"The last good save {_lastGood} cannot be written ({fault.Message}); the save holds the progress.");
            }

            _copyFails = true;
        }
    }

    private (long Length, DateTime Written) Stamp()
    {
        var file = new FileInfo(AtomicFile.Target(_path));
        return file.Exists ? (file.Length, file.LastWriteTimeUtc) : (-1, default);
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

    /// <summary>Keeps the file as it was read once, before the first write that replaces a value the game cannot read.</summary>
    private void KeepAsRead(IEnumerable<string> keys)
    {
        if (_asRead is not { } read)
        {
            return;
        }

        _keptAs ??= _damaged.Keep(read.Content);
        var named = string.Join(", ", keys.Select(key => $"\"{key}\""));
        report($"{read.Path} held {named} in a form that the game cannot read; it now stores its own value, and the file as it was is kept as {_keptAs}.");
    }
}
